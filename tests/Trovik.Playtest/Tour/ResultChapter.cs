using static Trovik.ResultData;

namespace Trovik.Playtest;

/// <summary>The result screen after every kind of match. Only the tutorial match is played; the rest are reported.</summary>
internal static class ResultChapter
{
    public static void Play(Tour tour)
    {
        using var game = tour.Launch().SignUp(tutorialProgress: 0);
        var player = new ApiPlayer(game);
        Tutorial(game);
        Loss(game.RestOnCourt(), player);
        Win(game.RestOnCourt(), player);
        player.BuyAndWear(stoneId: 1, decoId: 4);
        Draw(game.RestOnCourt(), player);
        PrivateMatch(game.RestOnCourt(), player);
    }

    private static void Tutorial(Game game)
    {
        Curler.Careful(game.StartMatch()).FollowTutorial();
        var lesson = 0;
        game.FollowResultTutorial(() => game.Shot($"tutorial-{++lesson}"));
    }

    private static void Loss(Game game, ApiPlayer player)
    {
        game.ShowResult(player.Finish(ResultType.Lose));
        game.Shot("loss", settle: 1.2);
        game.Shot("missions-none", settle: 2.5);
        game.CloseMissions();
        game.Tap("Result/Video");
        game.Tap("HouseClip/Close");
        game.Shot("video-left-early", settle: 1);
    }

    // The day's third match, which brings the daily bonus.
    private static void Win(Game game, ApiPlayer player)
    {
        game.ShowResult(player.Finish(ResultType.Win, courtCoins: 4, missions: [1, 2, 4]));
        game.Shot("win-entrance", settle: 0.45);
        game.Shot("win", settle: 0.75);
        game.Shot("missions", settle: 2.5);
        game.CloseMissions();
        game.Shot("bonus-stamina", settle: 0.8);
        game.Shot("bonus-daily", settle: 2);
        game.Tap("Result/Video");
        game.WatchVideo();
        game.WaitFor("ItemReceived");
        game.Shot("video-reward");
        game.Tap("ItemReceived/Ok");
        game.Shot("video-countdown", settle: 1.5);
        game.Tap("Result/Share");
        game.WaitFor("SnsShare");
        game.Shot("share", settle: 1);
        game.Tap("SnsShare/Close");
    }

    // The third advert break of a first launch, which is the first to show one.
    private static void Draw(Game game, ApiPlayer player)
    {
        game.ShowResult(player.Finish(ResultType.Draw, missions: [5]));
        game.WaitFor("HouseInterstitial");
        game.Shot("advert");
        game.CloseMissions();
        game.Shot("draw", settle: 2);
    }

    private static void PrivateMatch(Game game, ApiPlayer player)
    {
        game.ShowResult(player.Finish(ResultType.Lose, isPrivate: true), isPrivate: true);
        game.Shot("private", settle: 2);
        game.Tap("Result/Ranking");
        game.WaitForScene(SceneName.Ranking);
    }
}
