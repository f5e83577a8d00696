/*
 * Answers advert calls with local screens and reports outcomes through Reported, by way of the
 * dispatcher. Loading reports success without fetching anything. InitializeInterstitial supplies
 * the span by which ShowInterstitial counts off requests that show no advert; skipped requests and
 * closed adverts both end in InterstitialClosed.
 */
namespace Trovik.Services;

/// <summary>Stands in for the advert network with the game's own house adverts.</summary>
internal sealed class HouseAds(IStandInScreens screens) : IAdNetwork
{
    private int _span;
    private int _passed;
    private bool _isShowing;

    public event Action<AdEvent, string>? Reported;

    public bool CanCall { get; private set; }

    public void InitializeInterstitial(AdSettings settings) => (_span, CanCall) = (settings.InterstitialSpan, true);

    public void InitializeBanner() => LoadBanner();

    public void LoadBanner()
    {
        screens.ShowBanner();
        Report(AdEvent.Received);
    }

    public void ShowBanner() => screens.ShowBanner();

    public void HideBanner() => screens.HideBanner();

    public void LoadInterstitial() => Report(AdEvent.Received);

    public void ShowInterstitial()
    {
        // A request made while an advert is showing is neither counted nor answered.
        if (_isShowing)
            return;
        // With a span of 2, the first two requests report closed without an advert, and the third
        // shows one and sets the count back to 0.
        if (_passed++ < _span)
        {
            Report(AdEvent.InterstitialClosed);
            return;
        }

        (_passed, _isShowing) = (0, true);
        screens.ShowInterstitial(() =>
        {
            _isShowing = false;
            Report(AdEvent.InterstitialClosed);
        });
    }

    public void DismissInterstitial() => screens.CloseInterstitial();

    public void ShutDown() => CanCall = false;

    private void Report(AdEvent what) => Dispatcher.Current.Post(() => Reported?.Invoke(what, "House advert"));
}
