using System.Collections.Concurrent;

namespace Trovik.Tests.Match;

/// <summary>A server, and ways to see what a match tells it.</summary>
public abstract class MatchTest : IDisposable
{
    protected TestServer Server { get; } = new();

    protected static UserData User => UserData.Instance;

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The bodies that this run posts to a path from now on.</summary>
    protected static ConcurrentQueue<string> Watch(string path)
    {
        var bodies = new ConcurrentQueue<string>();
        Interceptor.Install(request =>
        {
            if (request.RequestUri!.AbsolutePath == "/api/" + path)
                bodies.Enqueue(request.Content!.ReadAsStringAsync().Result);
            return null;
        });
        return bodies;
    }

    protected static ApiRequestSchema.FinishCurlingApi OnlyReport(IEnumerable<string> bodies) =>
        Json.Deserialize<ApiRequestSchema.FinishCurlingApi>(Assert.Single(bodies))!;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}.");

    protected static void Dismiss(Game game, string messageKey)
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

    protected Game SignUp(int tutorialProgress = UserData.TutorialDone) =>
        new Game(Server.Address).SignUp("Robin", tutorialProgress);
}
