namespace Trovik;

/// <summary>A screen's bag of actions, one for each thing that the player can ask for. The view raises, the presenter answers.</summary>
public class BaseEvent
{
    public Action? OnBack { get; set; }
}
