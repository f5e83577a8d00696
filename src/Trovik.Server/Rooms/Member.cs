using System.Threading.Channels;
using Trovik.Rooms;
using Trovik.Rooms.Protocol;

namespace Trovik.Server.Rooms;

/// <summary>One connected player, and the events on their way to it.</summary>
internal sealed class Member(string userId, (string AppId, string Version) game, Action abort)
{
    private readonly Channel<RoomEvent> _events = Channel.CreateBounded<RoomEvent>(RoomProtocol.QueueLimit);

    public string UserId => userId;

    /// <summary>Only members of the same game meet.</summary>
    public (string AppId, string Version) Game => game;

    public string Nickname { get; set; } = "";

    public PropertyTable Properties { get; set; } = new();

    public HostedRoom? Room { get; set; }

    public int Number { get; set; }

    public RoomEvent.Seat Seat => new(Number, UserId, Nickname, Properties);

    public ChannelReader<RoomEvent> Events => _events.Reader;

    /// <summary>Never waits: a member that does not read must not hold up the others.</summary>
    public void Send(RoomEvent message)
    {
        if (message.CanFlood() && _events.Reader.Count >= RoomProtocol.FloodLimit)
            return;
        if (!_events.Writer.TryWrite(message))
            abort();
    }

    public void EndEvents() => _events.Writer.TryComplete();
}
