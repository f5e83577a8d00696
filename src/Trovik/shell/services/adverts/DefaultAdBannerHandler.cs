namespace Trovik;

/// <summary>Asks again, a second later, for a banner that failed to arrive.</summary>
public sealed class DefaultAdBannerHandler : IAdBannerHandler
{
    private const float ReloadDelay = 1;

    public void OnReceiveAd(string message) { }

    public void OnFailedToReceiveAd(string message)
    {
        if (GlobalCanvas.AdManager.IsBannerVisible)
            GlobalCanvas.AdManager.ReloadBanner(ReloadDelay);
    }

    public void OnExceedErrorLimit(string message) { }

    public void OnNeedConnection(string message) { }

    public void OnFailedForNotInitialized() { }
}
