namespace Trovik;

/// <summary>One action for each thing that the player can ask of a screen. The view raises, the presenter answers.</summary>
public class BaseEvent
{
    public Action? OnBack { get; set; }
}
