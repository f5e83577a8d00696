namespace Trovik;

/// <summary>The first scene of every launch, and the one that every forced return leads to.</summary>
public static class Title
{
    public static void Build(Scene scene)
    {
        var (ui, events) = (new TitleLayout(), new TitleEvent());
        var music = ui.Root.Add(new BGMSetting(new Node("Music"), Music.Title));
        scene.Ui.Add(new TitlePresenter(new TitleView(ui, events), events, music));
    }
}
