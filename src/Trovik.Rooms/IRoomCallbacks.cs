namespace Trovik.Rooms;

/// <summary>
/// What the room service reports, always from <see cref="RoomClient.Dispatch"/> and with the client already showing the new
/// state. Implement the ones you need.
/// </summary>
public interface IRoomCallbacks
{
    void OnServiceConnected() { }

    /// <summary>Ready for matching. Follows <see cref="OnServiceConnected"/>, once a connection.</summary>
    void OnServerConnected() { }

    void OnServiceConnectFailed(DisconnectCause cause) { }

    /// <summary>The sign-in was refused. <see cref="OnServiceConnectFailed"/> follows.</summary>
    void OnAuthenticationFailed(string message) { }

    /// <summary>The server is full. <see cref="OnServiceConnectFailed"/> follows.</summary>
    void OnUserLimitReached() { }

    /// <summary>An established connection failed.</summary>
    void OnConnectionLost(DisconnectCause cause) { }

    /// <summary>The last callback of every connection, however it ended, and of every failed attempt.</summary>
    void OnServiceDisconnected() { }

    /// <summary><see cref="OnRoomJoined"/> follows.</summary>
    void OnRoomCreated() { }

    void OnRoomJoined() { }

    void OnRoomCreateFailed(RoomError code, string message) { }

    void OnRoomJoinFailed(RoomError code, string message) { }

    void OnRandomJoinFailed(RoomError code, string message) { }

    /// <summary>This device left its room, by asking or because its connection ended.</summary>
    void OnRoomLeft() { }

    void OnOtherPlayerJoined(RoomPlayer player) { }

    void OnOtherPlayerLeft(RoomPlayer player) { }

    void OnMasterClientChanged(RoomPlayer master) { }

    void OnRoomPropertiesChanged(PropertyTable changes) { }

    void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) { }
}
