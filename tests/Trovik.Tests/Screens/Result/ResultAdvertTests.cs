/*
 * Checks the advert break between a finished match and its missions, with a scripted network that
 * reports events on demand. While the break lasts, the screen is blocked and the back key ignored,
 * which IsAnythingHeld sums up. The tests end the break by the network's report, by the time limit
 * or by removing the screen, and each time the hold must be released.
 */
using Trovik.Services;
using static Trovik.Services.AdEvent;

namespace Trovik.Tests.Screens;

public sealed class ResultAdvertTests : ResultTest
{
    /// <summary>
    /// A failed load is tried again until four have failed, so one failure followed by success
    /// makes two loads and one show. The other two errors end the break after the first load.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Received, InterstitialClosed)]
    [InlineData(2, 1, FailedToReceive, Received, InterstitialClosed)]
    [InlineData(4, 0, FailedToReceive, FailedToReceive, FailedToReceive, FailedToReceive)]
    [InlineData(1, 0, ErrorLimitExceeded)]
    [InlineData(1, 0, ConnectionNeeded)]
    public void TheBreakEndsOnceWithTheNetworksLastWord(int loads, int shows, params AdEvent[] reports)
    {
        using var game = SignUp();
        var network = ScriptedAdNetwork.Connect(game).Network;
        FinishMatch(game);

        // Before each report the back key is pressed in vain: the screen must still be held, with
        // no missions yet.
        foreach (var report in reports)
        {
            game.Back();
            Assert.True(GlobalCanvas.IsBlocking && !game.Has("Missions") && !GlobalCanvas.IsTransitioning);
            network.Report(report);
        }

        // Repeating the last report must not open the missions a second time.
        network.Report(reports[^1]);
        Assert.Equal((loads, shows), (network.InterstitialLoads, network.InterstitialShows));
        Assert.Single(game.FindAll("Missions"));
        Assert.False(IsAnythingHeld);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ThereIsNoBreakWhenItWasBoughtAwayOrThereIsNoNetwork(bool isBoughtAway, bool isNetworkDown)
    {
        using var game = SignUp();
        var network = ScriptedAdNetwork.Connect(game).Network;
        UserData.Instance.EnableSkipInterstitial = isBoughtAway;
        if (isNetworkDown)
            network.ShutDown();

        FinishMatch(game);

        Assert.Equal((0, true, false), (network.InterstitialLoads, game.Has("Missions"), IsAnythingHeld));
    }

    [Fact]
    public void ASlowAdvertFreesTheScreenIsNotShownAndTakesNoVideoCoinsBack()
    {
        using var game = SignUp();
        var network = ScriptedAdNetwork.Connect(game).Network;
        FinishMatch(game);
        // The time limit is pinned between 4.9 and 5.1 seconds after the match is finished.
        game.Wait(4.9);
        Assert.True(IsAnythingHeld);
        game.Wait(0.2);
        Assert.False(IsAnythingHeld);

        game.Tap("Result/Video");
        game.WatchVideo();
        game.Tap("ItemReceived/Ok");
        game.WaitForGone("ItemReceived");
        // The advert arrives after the limit has passed and video coins have been paid. It must
        // not be shown, and the count that goes on after the missions must include those coins.
        network.Report(Received);
        game.CloseMissions();
        game.Wait(2);

        Assert.Equal((0, Server.Coins()), (network.InterstitialShows, ShownCoins(game)));
    }

    [Theory]
    [InlineData("break")]
    [InlineData("video")]
    [InlineData("request")]
    public void AScreenThatIsTakenAwayHoldsNothingAndHearsNothing(string during)
    {
        using var game = SignUp();
        using var answer = new ManualResetEventSlim();
        var (ads, network) = ScriptedAdNetwork.Connect(game);
        FinishMatch(game, isPrivate: true);
        if (during != "break")
            game.Tap("Result/Video");
        if (during == "request")
        {
            // The reply is held back below, so a game that waited for the network would not get
            // past WatchVideo.
            game.WaitsForNetwork = false;
            // The limit turns a reply that is not released into an exception instead of a test
            // that hangs.
            Interceptor.Install(_ => answer.Wait(TimeSpan.FromSeconds(30)) ? null : throw new TimeoutException());
            game.WatchVideo();
        }

        Assert.True(IsAnythingHeld);
        // Without callbacks the usual way of closing is skipped, so the screen has to let go of
        // its hold by itself.
        GlobalCanvas.UIStack.Clear(invokeCallback: false);
        // Released after the screen is gone, so that the reply, like the report that follows,
        // finds nobody to receive it.
        answer.Set();
        game.WaitsForNetwork = true;
        network.Report(InterstitialClosed);
        if (during == "video")
            game.WatchVideo();
        game.Wait(1);

        Assert.Equal((false, false, null), (IsAnythingHeld, GlobalCanvas.UIStack.HasUI, ads.InterstitialHandler));
    }
}
