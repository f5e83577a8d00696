/*
 * Handles the interstitial between opening the result and telling the rest of it.
 * StartInterstitial registers this presenter as handler and asks for an advert; the callbacks show
 * it, retry, or end in FinishInterstitial, which hands over to OnFinishedInterstitialAd. Being the
 * registered handler is what marks the break as still on.
 */
namespace Trovik;

// The advert break. It ends when the network says so, but holds the player up for a few seconds at most.
internal sealed partial class ResultPresenter : IAdInterstitialHandler
{
    private const int MaxInterstitialReloadCount = 3;
    private const double InterstitialTimeLimit = 5;

    private Routine? _blockingRoutine;
    private int _interstitialReloadCount;
    /// <summary>
    /// Set when the time limit passes. An advert that arrives later is then not shown, and its
    /// arrival ends the break.
    /// </summary>
    private bool _isCancelInterstitial;

    public void OnReceiveAd(string message)
    {
        if (_isCancelInterstitial)
            FinishInterstitial();
        else
            GlobalCanvas.AdManager.ShowInterstitial();
    }

    public void OnFailedToReceiveAd(string message)
    {
        // The count is compared before it rises: failures one to three each reload, and the fourth
        // gives up.
        if (_interstitialReloadCount++ >= MaxInterstitialReloadCount)
            FinishInterstitial();
        else
            GlobalCanvas.AdManager.ReloadInterstitial(0);
    }

    public void OnInterstitialClosed(string message) => FinishInterstitial();

    public void OnExceedErrorLimit(string message) => FinishInterstitial();

    public void OnNeedConnection(string message) => FinishInterstitial();

    public void OnFailedForNotInitialized() => FinishInterstitial();

    // The screen can also go without a choice of the player's, as for maintenance.
    protected override void OnDestroyed() => StopListeningToAds();

    private void StartInterstitial()
    {
        var ads = GlobalCanvas.AdManager;
        // Started before the request, so that a break that ends at once finds a routine to stop.
        _blockingRoutine = StartRoutine(BlockUntilTimeLimit());
        ads.InterstitialHandler = this;
        var isAsked = ads.IsInterstitialLoaded ? ads.ShowInterstitial() : ads.LoadInterstitial();
        if (!isAsked)
            FinishInterstitial();
    }

    /// <summary>
    /// Running out of time only lifts the touch block and sets the flag; the break itself still
    /// ends through a callback.
    /// </summary>
    private IEnumerator BlockUntilTimeLimit()
    {
        using var blocking = new TouchBlockingScope();
        yield return Wait.UnscaledSeconds(InterstitialTimeLimit);
        _isCancelInterstitial = true;
    }

    private void FinishInterstitial()
    {
        // Several callbacks may report the same end. Only the first finds this presenter
        // registered, so the story goes on once.
        if (!StopListeningToAds())
            return;
        _blockingRoutine?.Stop();
        OnFinishedInterstitialAd();
    }

    /// <returns>Whether the break was still on.</returns>
    private bool StopListeningToAds()
    {
        if (GlobalCanvas.AdManager.InterstitialHandler != this)
            return false;
        GlobalCanvas.AdManager.InterstitialHandler = null;
        return true;
    }
}
