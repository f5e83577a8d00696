namespace Trovik.Playtest;

// What a player does on the result screen.
public sealed partial class Game
{
    private const string IdleCourt = "IdleCourt";

    /// <summary>Goes to a blurred court on which no match runs, with the player's record as the server has it.</summary>
    public Game RestOnCourt()
    {
        Scenes.Register(IdleCourt, scene =>
        {
            _ = new CurlingCourt(scene);
            scene.Camera.Blur = true;
            AudioManager.Instance.ChangeBGM(Music.Match);
            GlobalCanvas.HideLoading();
        });
        GlobalCanvas.Transition(IdleCourt);
        WaitForScene(IdleCourt);
        UserData.Instance.UpdateFromServerResponse(new ApiPlayer(this).Home());
        return this;
    }

    /// <summary>Opens the result screen as a match does that has had this answer.</summary>
    public void ShowResult(ApiResponseSchema.FinishCurlingApi response, bool isPrivate = false) =>
        GlobalCanvas.UIStack.PushTemplate(Result.Create)
            .Open(new ResultData(response, new CurlingStoneProperty(1), "", isPrivate));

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
