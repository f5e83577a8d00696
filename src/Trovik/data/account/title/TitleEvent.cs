namespace Trovik;

/// <summary>What the player can ask for on the title screen.</summary>
public sealed class TitleEvent : BaseEvent
{
    public Action? OnScreenClicked { get; set; }

    public Action? OnOpenNotice { get; set; }

    public Action? OnOpenHelp { get; set; }

    public Action? OnOpenChangeDevice { get; set; }

    public Action? OnClearCache { get; set; }

    /// <summary>The entrance has played, and the screen answers from now on.</summary>
    public Action? OnFadeFinished { get; set; }
}
