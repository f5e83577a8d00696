namespace Trovik.Rooms;

/// <summary>A player's handle. It keeps its values after the player has left.</summary>
public sealed class RoomPlayer
{
    /// <summary>Counts from 1 in the order of entering a room; 0 outside one.</summary>
    public int Number { get; internal set; }

    /// <summary>The game's user id in decimal. Online it is always that of the sign-in, whatever was set here.</summary>
    public string UserId { get; set; } = "";

    /// <summary>The local player's is shown in the rooms that it enters afterwards.</summary>
    public string Nickname { get; set; } = "";

    public PropertyTable Properties { get; internal set; } = new();
}
