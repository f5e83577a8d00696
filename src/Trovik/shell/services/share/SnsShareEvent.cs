namespace Trovik;

/// <summary>What the player can ask for on the share sheet.</summary>
public sealed class SnsShareEvent : BaseEvent
{
    public Action? OnShareTwitter { get; set; }

    public Action? OnShareFacebook { get; set; }

    public Action? OnShareInstagram { get; set; }

    public Action? OnShareLINE { get; set; }
}
