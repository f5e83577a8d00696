/*
 * Turns the events that HubLink has queued into client state and listener callbacks, on the thread
 * that calls Dispatch. Each event first changes the state through Apply or ApplyInRoom, then
 * queues its callbacks with Report, and Dispatch delivers those before it takes the next event.
 * Once the link has ended and its inbox is empty, EndConnection clears the state and queues the
 * closing callbacks; Disconnect takes the same path directly.
 */
using Trovik.Rooms.Protocol;

namespace Trovik.Rooms;

// What the hub reports, turned into the client's state and the listener's callbacks.
public sealed partial class RoomClient
{
    private readonly Queue<Action<IRoomCallbacks>> _callbacks = new();

    /// <summary>Call once a frame: delivers the callbacks and calls that are due. If one throws, the rest wait.</summary>
    public void Dispatch()
    {
        // Counted, so that a peer that keeps sending cannot keep the frame from ending.
        for (var taken = 0; taken < RoomProtocol.QueueLimit; taken++)
        {
            // Emptied before the next event is applied, so callbacks see the state their own event
            // left. A callback is dequeued before it runs, so one that throws is not repeated.
            while (_callbacks.TryDequeue(out var callback))
            {
                if (_listener?.Callbacks is { } callbacks)
                    callback(callbacks);
            }
            // Checked after the callbacks, since one of them may have disconnected or connected
            // anew.
            if (_link is not { } link)
                return;

            // Read first: whatever arrived before the end is then sure to be seen before it.
            var end = link.EndCause;
            if (link.TryReceive(out var received))
                Apply(received);
            else if (end is { } cause)
                EndConnection(link, cause);
            else
                return;
        }
    }

    private void Apply(RoomEvent received)
    {
        switch (received)
        {
            case RoomEvent.Welcome welcome:
                _phase = Phase.Ready;
                LocalPlayer.UserId = welcome.UserId;
                Report(to => to.OnServiceConnected());
                Report(to => to.OnServerConnected());
                break;
            case RoomEvent.Entered entered:
                _phase = Phase.InRoom;
                LocalPlayer.Number = entered.Number;
                // A room has one place for another player, so the first entry is taken; an empty
                // array gives null.
                Room = new Room(entered.Name, entered.Properties, LocalPlayer, entered.Others.Select(ToPlayer).FirstOrDefault());
                if (entered.Created)
                    Report(to => to.OnRoomCreated());
                Report(to => to.OnRoomJoined());
                break;
            case RoomEvent.CreateFailed(var error):
                _phase = Phase.Ready;
                Report(to => to.OnRoomCreateFailed(error, $"The room was not created: {error}."));
                break;
            case RoomEvent.JoinFailed(var error):
                _phase = Phase.Ready;
                Report(to => to.OnRoomJoinFailed(error, $"The room was not joined: {error}."));
                break;
            case RoomEvent.RandomJoinFailed(var error):
                _phase = Phase.Ready;
                Report(to => to.OnRandomJoinFailed(error, $"No room was joined: {error}."));
                break;
            // Events about a room are ignored when the client is in none.
            case var _ when Room is { } room:
                ApplyInRoom(room, received);
                break;
        }
    }

    private void ApplyInRoom(Room room, RoomEvent received)
    {
        switch (received)
        {
            case RoomEvent.Left:
                ExitRoom(Phase.Ready);
                Report(to => to.OnRoomLeft());
                break;
            case RoomEvent.PlayerJoined(var seat):
                var newcomer = room.OtherPlayer = ToPlayer(seat);
                Report(to => to.OnOtherPlayerJoined(newcomer));
                break;
            case RoomEvent.PlayerLeft(var number) when room.OtherPlayer is { } leaver && leaver.Number == number:
                // Must be asked before OtherPlayer is cleared, because MasterClient then falls
                // back to the local player. If player 1 leaves player 2, the master changes; if
                // player 2 leaves player 1, it does not.
                if (room.MasterClient == leaver)
                    Report(to => to.OnMasterClientChanged(LocalPlayer));
                room.OtherPlayer = null;
                Report(to => to.OnOtherPlayerLeft(leaver));
                break;
            case RoomEvent.RoomChanged(var changes):
                room.Properties = room.Properties.With(changes);
                Report(to => to.OnRoomPropertiesChanged(changes));
                break;
            case RoomEvent.PlayerChanged(var number, var changes) when room.Find(number) is { } player:
                // SetPlayerProperties has already merged the local player's changes. Merging the
                // echo could undo a newer one: after setting 1 and then 2, the echo of 1 would
                // bring back 1.
                if (player != LocalPlayer)
                    player.Properties = player.Properties.With(changes);
                Report(to => to.OnPlayerPropertiesChanged(player, changes));
                break;
            case RoomEvent.Called(var name, var arguments):
                // Runs at once instead of through the queue; order still holds, as earlier
                // callbacks have been delivered by now.
                _listener?.Receive(name, arguments);
                break;
        }
    }

    private void EndConnection(HubLink link, DisconnectCause cause)
    {
        // Does nothing if the link has already ended by itself; after Disconnect, this is what
        // ends it.
        link.Close(cause);
        _link = null;
        _farewell = link.Completion;
        // Drops the background timer, which is bound to this link and would otherwise keep a later
        // pause from starting one for the next link.
        SetPaused(false);

        if (cause == DisconnectCause.NotSignedIn)
            Report(to => to.OnAuthenticationFailed("The server does not know this player's sign-in."));
        if (cause == DisconnectCause.UserLimit)
            Report(to => to.OnUserLimitReached());
        // IsConnected and IsInRoom are read here, while the old phase and room still stand, so
        // ExitRoom has to come last. A link that ends in Connecting reports a failed connect, and
        // one that ends in Ready or later a lost connection.
        if (cause is not (DisconnectCause.Requested or DisconnectCause.BackgroundTimeout))
            Report(IsConnected ? to => to.OnConnectionLost(cause) : to => to.OnServiceConnectFailed(cause));
        if (IsInRoom)
            Report(to => to.OnRoomLeft());
        Report(to => to.OnServiceDisconnected());
        ExitRoom(Phase.Disconnected);
    }

    private void ExitRoom(Phase next)
    {
        _phase = next;
        Room = null;
        LocalPlayer.Number = 0;
    }

    /// <summary>
    /// Only queues, so no callback runs inside the operation that caused it.
    /// </summary>
    private void Report(Action<IRoomCallbacks> callback) => _callbacks.Enqueue(callback);

    private static RoomPlayer ToPlayer(RoomEvent.Seat seat) =>
        new() { Number = seat.Number, UserId = seat.UserId, Nickname = seat.Nickname, Properties = seat.Properties };
}
