namespace Trovik;

/// <summary>Puts a match together: the court in the world, the HUD over it, and the presenter that runs both.</summary>
public static class CurlingScene
{
    /// <param name="openResult">Shows the result screen, which the match itself knows nothing of.</param>
    public static void Build(Scene scene, Func<ResultData, UIGroup> openResult)
    {
        var court = new CurlingCourt(scene);
        var view = scene.Ui.Add(CurlingView.Create(scene.Camera, court.Event));
        var tutorial = scene.Ui.Add(CurlingTutorial.Create());
        var sound = scene.Ui.Add(new CurlingSound(new Node("Sound")));
        scene.Ui.Add(new CurlingPresenter(scene, court, view, tutorial, sound, RoomService.Client, openResult));
    }
}
