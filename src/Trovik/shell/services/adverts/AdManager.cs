/*
 * Drives the banner and the interstitial of one ad network, and keeps flags for what the game
 * wants shown and what has been loaded. OnStart subscribes to the network's reports and
 * initialises the interstitial, while the banner is initialised only by the first request to show
 * it. After that, CanCall is checked before the network is asked for anything. Reports are handed
 * on to the banner and interstitial handlers, where these are set.
 */
using Trovik.Services;

namespace Trovik;

/// <summary>
/// The one place that talks to the banner and interstitial network. It passes the network's events to the screens.
/// </summary>
public sealed class AdManager(Node node, IAdNetwork network, IRewardedVideoNetwork videoNetwork) : Component(node)
{
    private const int DefaultInterstitialSpan = 2;

    public MovieAd MovieAd { get; } = new(node, videoNetwork);

    public IAdBannerHandler? BannerHandler { get; set; }

    public IAdInterstitialHandler? InterstitialHandler { get; set; }

    /// <summary>The game's intent; the network may have nothing to show.</summary>
    public bool IsBannerVisible { get; private set; }

    public bool IsInterstitialLoaded { get; private set; }

    public bool IsBannerInitCalled { get; private set; }

    public void ShowBanner()
    {
        if (!IsBannerInitCalled)
        {
            // The visible flag is set before the network is called, since OnReported reads it to
            // tell a banner from an interstitial.
            IsBannerInitCalled = IsBannerVisible = true;
            network.InitializeBanner();
        }
        else if (network.CanCall && !IsBannerVisible)
        {
            IsBannerVisible = true;
            network.ShowBanner();
        }
    }

    public void HideBanner()
    {
        // While the network cannot be called the flag stays true, so a later call can still hide
        // the banner.
        if (!IsBannerVisible || !network.CanCall)
            return;
        IsBannerVisible = false;
        network.HideBanner();
    }

    /// <summary>For a screen that is being left: the banner goes, and nobody asks for it again.</summary>
    public void ReleaseBanner()
    {
        // Detached first, so a report raised while hiding no longer reaches the screen.
        BannerHandler = null;
        HideBanner();
    }

    /// <summary>Shows the banner unless the player has bought it away.</summary>
    public void UpdateBannerVisibility()
    {
        if (!UserData.Exist)
            return;
        if (UserData.Instance.EnableSkipBanner)
            HideBanner();
        else
            ShowBanner();
    }

    public void ReloadBanner(float delay)
    {
        // CanCall is tested now, but whether the banner is still wanted is tested when the delay
        // ends, so one hidden in the meantime is not loaded.
        if (network.CanCall)
            After(delay, LoadBannerIfVisible);
        else
            BannerHandler?.OnFailedForNotInitialized();
    }

    public void PreloadInterstitialIfNeeded()
    {
        if (!IsInterstitialLoaded)
            LoadInterstitial();
    }

    public bool LoadInterstitial()
    {
        if (!network.CanCall)
            return false;
        network.LoadInterstitial();
        return true;
    }

    public bool ShowInterstitial()
    {
        if (!network.CanCall)
            return false;
        network.ShowInterstitial();
        // What was loaded is used up by showing it; clearing the flag lets the next preload fetch
        // another.
        IsInterstitialLoaded = false;
        return true;
    }

    public void HideInterstitial()
    {
        if (network.CanCall)
            network.DismissInterstitial();
    }

    public void ReloadInterstitial(float delay)
    {
        if (network.CanCall)
            After(delay, network.LoadInterstitial);
        else
            InterstitialHandler?.OnFailedForNotInitialized();
    }

    protected override void OnStart()
    {
        // A frequency of 3 gives a span of 2, which is also the value used without master data.
        var span = MasterData.HasData ? MasterData.Instance.Constant.curling_interstitial_frequency - 1 : DefaultInterstitialSpan;
        // Subscribed before initialising, so an early report is not missed.
        network.Reported += OnReported;
        network.InitializeInterstitial(new AdSettings(BuildConfig.BannerLocationId, BuildConfig.InterstitialLocationId, span));
    }

    protected override void OnApplicationQuit()
    {
        if (network.CanCall)
            network.ShutDown();
    }

    private void After(float delay, Action load)
    {
        // A zero or negative delay loads at once, within the caller's own call.
        if (delay > 0)
            this.DelayUnscaled(delay, load);
        else
            load();
    }

    private void LoadBannerIfVisible()
    {
        if (IsBannerVisible)
            network.LoadBanner();
    }

    private void OnReported(AdEvent what, string message)
    {
        switch (what)
        {
            case AdEvent.Received:
                // The network does not say what has arrived; while a banner is wanted, it is taken to be that.
                IsInterstitialLoaded |= !IsBannerVisible;
                BannerHandler?.OnReceiveAd(message);
                InterstitialHandler?.OnReceiveAd(message);
                break;
            case AdEvent.InterstitialClosed:
                InterstitialHandler?.OnInterstitialClosed(message);
                break;
            case AdEvent.FailedToReceive:
                BannerHandler?.OnFailedToReceiveAd(message);
                InterstitialHandler?.OnFailedToReceiveAd(message);
                break;
            case AdEvent.ErrorLimitExceeded:
                BannerHandler?.OnExceedErrorLimit(message);
                InterstitialHandler?.OnExceedErrorLimit(message);
                break;
            case AdEvent.ConnectionNeeded:
                BannerHandler?.OnNeedConnection(message);
                InterstitialHandler?.OnNeedConnection(message);
                break;
        }
    }
}
