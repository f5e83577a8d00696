namespace Trovik;

/// <summary>What the player can ask for on the result screen.</summary>
public sealed class ResultEvent : BaseEvent
{
    public Action? OnGotoRanking { get; set; }

    public Action? OnGotoShop { get; set; }

    public Action? OnRetry { get; set; }

    public Action? OnGotoHome { get; set; }

    public Action? OnWatchMovie { get; set; }

    public Action? OnSnsShare { get; set; }
}
