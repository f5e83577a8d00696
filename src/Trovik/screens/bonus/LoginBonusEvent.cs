namespace Trovik;

/// <summary>Nobody answers the back key here: the roulette is seen to its end.</summary>
public sealed class LoginBonusEvent : BaseEvent
{
    public Action? OnFinishedRoulette { get; set; }
}
