using static Trovik.ResultData;

namespace Trovik.Tests.Screens;

/// <summary>A signed-in player on a court, whose matches the real server judges and pays.</summary>
public abstract class ResultTest : GameTest
{
    protected static bool IsAnythingHeld => GlobalCanvas.IsBlocking || GlobalCanvas.IsBackKeyIgnored;

    protected static void FinishMatch(Game game, ResultType outcome = ResultType.Win, bool isPrivate = false) =>
        game.ShowResult(new ApiPlayer(game).Finish(outcome, isPrivate), isPrivate);

    protected static int ShownCoins(Game game) => int.Parse(game.TextOf("Result/TotalCoins").Replace(",", ""));

    protected Game SignUp() => Launch().SignUp().RestOnCourt();
}
