namespace Trovik.Tests;

/// <summary>Gives each test the HUD over a fresh court.</summary>
public abstract class HudTest : IDisposable
{
    protected HudTest() => Hud = new TestHud(Rig);

    protected TestCourt Rig { get; } = new();

    protected TestHud Hud { get; }

    protected CurlingView View => Hud.View;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The file name of the first picture at or below a node.</summary>
    protected string PictureOf(string name) => Path.GetFileName(Rig.Find(name).GetInChildren<Image>().First().Sprite?.Name ?? "");
}
