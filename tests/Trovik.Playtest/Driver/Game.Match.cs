namespace Trovik.Playtest;

public sealed partial class Game
{
    /// <summary>The running match, to look at. A <see cref="Curler"/> plays it.</summary>
    public CurlingPresenter Match => Scenes.Current.Ui.GetInChildren<CurlingPresenter>().SingleOrDefault()
        ?? throw new PlaytestException($"There is no match in the scene {Scenes.Current.Name}.");

    protected override bool IsNetworkBusy => base.IsNetworkBusy || RoomService.Client.IsAwaitingServer;

    /// <summary>From the home screen to the start window of a random match, or of the tutorial for a beginner.</summary>
    public Game StartMatch()
    {
        if (SettleAtHome().Has("HomeTutorial"))
            FollowHomeTutorial();
        else
            Tap("Home/Play");
        WaitForScene(SceneName.Curling);
        return this;
    }

    public void WaitForState<T>(double timeout = 60) where T : CurlingFSM
    {
        var match = Match;
        WaitUntil(() => match.State is T, timeout, typeof(T).Name);
    }

    /// <summary>Taps through a lesson of the tutorial match.</summary>
    public void FinishLesson(string name)
    {
        WaitFor(name);
        while (Has(name))
        {
            Tap($"{name}/TutorialBlocker");
            Wait(0.3);
        }
    }
}
