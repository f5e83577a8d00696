namespace Trovik;

/// <summary>What the player can ask for in the ranking.</summary>
public sealed class RankingEvent : BaseEvent
{
    public Action? OnGotoHome { get; set; }

    public Action? OnShareSns { get; set; }

    public Action<RankingTabType>? OnChangeTab { get; set; }

    /// <summary>The page that explains the season.</summary>
    public Action? OnOpenBanner { get; set; }
}
