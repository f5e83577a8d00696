/*
 * Plays the bonus video on the result screen that follows a match, and checks what it pays, when
 * the coins count and when the video is offered again. The tests with a played match start from
 * OnResult, which signs up, finishes the match and waits for the counting to end; the countdown
 * test builds its own response, because it has to set the server's timestamps. Coins are compared
 * in three places: on the screen, in UserData and on the server.
 */
using static Trovik.ResultData;

namespace Trovik.Tests.Screens;

public sealed class ResultVideoTests : ResultTest
{
    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 75)]
    public void ADoubleClickPaysOnceAndTheCoinsArriveWhenThePrizeIsClosed(bool isPrivate, int prize)
    {
        using var game = OnResult(isPrivate);
        // Recording starts only once the result screen is up, so the requests that finished the
        // match are not in the list.
        var (before, requests) = (ShownCoins(game), Interceptor.WatchPaths());

        // The position is kept because later taps must land on the same spot, whatever covers the
        // button by then.
        var button = game.Find("Result/Video").WorldRect.Center;
        game.TapAt(button);
        game.TapAt(button);
        game.WatchVideo();
        game.TapAt(button);
        game.WaitFor("ItemReceived");
        game.Wait(1);
        Assert.Equal($"×{prize}", game.TextOf("ItemReceived/Count"));
        // While the prize window is open, neither the display nor the player's data may include
        // the prize.
        Assert.Equal((before, before), (ShownCoins(game), UserData.Instance.Coin.Value));

        game.Tap("ItemReceived/Ok");
        game.Wait(1.5);
        Assert.Single(requests);
        Assert.Equal((before + prize, before + prize), (ShownCoins(game), UserData.Instance.Coin.Value));
        Assert.Equal(Server.Coins(), ShownCoins(game));
        // The prefix accepts 09:50 to 09:59, so the seconds spent on closing the prize do not
        // matter.
        Assert.StartsWith("Next video in 09:5", game.TextOf("VideoCountdown"));
        Assert.False(game.Has("Result/Video") || game.Has("HouseClip") || IsAnythingHeld);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(200, "{}")]
    [InlineData(500, "<html>")]
    public void AFailedRequestChangesNothingAndTheVideoMayBeWatchedAgain(int status, string body)
    {
        using var game = OnResult();
        var before = ShownCoins(game);
        // Status 0 has no body, 200 has JSON without the expected content, and 500 is not JSON at
        // all. The three must end in the same connection message.
        Interceptor.Answer(status, body);

        game.Tap("Result/Video");
        game.WatchVideo();
        game.Dismiss("api_error_connection");
        Assert.Equal((before, false), (UserData.Instance.Coin.Value, IsAnythingHeld));

        Interceptor.Remove();
        game.Tap("Result/Video");
        game.WatchVideo();
        game.Tap("ItemReceived/Ok");
        game.Wait(1.5);
        Assert.Equal(Server.Coins(), ShownCoins(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoThatIsLeftOrMissingPaysNothingAndIsNotOfferedAgain(bool isMissing)
    {
        using var game = OnResult();
        var requests = Interceptor.WatchPaths();

        // The load failure is posted to the dispatcher, not raised inside the button's own
        // handler.
        game.Find("Result/Video").Get<WqdButton>()!.Fired += () =>
        {
            if (isMissing)
                Dispatcher.Current.Post(() => GlobalCanvas.AdManager.MovieAd.OnVideoFailedToLoad("no fill", ""));
        };
        game.Tap("Result/Video");
        if (isMissing)
            game.WaitForMessage("cu_error_movie");
        game.Tap(isMissing ? "CommonPopup/Ok" : "HouseClip/Close");
        // Five seconds leave time for a late request or a returning button to show up.
        game.Wait(5);

        Assert.Empty(requests);
        Assert.False(game.Has("Result/Video") || IsAnythingHeld);
        game.Back();
        game.WaitForScene(SceneName.Home);
    }

    [Fact]
    public void TheResultMusicWaitsForTheEndOfAVideo()
    {
        using var game = OnResult(isPrivate: true);
        game.Tap("Result/Video");
        // The clip is still open after eight seconds, and the result music must not have started
        // under it.
        game.Wait(8);
        Assert.NotEqual(Music.Result, AudioManager.Instance.CurrentBGM);

        game.WatchVideo();
        game.Step(2);
        Assert.Equal(Music.Result, AudioManager.Instance.CurrentBGM);
    }

    [Theory]
    [InlineData(3662, "01:01:01")]
    [InlineData(3600, "59:59")]
    [InlineData(3, "00:02")]
    public void TheCountdownRunsForAsLongAsTheServerSays(int seconds, string halfASecondIn)
    {
        using var game = SignUp();
        var response = new ApiPlayer(game).Finish(ResultType.Win, isPrivate: true);
        // The target is set relative to the server's own now, so the length of the countdown does
        // not depend on the local clock.
        response.game_interval_reward_status.target_timestamp = response.game_interval_reward_status.now + seconds;

        game.ShowResult(response, isPrivate: true);
        // Half a second in, 3662 has become 3661.5, which is cut to 01:01:01; 3599.5 loses its
        // hour field and reads 59:59.
        game.Wait(0.5);
        Assert.Equal($"Next video in {halfASecondIn}", game.TextOf("VideoCountdown"));
        // This reaches 2.9 seconds, just before the shortest countdown ends. The next wait reaches
        // 3.1, where only the case of 3 seconds has its button back.
        game.Wait(2.4);
        Assert.False(game.Has("Result/Video"));
        game.Wait(0.2);
        Assert.Equal(seconds == 3, game.Has("Result/Video"));
    }

    /// <summary>A result screen on which everything has been counted.</summary>
    private Game OnResult(bool isPrivate = false)
    {
        var game = SignUp();
        FinishMatch(game, isPrivate: isPrivate);
        // Only a match that is not private brings up the missions, which have to be closed first.
        if (!isPrivate)
            game.CloseMissions();
        game.Wait(2);
        return game;
    }
}
