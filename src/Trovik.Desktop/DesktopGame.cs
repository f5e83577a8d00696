using System.Runtime.InteropServices;

namespace Trovik.Desktop;

/// <summary>Puts the game together with its window, sound and server, and plays it until it is closed.</summary>
internal static class DesktopGame
{
    public const string Title = "Trovik Curling";

    private static readonly TimeSpan LastRequestWait = TimeSpan.FromSeconds(1);
    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content", "game");

    public static void Play(Settings settings)
    {
        // The first picture pays for loading the SVG parser, so it is drawn while the window opens.
        var icon = Task.Run(RenderIcon);
        var (files, cache) = (CreateFolder(settings.DeviceFolder, "files"), CreateFolder(settings.DeviceFolder, "cache"));
        var log = new LogFile(Path.Combine(settings.DeviceFolder, "game.log"));
        using var server = settings.Server == null ? new EmbeddedServer(settings.ForServer(), log) : null;
        using var window = GameWindow.Open(Title);
        using IDisposable interrupt = EventPump.QuitOn(PosixSignal.SIGINT), terminate = EventPump.QuitOn(PosixSignal.SIGTERM);
        using var sound = SoundDevice.Open();
        var address = settings.Server ?? server!.Address;
        using var run = new Run(new Host
        {
            ContentFolder = ContentFolder,
            PersistentFolder = files,
            CacheFolder = cache,
            Device = new DesktopDevice(window),
            Log = log.Write,
            Audio = sound?.Output,
        });

        var drawing = window.UsesOpenGl ? "with OpenGL" : "without OpenGL";
        var greeting = $"{Title} {run.Host.Version}, {drawing}. Server: {address} Data: {settings.DataFolder}";
        Log.Info(greeting);

        AppDelegate.Launch(settings.ForGame(address));
        run.Step();
        window.Draw(run);

        // Whoever started the program can tell from this line that the title is up.
        Console.WriteLine(greeting);

        // These can wait until the player has something to look at.
        WarmUp.Start();
        window.Rehearse();
        using (var picture = icon.Result)
        {
            if (picture != null)
                window.SetIcon(picture);
        }

        Loop(run, window);

        // A phone pauses an app before it ends it, and that is when the game sends what it has not sent yet.
        run.SetPaused(true);
        SpinWait.SpinUntil(() => !run.Dispatcher.IsBusy, LastRequestWait);
        SafeFile.Finish();
    }

    private static void Loop(Run run, GameWindow window)
    {
        var (events, pacer) = (new EventPump(window, run), new FramePacer());
        for (events.HandleAll(); !run.IsQuitting; events.HandleAll())
        {
            if (run.IsPaused)
            {
                events.Wait();
                continue;
            }

            run.Step();
            window.Draw(run);
            pacer.WaitForNextFrame(run.TargetFrameRate);
        }
    }

    private static Surface? RenderIcon() =>
        Sprite.FromSvg("Icon", File.ReadAllBytes(Path.Combine(ContentFolder, "Sprite", "app_icon.svg")))?.Render();

    private static string CreateFolder(string parent, string name)
    {
        try
        {
            return Directory.CreateDirectory(Path.Combine(parent, name)).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"its data folder cannot be used ({exception.Message})");
        }
    }
}
