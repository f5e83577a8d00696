namespace Trovik.Rooms;

/// <summary>How a room is created. Every room seats two and shows its members each other's user id.</summary>
public sealed record RoomOptions
{
    /// <summary>The lobby whose random joins may find the room; null for none.</summary>
    public string? Lobby { get; init; }

    /// <summary>An invisible room can only be joined by name.</summary>
    public bool IsVisible { get; init; } = true;

    public bool IsOpen { get; init; } = true;

    public PropertyTable Properties { get; init; } = new();

    /// <summary>The keys of the properties that a lobby filter may compare.</summary>
    public IReadOnlyList<string> LobbyProperties { get; init; } = [];
}
