namespace Trovik;

/// <summary>What the player can ask for on the home screen.</summary>
public sealed class HomeEvent : BaseEvent
{
    /// <summary>Null away from the home screen.</summary>
    public static HomeEvent? Instance => Scope.Find<HomeEvent>();

    public Action? OnOpenSetting { get; set; }

    public Action? OnOpenSNS { get; set; }

    public Action? OnOpenCoupon { get; set; }

    public Action? OnOpenShop { get; set; }

    public Action? OnOpenRanking { get; set; }

    public Action? OnPlayCurling { get; set; }

    public Action? OnOpenPrivateMatch { get; set; }

    /// <summary>True for the next stone, false for the previous.</summary>
    public Action<bool>? OnStoneChanged { get; set; }

    /// <summary>True for the next decoration, false for the previous.</summary>
    public Action<bool>? OnDecoChanged { get; set; }

    public Action? OnGotoInfo { get; set; }

    public Action? OnCancelTutorial { get; set; }

    public Action? OnWatchMovie { get; set; }

    public Action? OnOpenStaminaInfo { get; set; }
}
