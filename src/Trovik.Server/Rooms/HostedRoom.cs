using Trovik.Rooms;
using Trovik.Rooms.Protocol;

namespace Trovik.Server.Rooms;

/// <summary>A room on the hub: who sits in it, and what they tell each other.</summary>
internal sealed class HostedRoom(string name, (string AppId, string Version) game, RoomOptions options)
{
    private readonly List<Member> _members = [];
    private PropertyTable _properties = options.Properties;
    private bool _isOpen = options.IsOpen;
    private int _lastNumber;

    public bool IsEmpty => _members.Count == 0;

    public bool IsNamed(string wanted, Member asker) => name == wanted && game == asker.Game;

    public bool IsOffered(string lobby, LobbyFilter filter, Member asker) =>
        game == asker.Game && options.IsVisible && options.Lobby == lobby && Refusal(asker) is null
        && filter.Matches(key => options.LobbyProperties.Contains(key) ? _properties.GetInt(key) : null);

    /// <summary>Null when the member may enter. Nobody plays against a second window of their own.</summary>
    public RoomError? Refusal(Member asker) =>
        !_isOpen ? RoomError.Closed
        : _members.Count == RoomProtocol.Seats ? RoomError.Full
        : _members.Exists(seated => seated.UserId == asker.UserId) ? RoomError.NotAllowed
        : null;

    /// <summary>A closed room is offered in no lobby, so this hides it too.</summary>
    public void Close() => _isOpen = false;

    public void Add(Member member)
    {
        member.Room = this;
        member.Number = ++_lastNumber;
        member.Send(new RoomEvent.Entered(name, Created: IsEmpty, _properties, member.Number, [.. _members.Select(m => m.Seat)]));
        Tell(new RoomEvent.PlayerJoined(member.Seat));
        _members.Add(member);
    }

    public void Remove(Member member)
    {
        _members.Remove(member);
        member.Room = null;
        Tell(new RoomEvent.PlayerLeft(member.Number));
    }

    public void Change(PropertyTable changes)
    {
        _properties = _properties.With(changes);
        Tell(new RoomEvent.RoomChanged(changes));
    }

    public void Tell(RoomEvent message, Member? except = null)
    {
        foreach (var member in _members)
        {
            if (member != except)
                member.Send(message);
        }
    }
}
