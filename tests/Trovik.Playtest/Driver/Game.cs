namespace Trovik.Playtest;

/// <summary>The real game, launched under a driver and standing on the title screen, whose entrance has played.</summary>
public sealed partial class Game : Driver
{
    /// <summary>The discard port: a game that is given no server finds nobody there.</summary>
    internal static readonly Uri Nowhere = new("http://127.0.0.1:9/");

    public Game(
        Uri? server = null, string? folder = null, int seed = 1, Func<Host, Host>? configure = null, bool hasSocialApp = false)
        : base(folder, seed, configure)
    {
        Chain(() =>
        {
            AppDelegate.Launch(new GameSettings { Server = server ?? Nowhere, HasSocialApp = hasSocialApp });
            WaitUntil(() => Find("TitleScreen").TakesPointer);
        });
    }

    /// <summary>Where <see cref="Shot"/> puts its pictures, as the start of their paths; null saves none.</summary>
    public string? PicturePrefix { get; init; }

    /// <summary>Waits until the scene is there and the loading view has gone.</summary>
    public void WaitForScene(string name, double timeout = 30) => WaitUntil(
        () => GlobalCanvas.IsCurrentScene(name) && !GlobalCanvas.IsTransitioning && !GlobalCanvas.ExistLoading(), timeout, name);

    /// <summary>Waits for the common popup with this text, and returns once it is at rest.</summary>
    public void WaitForMessage(string key, double timeout = 30)
    {
        var words = LocalizedString.Get(key).Split("${")[0];
        WaitUntil(() => All<CommonPopup>().Any(popup => popup.Body.Contains(words) && !popup.IsAnimating), timeout, key);
    }

    /// <summary>Waits for that message, and presses its OK.</summary>
    public void Dismiss(string key, double timeout = 30)
    {
        WaitForMessage(key, timeout);
        Tap("CommonPopup/Ok");
    }

    /// <summary>Lets animations settle for a moment, and adds a picture to the tour.</summary>
    public void Shot(string name, double settle = 0.5)
    {
        Wait(settle);
        if (PicturePrefix != null)
            SavePicture($"{PicturePrefix}{name}.png");
    }

    /// <summary>Steps that may run before any using holds the game; a failure frees the thread for the next test.</summary>
    private Game Chain(Action steps)
    {
        try
        {
            steps();
            return this;
        }
        catch
        {
            Run.Dispose();
            throw;
        }
    }
}
