using Trovik.Services;

namespace Trovik.Tests;

/// <summary>An advert network that counts what it is asked, and reports only what the test tells it to.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action<AdEvent, string>? Reported;

    public bool CanCall { get; private set; } = true;

    public int BannerLoads { get; private set; }

    public int InterstitialLoads { get; private set; }

    public int InterstitialShows { get; private set; }

    /// <summary>Gives the game a new advert manager, on such a network.</summary>
    public static (AdManager Ads, ScriptedAdNetwork Network) Connect(Game game)
    {
        var network = new ScriptedAdNetwork();
        var ads = Scenes.Persistent.Add(Scope.Set(new AdManager(new Node(), network, OutsideServices.Current.RewardedVideo)));
        game.Step();
        return (ads, network);
    }

    public void Report(AdEvent what) => Reported?.Invoke(what, "");

    public void LoadBanner() => BannerLoads++;

    public void LoadInterstitial() => InterstitialLoads++;

    public void ShutDown() => CanCall = false;

    public void InitializeInterstitial(AdSettings settings) { }

    public void InitializeBanner() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowInterstitial() => InterstitialShows++;

    public void DismissInterstitial() { }
}
