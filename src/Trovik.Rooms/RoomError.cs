namespace Trovik.Rooms;

/// <summary>Why a room could not be created or joined.</summary>
public enum RoomError
{
    NotFound,
    Full,
    Closed,

    /// <summary>The name is another player's, or this player already has a seat.</summary>
    NotAllowed,
    BadFilter,

    /// <summary>This player entered rooms faster than a game ever does. A moment later it may again.</summary>
    TooFast,
}
