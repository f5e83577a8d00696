namespace Trovik;

/// <summary>What the player can ask for in the name popup.</summary>
public sealed class NameChangeEvent : BaseEvent
{
    public Action<string>? OnChangeName { get; set; }
}
