namespace Trovik;

/// <summary>The scene with the player's standing and the season's best.</summary>
public static class Ranking
{
    public static void Build(Scene scene)
    {
        var (ui, events) = (new RankingLayout(), new RankingEvent());
        ui.Root.Add(new BGMSetting(new Node("Music"), Music.Home));
        scene.Ui.Add(new RankingPresenter(new RankingView(ui, events), events, ui.List));
    }
}
