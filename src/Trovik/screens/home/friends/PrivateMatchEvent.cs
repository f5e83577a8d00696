namespace Trovik;

/// <summary>What the player can ask for in the friends popup.</summary>
public sealed class PrivateMatchEvent : BaseEvent
{
    /// <summary>Null while the popup is closed.</summary>
    public static PrivateMatchEvent? Instance => Scope.Find<PrivateMatchEvent>();

    public Action? OnCreateRoom { get; set; }

    public Action? OnInputRoomId { get; set; }
}
