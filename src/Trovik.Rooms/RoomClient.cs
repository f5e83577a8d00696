using System.Net;
using Trovik.Rooms.Protocol;

namespace Trovik.Rooms;

/// <summary>
/// The game's side of the room service, one for a whole run, used from the main thread only. An operation returns false when
/// it cannot be sent; its outcome arrives as a callback from <see cref="Dispatch"/>, never from the operation itself.
/// </summary>
public sealed partial class RoomClient : IDisposable
{
    private readonly TimeProvider _time;
    private readonly CallCodec _codec;
    private RoomListener? _listener;
    private HubLink? _link;
    private Task _farewell = Task.CompletedTask;
    private ITimer? _backgroundTimer;
    private Phase _phase;

    /// <param name="time">Measures the background time-out, so its timers must fire while no frames run.</param>
    public RoomClient(TimeProvider time)
    {
        _time = time;
        _codec = new CallCodec(number => Room?.Find(number));
    }

    private enum Phase { Disconnected, Offline, Connecting, Ready, Joining, InRoom, Leaving }

    public RoomPlayer LocalPlayer { get; } = new();

    /// <summary>Null outside a room. In offline mode the device is alone in a room of its own.</summary>
    public Room? Room { get; private set; }

    public bool IsInRoom => Room is not null;

    public bool IsMasterClient => Room?.MasterClient == LocalPlayer;

    /// <summary>Connected and ready: false while still connecting, and in offline mode.</summary>
    public bool IsConnected => _phase > Phase.Connecting;

    public bool IsOffline => _phase == Phase.Offline;

    /// <summary>How long the application may stay paused before the connection is dropped.</summary>
    public TimeSpan BackgroundTimeout { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Whether a connect, a disconnect or an operation other than a call is still under way. It turns false without
    /// <see cref="Dispatch"/>, once the answer is queued, so a virtual clock can wait on it between frames.
    /// </summary>
    public bool IsAwaitingServer => !_farewell.IsCompleted || _link is { IsBusy: true };

    /// <summary>
    /// Lets values and arrays of a type travel in calls, beside int, float, Vector2 and <see cref="RoomPlayer"/>, which have the
    /// codes below 5. The writer returns its byte count and the reader is given it; a reader that throws or leaves bytes over
    /// drops the call.
    /// </summary>
    public void RegisterType<T>(byte code, Func<WireWriter, T, short> write, Func<WireReader, short, T> read) where T : notnull =>
        _codec.Add<T>(code, (stream, value) => write(stream, value), stream => read(stream, (short)stream.Remaining));

    /// <summary>Replaces the listener. Callbacks still queued for the old one are dropped.</summary>
    public RoomListener Listen(IRoomCallbacks callbacks)
    {
        _callbacks.Clear();
        return _listener = new RoomListener(callbacks, _codec);
    }

    /// <summary>
    /// Starts connecting and ends offline mode; false when connecting or connected already. Only players with the same
    /// application id and game version meet.
    /// </summary>
    /// <param name="server">Any address on the game's server.</param>
    /// <param name="cookies">The game's own cookies, which hold its sign-in.</param>
    public bool Connect(Uri server, string appId, string gameVersion, CookieContainer cookies)
    {
        if (_link is not null)
            return false;
        // The end of the last connection would read as the failure of this one.
        _callbacks.Clear();
        ExitRoom(Phase.Connecting);
        _link = new HubLink(server, appId, gameVersion, cookies, _farewell);
        return true;
    }

    /// <summary>Ends the connection, or the attempt; else does nothing. Calls made before it are still delivered.</summary>
    public void Disconnect()
    {
        if (_link is not null)
            EndConnection(_link, DisconnectCause.Requested);
    }

    /// <summary>Disconnects and makes this device master of its own room until the next <see cref="Connect"/>.</summary>
    public void GoOffline()
    {
        Disconnect();
        _phase = Phase.Offline;
        LocalPlayer.Number = 1;
        Room = new Room("", new PropertyTable(), LocalPlayer, other: null);
    }

    /// <summary>Starts and stops the background time-out.</summary>
    public void SetPaused(bool paused)
    {
        if (!paused)
        {
            _backgroundTimer?.Dispose();
            _backgroundTimer = null;
        }
        else if (_link is { } link)
        {
            _backgroundTimer ??= _time.CreateTimer(
                _ => link.Close(DisconnectCause.BackgroundTimeout), null, BackgroundTimeout, Timeout.InfiniteTimeSpan);
        }
    }

    /// <param name="name">The player's own user id, or null to have the hub name the room.</param>
    public bool CreateRoom(string? name, RoomOptions options) => Enter(new RoomRequest.Create(name, options));

    public bool JoinRoom(string name) => Enter(new RoomRequest.Join(name));

    /// <param name="filter">Comparisons joined by AND, such as <c>C0 &gt; 950 AND C0 &lt; 1050</c>; empty for any room.</param>
    public bool JoinRandomRoom(string lobby, string filter, JoinOrder order) =>
        Enter(new RoomRequest.JoinRandom(lobby, filter, order));

    /// <summary>From now on nobody finds or joins the room.</summary>
    public bool CloseAndHideRoom() => SendInRoom(new RoomRequest.Close());

    public bool LeaveRoom()
    {
        if (!SendInRoom(new RoomRequest.Leave()))
            return false;
        _phase = Phase.Leaving;
        return true;
    }

    /// <summary>Takes effect on both devices with the callback, so that they agree on the order of changes.</summary>
    public bool SetRoomProperties(PropertyTable changes) => SendInRoom(new RoomRequest.SetRoomProperties(changes));

    /// <summary>Changes the local player's properties at once. They go with it into every room.</summary>
    public void SetPlayerProperties(PropertyTable changes)
    {
        LocalPlayer.Properties = LocalPlayer.Properties.With(changes);
        if (_phase is Phase.Joining or Phase.InRoom)
            Send(new RoomRequest.SetPlayerProperties(changes));
    }

    /// <summary>Calls the other player's receiver of that name, reliably and in order. Offline it reaches nobody.</summary>
    public bool Call(string name, params ReadOnlySpan<object> arguments)
    {
        var bytes = _codec.Encode(arguments);
        if (name.Length > RoomProtocol.MaxNameLength || bytes.Length > RoomProtocol.MaxCallBytes)
            throw new ArgumentException($"The call \"{name}\" is too large to send.");
        return SendInRoom(new RoomRequest.Call(name, bytes));
    }

    public void Dispose()
    {
        _listener = null;
        Disconnect();
    }

    private bool Enter(RoomRequest request)
    {
        if (_phase != Phase.Ready)
            return false;
        if (!Send(new RoomRequest.Introduce(LocalPlayer.Nickname, LocalPlayer.Properties)) || !Send(request))
            return false;
        _phase = Phase.Joining;
        return true;
    }

    private bool SendInRoom(RoomRequest request) => _phase == Phase.InRoom && Send(request);

    private bool Send(RoomRequest request) => _link is not null && _link.Send(request);
}
