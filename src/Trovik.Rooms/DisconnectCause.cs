namespace Trovik.Rooms;

/// <summary>Why a connection failed or ended.</summary>
public enum DisconnectCause
{
    Requested,
    BackgroundTimeout,
    Unreachable,
    NotSignedIn,
    UserLimit,
    Lost,

    /// <summary>Messages piled up faster than the network or the game took them.</summary>
    Overflow,

    /// <summary>The player's account already holds as many connections as its own windows need.</summary>
    SeatLimit,
}
