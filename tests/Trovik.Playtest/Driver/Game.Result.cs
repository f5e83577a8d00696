namespace Trovik.Playtest;

// What a player does on the result screen.
public sealed partial class Game
{
    /// <summary>After a rated match: closes the advert if one comes, and then the mission list.</summary>
    public void CloseMissions()
    {
        WaitUntil(() => Has("Missions") || Has("HouseInterstitial"));
        if (!Has("Missions"))
            Tap("HouseInterstitial/Close");
        Tap("Missions/Close");
        WaitForGone("Missions");
    }

    /// <summary>Reads the result screen's lessons to their end.</summary>
    /// <param name="onLesson">Runs as each of them stands complete.</param>
    public void FollowResultTutorial(Action? onLesson = null)
    {
        WaitFor("ResultTutorial");
        while (Has("ResultTutorial"))
        {
            WaitFor("ResultTutorial/EndIndicator");
            onLesson?.Invoke();
            TapAt(Find("ResultTutorial/Box").WorldRect.Center);
            Step();
        }
    }
}
