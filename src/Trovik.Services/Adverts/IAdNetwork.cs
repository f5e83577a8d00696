namespace Trovik.Services;

/// <summary>The network of banner and full-screen adverts.</summary>
public interface IAdNetwork
{
    /// <summary>Raised with the network's own message. It does not say whether the banner or the interstitial is meant.</summary>
    event Action<AdEvent, string>? Reported;

    bool CanCall { get; }

    void InitializeInterstitial(AdSettings settings);

    /// <summary>Loads the first banner and shows it.</summary>
    void InitializeBanner();

    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    void LoadInterstitial();

    /// <summary>Is answered by <see cref="AdEvent.InterstitialClosed"/>, also when this was not an advert's turn.</summary>
    void ShowInterstitial();

    void DismissInterstitial();

    void ShutDown();
}

public enum AdEvent
{
    Received,
    InterstitialClosed,
    FailedToReceive,
    ErrorLimitExceeded,
    ConnectionNeeded,
}

/// <summary>The banner always lies centred on the bottom edge, and the interstitial fills the screen.</summary>
/// <param name="InterstitialSpan">How many requests to show an interstitial pass without one before each that shows one.</param>
public sealed record AdSettings(string BannerLocationId, string InterstitialLocationId, int InterstitialSpan);
