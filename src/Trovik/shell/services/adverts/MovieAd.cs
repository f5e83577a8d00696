using Trovik.Services;

namespace Trovik;

/// <summary>The primary rewarded-video player. Each action runs at most once for each time that it is set.</summary>
public sealed class MovieAd(Node node, IRewardedVideoNetwork network) : Component(node), IRewardedVideoListener
{
    // An expired video is replaced in the background, and its replacement must not start by itself.
    private bool _isAwaited;

    public static string PlacementId => BuildConfig.RewardVideoAndroidPlacementID;

    public Action? OnFailedToShow { get; set; }

    public Action? OnCompleted { get; set; }

    public Action? OnClosed { get; set; }

    /// <summary>Shows the video that is ready, or else the next one to arrive.</summary>
    public void Show()
    {
        _isAwaited = true;
        if (network.IsReady)
            ShowIfAwaited();
        else if (!OutsideCall.Succeeds(network.Load))
            Fail();
    }

    // The network reports here, perhaps from inside a call of ours to it; what the game does then is no failure of the network's.
    public void OnVideoReceived(string placementId, string source) => OutsideCall.Answer(ShowIfAwaited);

    public void OnVideoFailedToLoad(string error, string placementId) => OutsideCall.Answer(Fail);

    public void OnVideoFailedToShow(string error, string placementId) => OutsideCall.Answer(Fail);

    public void OnVideoCompleted(string placementId, string source) => OutsideCall.Answer(() =>
    {
        (var outcome, OnCompleted) = (OnCompleted, null);
        outcome?.Invoke();
    });

    public void OnVideoClosed(string placementId, string source) => OutsideCall.Answer(() =>
    {
        (var outcome, OnClosed) = (OnClosed, null);
        outcome?.Invoke();
    });

    public void OnVideoExpired(string placementId) => network.Load();

    protected override void OnStart() => network.Initialize(PlacementId, this);

    private void ShowIfAwaited()
    {
        if (!_isAwaited)
            return;
        _isAwaited = false;

        // The screen that waits for an outcome covers itself and holds its music until it hears one.
        var isShown = false;
        OutsideCall.Succeeds(() => isShown = network.Show());
        if (!isShown)
            Fail();
    }

    private void Fail()
    {
        (var outcome, OnFailedToShow, _isAwaited) = (OnFailedToShow, null, false);
        outcome?.Invoke();
    }
}
