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
}
