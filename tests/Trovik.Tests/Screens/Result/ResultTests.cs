/*
 * Checks the result screen after matches that the server has judged: figures, missions, bonuses,
 * review, tutorial, music and the ways out. ApiPlayer mostly finishes the match directly and
 * ShowResult puts its outcome on the screen; the last test plays one on the court. Missions come
 * first in a rated match, and closing them starts the stamina and daily bonuses. Waits therefore
 * follow that sequence, and coins are compared with the server's at its end.
 */
using static Trovik.ResultData;

namespace Trovik.Tests.Screens;

public sealed class ResultTests : ResultTest
{
    [Fact]
    public void TheFiguresCountUpThroughBothBonusesToTheServers()
    {
        using var game = SignUp();
        // Two wins beforehand make the match shown the third of the day, which brings the daily
        // bonus. They also explain the total of 90 points and the streak of 3.
        var player = new ApiPlayer(game).Play(wins: 2);
        game.RestOnCourt();
        // Taken before the match is finished, because the server pays at once while the screen
        // counts up step by step.
        var before = Server.Coins();

        game.ShowResult(player.Finish(ResultType.Win, courtCoins: 3, missions: [2, 6]));
        game.WaitUntil(() => game.Has("Missions") && game.TextOf("Missions/Total") == "+50");
        // Missions 2 and 6 were fulfilled, so the second and the sixth row carry the check.
        Assert.Equal([false, true, false, false, false, true], game.FindAll("Mission").Select(IsTicked));
        Assert.Equal(("+200", before + 200), Coins());
        Assert.Equal(("+30", "90", "Bronze"), (game.TextOf("GainedScore"), game.TextOf("TotalScore"), game.TextOf("RankName")));
        Assert.Equal("Win streak: 3", game.TextOf("Result/Streak"));

        game.CloseMissions();
        // The stamina bonus adds half of the 200 coins.
        game.WaitUntil(() => Coins() == ("+300", before + 300));
        Assert.EndsWith("+50%", game.TextOf("StaminaBonus/Body"));
        game.Wait(2);
        Assert.EndsWith("+300", game.TextOf("DailyBonus/Body"));
        // The daily bonus adds a fixed 300 to the 300 reached so far, and only now does the screen
        // agree with the server.
        Assert.Equal(("+600", Server.Coins()), Coins());
        Assert.Equal(before + 600, UserData.Instance.Coin.Value);

        (string Gained, int Total) Coins() => (game.TextOf("GainedCoins"), ShownCoins(game));
        static bool IsTicked(Node row) => row.Descendants().Any(node => node is { Name: "Check", IsLive: true });
    }

    [Theory]
    [InlineData(ResultType.Win, "Win WinEffect", "_1", "+30")]
    [InlineData(ResultType.Lose, "Lose LoseEffect", "_3", "-10")]
    [InlineData(ResultType.Draw, "Draw", "_3", "+10")]
    public void EachOutcomeHasItsBannerFaceAndJingle(ResultType outcome, string parts, string face, string score)
    {
        using var game = SignUp();
        // An earlier win gives the player points, so that a defeat has something to take away.
        new ApiPlayer(game).Play(wins: 1);

        FinishMatch(game.RestOnCourt(), outcome);

        string[] all = ["Win", "Lose", "Draw", "WinEffect", "LoseEffect"];
        // Filtering the full list also catches parts that should be absent, such as a defeat's
        // effect after a draw.
        Assert.Equal(parts.Split(' '), all.Where(name => game.Has($"Result/{name}")));
        Assert.EndsWith(face, game.Find("Result/Stone/Face").Get<Image>()!.Sprite!.Name);
        Assert.Equal(score, game.TextOf("GainedScore"));
        // A draw shares the jingle, like the face, with a defeat.
        var jingle = outcome == ResultType.Win ? Music.WinJingle : Music.LoseJingle;
        Assert.Contains(game.All<AudioSource>(), source => source.Playing.Contains(jingle));
    }

    [Fact]
    public void APrivateMatchHasNoMissionsAndADailyBonusWithoutStamina()
    {
        using var game = SignUp();
        // An earlier private match, so that the one shown is the second of the day and brings the
        // daily bonus.
        new ApiPlayer(game).Finish(ResultType.Lose, isPrivate: true);

        FinishMatch(game.RestOnCourt(), ResultType.Lose, isPrivate: true);
        game.Wait(1.6);

        Assert.Equal((false, false, true), (game.Has("Missions"), game.Has("StaminaBonus"), game.Has("DailyBonus")));
        Assert.Equal(("+250", Server.Coins()), (game.TextOf("GainedCoins"), ShownCoins(game)));
    }

    [Fact]
    public void MissionsAreListedInTheirOrderAndOnlyTheBackKeyCutsThemShort()
    {
        using var game = SignUp();
        var missions = MasterData.Instance.Mission.RowData;
        // Replaces the row in the loaded table before the match is finished, so the first mission
        // must now be listed last.
        missions[0] = missions[0] with { order = 99 };
        FinishMatch(game);
        // Waits until the window has stopped moving, so that the tap below meets it in its final
        // state.
        game.WaitUntil(() => game.Has("Missions") && GlobalCanvas.UIStack.Top is UIGroupWindow { IsAnimating: false });
        Assert.Contains(game.FindAll("Mission").Last().GetInChildren<Label>(), label => label.Text.StartsWith("Freeze 2"));

        game.TapAt(game.Find("Result/Win").WorldRect.Center);
        // Leaves time for the window to close, in case the tap had wrongly dismissed it.
        game.Wait(0.4);
        Assert.True(game.Has("Missions"));

        game.Back();
        // The short limit shows that the bonus follows the back key directly and not after the
        // missions' usual time.
        game.WaitFor("StaminaBonus", timeout: 0.4);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ADueReviewComesAfterTheMissionsInPlaceOfTheAdvert(bool isPrivate, bool hasReviewed, bool isAsked)
    {
        using var game = SignUp();
        UserData.Instance.Reviewed = hasReviewed;
        // Raises the count to the second threshold without playing; the loop does nothing if the
        // count is already there.
        while (UserData.Instance.TotalBattleCount < MasterData.Instance.Constant.play_count_for_review![1])
            UserData.Instance.CountBattle();

        FinishMatch(game, isPrivate: isPrivate);
        // The advert is requested as soon as the match ends, so its handler shows the choice
        // early: it is set when the player has already reviewed. A private match gets neither
        // advert nor review.
        Assert.Equal((hasReviewed, false), (GlobalCanvas.AdManager.InterstitialHandler != null, game.Has("Review")));
        if (!isPrivate)
            game.CloseMissions();
        game.Wait(1);

        Assert.Equal(isAsked, game.Has("Review"));
    }

    [Fact]
    public void TheTutorialRunsAloneAndDoesNotComeBack()
    {
        using (var game = SignUp())
        {
            // One step short of done, which leaves the result screen's part of the tutorial to be
            // shown.
            UserData.Instance.TutorialProgress = UserData.TutorialDone - 1;
            UserData.Instance.Save();
            FinishMatch(game);
            var lessons = 0;

            // Runs for each lesson: the back key must not skip it, and the Home button must stay
            // out of reach.
            game.FollowResultTutorial(() =>
            {
                lessons++;
                game.Back();
                Assert.False(Driver.CanReach(game.Find("Result/Home")));
            });
            // Long enough for missions or a bonus to turn up late, which they must not do in this
            // match.
            game.Wait(7);

            Assert.Equal(4, lessons);
            Assert.Equal((true, false, false), (game.Has("Result"), game.Has("Missions"), game.Has("StaminaBonus")));
        }

        using var next = Launch().LogIn().RestOnCourt();
        FinishMatch(next);
        next.WaitFor("Missions");
    }

    [Theory]
    [InlineData("Retry", SceneName.Curling)]
    [InlineData("Home", SceneName.Home)]
    [InlineData("Shop", SceneName.Shop)]
    [InlineData("Ranking", SceneName.Ranking)]
    [InlineData(null, SceneName.Home)]
    public void LeavingEarlyCallsOffTheChangeOfMusic(string? button, string scene)
    {
        using var game = SignUp();
        FinishMatch(game);
        game.CloseMissions();
        // Null is a possible entry, since there may be moments without music.
        var music = new HashSet<string?>();
        // Sampled after each step, because music that started and stopped again would escape a
        // single look at the end.
        game.AfterStep = () => music.Add(AudioManager.Instance.CurrentBGM?.Name);

        // The row without a button stands for the back key, which leads home.
        if (button == null)
            game.Back();
        else
            game.Tap($"Result/{button}");
        game.WaitForScene(scene);
        // Longer than the four seconds after which the result music is playing on a screen that
        // stays open, so a change still pending would be heard.
        game.Wait(5);

        Assert.DoesNotContain(Music.Result.Name, music);
        Assert.False(game.Has("Result"));
    }

    [Fact]
    public void APlayedMatchEndsOnItsResultAndTheNextCanFollow()
    {
        using var game = Launch().SignUp().StartMatch();
        Curler.Careful(game).PlayToTheEnd();
        game.CloseMissions();
        game.Wait(4);
        Assert.Equal(Server.Coins(), ShownCoins(game));
        Assert.Equal(Music.Result, AudioManager.Instance.CurrentBGM);

        game.Tap("Result/Retry");
        game.WaitForScene(SceneName.Curling);
        // Getting a turn proves that the second match can really be played, beyond the scene
        // having loaded.
        Assert.True(Curler.Careful(game).WaitForTurn());
        Assert.Equal(Music.Match, AudioManager.Instance.CurrentBGM);
    }
}
