namespace Trovik;

/// <summary>A screen's receiver of the advert network's events while it waits for an interstitial.</summary>
public interface IAdInterstitialHandler
{
    void OnReceiveAd(string message);

    void OnInterstitialClosed(string message);

    void OnFailedToReceiveAd(string message);

    void OnExceedErrorLimit(string message);

    void OnNeedConnection(string message);

    void OnFailedForNotInitialized();
}
