namespace Trovik;

/// <summary>A screen's receiver of the advert network's events while it shows the banner.</summary>
public interface IAdBannerHandler
{
    void OnReceiveAd(string message);

    void OnFailedToReceiveAd(string message);

    void OnExceedErrorLimit(string message);

    void OnNeedConnection(string message);

    void OnFailedForNotInitialized();
}
