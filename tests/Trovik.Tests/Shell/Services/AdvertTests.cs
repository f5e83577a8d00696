/*
 * Checks how the advert manager shows interstitials and banners, and what it reports back to the
 * screen that waits. Some tests use the adverts that appear in the game itself; others connect a
 * ScriptedAdNetwork, which raises network events on demand and counts the loads it is asked for.
 * Listener stands in the place of the waiting screen and notes each callback as a word.
 */
using Trovik.Services;

namespace Trovik.Tests.Shell;

public sealed class AdvertTests : ServiceTest
{
    [Fact]
    public void EveryFourthInterstitialIsShownAndEveryOneIsAnswered()
    {
        SignUpAndQuit();
        using var game = Launch();
        var (ads, screen) = (GlobalCanvas.AdManager, new Listener());
        ads.InterstitialHandler = screen;
        // Held for the whole test, so the advert's close button has to work even while touches are
        // blocked.
        using var blocker = new TouchBlockingScope();

        var shown = new List<int>();
        for (var request = 1; request <= 8; request++)
        {
            ads.ShowInterstitial();
            game.Wait(0.5);
            if (game.Has("HouseInterstitial"))
            {
                shown.Add(request);
                game.Tap("HouseInterstitial/Close");
            }

            // Requests that show nothing must be answered too, or a waiting screen would hang. The
            // count must match before the next request is made.
            game.WaitUntil(() => screen.Heard.Count == request);
        }

        Assert.Equal([4, 8], shown);
        Assert.All(screen.Heard, heard => Assert.Equal("closed", heard));
    }

    [Fact]
    public void TheBackKeyClosesAStandInsWindowAndNotThePopupBelowIt()
    {
        using var game = new Game();
        GlobalCanvas.OpenMessage("", "Below", null);
        // Not every request brings up an advert, so the condition asks again until one is on the
        // screen.
        game.WaitUntil(() => GlobalCanvas.AdManager.ShowInterstitial() && game.Has("HouseInterstitial"));
        game.Wait(1);

        // The first press may close only the advert; the popup below needs a second one.
        game.Back();
        game.Wait(1);
        Assert.Equal((false, true), (game.Has("HouseInterstitial"), game.Has("CommonPopup")));

        game.Back();
        game.WaitForGone("CommonPopup");
    }

    [Fact]
    public void TheBannerGoesOnceThePlayerHasBoughtItAway()
    {
        using var game = SignUp();
        GlobalCanvas.AdManager.UpdateBannerVisibility();
        Assert.True(game.Has("HouseBanner"));

        UserData.Instance.EnableSkipBanner = true;
        // The banner is removed by this update, which reads the flag set just before.
        GlobalCanvas.AdManager.UpdateBannerVisibility();
        Assert.False(game.Has("HouseBanner"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AFailedBannerIsReloadedASecondLaterUnlessItWasHidden(bool isHidden, int reloads)
    {
        using var game = new Game();
        var (ads, network) = ScriptedAdNetwork.Connect(game);
        ads.BannerHandler = new DefaultAdBannerHandler();
        ads.ShowBanner();

        network.Report(AdEvent.FailedToReceive);
        // The reload is due after one second: nothing at 0.9, and one load at 1.1 unless the
        // banner was hidden in between.
        game.Wait(0.9);
        Assert.Equal(0, network.BannerLoads);
        if (isHidden)
            ads.HideBanner();
        game.Wait(0.2);

        Assert.Equal(reloads, network.BannerLoads);
    }

    [Fact]
    public void OnlyAnAdvertThatArrivesWithoutABannerCountsAsAPreloadedInterstitial()
    {
        using var game = new Game();
        var (ads, network) = ScriptedAdNetwork.Connect(game);
        ads.ShowBanner();
        // With a banner up, the arrival is credited to the banner, so the preload still has to ask
        // for an interstitial.
        network.Report(AdEvent.Received);
        ads.PreloadInterstitialIfNeeded();
        Assert.Equal(1, network.InterstitialLoads);

        ads.HideBanner();
        // Without a banner, the same event means that the interstitial has arrived, so the next
        // preload adds no load and the count stays at 1.
        network.Report(AdEvent.Received);
        ads.PreloadInterstitialIfNeeded();
        Assert.Equal(1, network.InterstitialLoads);

        ads.ShowInterstitial();
        // Showing the interstitial uses it up.
        Assert.False(ads.IsInterstitialLoaded);
    }

    [Fact]
    public void TheWaitingScreenHearsOfEveryWayInWhichTheNetworkFails()
    {
        using var game = new Game();
        var (ads, network) = ScriptedAdNetwork.Connect(game);
        var screen = new Listener();
        ads.InterstitialHandler = screen;

        network.Report(AdEvent.FailedToReceive);
        network.Report(AdEvent.ErrorLimitExceeded);
        network.Report(AdEvent.ConnectionNeeded);
        network.ShutDown();
        // After the shutdown this cannot load anything, and the screen is told so through the
        // callback for a missing initialization.
        ads.ReloadInterstitial(0);

        Assert.Equal(["failed", "limit", "offline", "not ready"], screen.Heard);
        // Both calls must return false; the second is only reached because the first does.
        Assert.False(ads.LoadInterstitial() || ads.ShowInterstitial());
    }

    /// <summary>
    /// The messages are ignored, so the tests depend only on which callback came and in what order.
    /// </summary>
    private sealed class Listener : IAdInterstitialHandler
    {
        public List<string> Heard { get; } = [];

        public void OnReceiveAd(string message) => Heard.Add("received");

        public void OnInterstitialClosed(string message) => Heard.Add("closed");

        public void OnFailedToReceiveAd(string message) => Heard.Add("failed");

        public void OnExceedErrorLimit(string message) => Heard.Add("limit");

        public void OnNeedConnection(string message) => Heard.Add("offline");

        public void OnFailedForNotInitialized() => Heard.Add("not ready");
    }
}
