namespace Trovik.Tests.Match;

/// <summary>Tests that play matches of the real game.</summary>
public abstract class MatchTest : GameTest
{
    protected static ApiRequestSchema.FinishCurlingApi OnlyReport(IEnumerable<string> bodies) =>
        Json.Deserialize<ApiRequestSchema.FinishCurlingApi>(Assert.Single(bodies))!;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}.");

    /// <summary>The message must be the only one: a mishap is told once.</summary>
    protected static void DismissOnly(Game game, string messageKey)
    {
        game.WaitForMessage(messageKey, 60);
        Assert.Single(game.All<CommonPopup>());
        game.Tap("CommonPopup/Ok");
    }

    /// <summary>Leaves the result screen; at home the player's numbers are the server's again.</summary>
    protected static void GoHomeFromResult(Game game)
    {
        game.WaitFor("Result");
        game.CloseMissions();
        game.Tap("Result/Home");
        game.WaitForScene(SceneName.Home);
    }

    /// <summary>A new player on a device of their own.</summary>
    protected Game SignUp(int tutorialProgress = UserData.TutorialDone) =>
        new Game(Server.Address).SignUp("Robin", tutorialProgress);
}
