/*
 * Runs one simulated player through the real game until its caller says stop, swinging between
 * random play and purposeful play, and returns null or a text of what went wrong. A launch joins a
 * game, a faulty network and a watchdog over one device folder, which outlasts relaunches. After
 * every game step AfterFrame hands out due answers, records popups, places and finished matches,
 * and looks for faults. A fault is thrown as an exception, which Play turns into the report, with
 * the last actions and a final look at the screen.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Trovik.Playtest;

/// <summary>
/// A player who does whatever comes to mind for a while, then tries in earnest to get on, and so forth. This file holds the
/// device and the record of what was done; the two moods are in the files beside it.
/// </summary>
internal sealed partial class Monkey(TestServer server, FakeTimeProvider clock, int seed, Coverage coverage)
{
    private const int ActionsRemembered = 40;
    private const int FramesBetweenLooks = 6;

    private readonly Random _random = new(seed);
    /// <summary>
    /// Concurrent because Sitting reads LastActions from its own thread when a frame hangs, while
    /// this monkey's thread may still be adding.
    /// </summary>
    private readonly ConcurrentQueue<string> _actions = [];
    private readonly TempFolder _device = new();
    private readonly Surface _window = Surface.Raster(Screen.Width / 2, Screen.Height / 2);
    /// <summary>
    /// Null before the first launch, between Quit and the next LaunchGame, and after a clean end;
    /// Launched and Game throw then.
    /// </summary>
    private Launch? _launch;
    private string _place = "";
    private string _popup = "";
    private long _placeReachedAt;
    private long _matchEndedAt;

    public bool MayRestartServer { get; init; }

    public Monkey? Friend { get; set; }

    /// <summary>Is called every few frames, and returns when the friend has played as many.</summary>
    public Action? KeepPace { get; set; }

    public int Matches { get; private set; }

    public long Frames { get; private set; }

    public string LastActions => string.Join('\n', _actions);

    private Game Game => Launched.Game;

    private Launch Launched => _launch ?? throw new PlaytestException("The game is not running.");

    private static bool IsMatchPrivate => UserData.IsPrivateRoomHost || UserData.PrivateRoomId != "";

    private static CurlingPresenter? Match => Scenes.Current.Ui.Children.Select(node => node.Get<CurlingPresenter>())
        .FirstOrDefault(match => match != null);

    /// <summary>Null when all went well; otherwise what went wrong, and what led to it.</summary>
    public string? Play(Func<bool> until)
    {
        try
        {
            LaunchGame();
            while (!until())
            {
                RunWild();
                GetOn(until);
            }

            Quit();
            return null;
        }
        catch (Exception exception)
        {
            // A PlaytestException explains itself, so its message is enough; any other exception
            // is unexpected and keeps its type and stack trace. The last look needs a running
            // game, so it is left out when there is none.
            var problem = exception is PlaytestException ? exception.Message : exception.ToString();
            return $"{LastActions}\n{problem}{(_launch == null ? "" : $"\n{TakeLastLook()}")}";
        }
        finally
        {
            _launch?.Game.Run.Dispose();
            _window.Dispose();
            _device.Dispose();
        }
    }

    private string TakeLastLook()
    {
        var picture = Path.Combine(Directory.CreateTempSubdirectory("trovik-soak-").FullName, "screen.png");
        Screen.Capture(picture);
        return $"The screen, kept as {picture}, says: {string.Join(" | ", Game.Texts)}";
    }

    private void LaunchGame()
    {
        // The draws from _random come in a fixed order: the game's seed, the social app, the
        // network's seed. Adding or moving one changes everything a given seed plays afterwards.
        var game = new Game(
            server.Address, _device.Path, _random.Next(), host => host with { Clock = clock }, hasSocialApp: _random.OneIn(3));
        var network = new FlakyNetwork(_random.Next(), clock, coverage, Note);
        Http.Current.Intercept(network);
        game.HeldRequests = () => network.HeldCount;
        game.AfterStep = AfterFrame;
        // AfterFrame reads Launched, which throws while this is null, so the game must not step
        // between setting AfterStep and here.
        _launch = new Launch(game, network, new Watchdog(game));
    }

    private void Quit()
    {
        var game = Game;
        // Cleared before disposing, so that if Dispose throws, Play neither photographs nor
        // disposes of this game again.
        _launch = null;
        game.Dispose();
    }

    private void Relaunch()
    {
        Quit();
        LaunchGame();
    }

    // A device change whose answer never came has locked this device out, and the code for another try may be gone.
    private void Reinstall()
    {
        Note("installs the game afresh");
        Quit();
        foreach (var folder in Directory.GetDirectories(_device.Path))
            Directory.Delete(folder, recursive: true);
        _mayHaveMovedAccount = false;
        LaunchGame();
    }

    private void AfterFrame()
    {
        Launched.Network.ReleaseDue();
        LookAround();
        Tick();
        if (Frames % Constant.DefaultFPS == 0)
            Launched.Watchdog.CheckWaits();
        if (Launched.Network.ServerFault is { } fault)
            throw new PlaytestException(fault);
    }

    private void Tick()
    {
        // With two monkeys KeepPace waits at a barrier, first at frame 6, then 12, and so on.
        // Frames runs on across relaunches, which keeps the two in step.
        if (++Frames % FramesBetweenLooks == 0)
            KeepPace?.Invoke();
    }

    private void LookAround()
    {
        var popup = GlobalCanvas.UIStack.HasUI ? GlobalCanvas.UIStack.Top.GetType().Name : "";
        if (popup != _popup && popup != "")
        {
            coverage.Count("popups", popup);
            Note($"sees {popup} {(GlobalCanvas.UIStack.Top as CommonPopup)?.Body.ReplaceLineEndings(" ")}");
        }

        _popup = popup;
        var match = Match;
        var place = match?.State?.GetType().Name ?? Scenes.Current.Name;
        ShowFriend(match);
        // Going on only when the place changes counts a match once: a finish state that lasts 100
        // frames still adds one to Matches. Matches broken off by an error add to it too.
        if (place == _place)
            return;
        (_place, _placeReachedAt) = (place, Frames);
        coverage.Count("places", place);
        Note($"reaches {place}");
        if (match?.State is not (CurlingFSM_Finish or CurlingFSM_ErrorAndFinish))
            return;
        (Matches, _matchEndedAt) = (Matches + 1, Frames);
        // The first that fits wins, so a tutorial that also runs in computer mode counts as a
        // tutorial.
        var kind = match.IsTutorial ? "tutorial" : match.IsCpuMode ? "computer" : IsMatchPrivate ? "private" : "online";
        coverage.Count("matches", match.State is CurlingFSM_Finish ? kind : $"{kind} broken off");
    }

    private void Note(string action)
    {
        _actions.Enqueue($"  frame {Frames}: {action}");
        if (_actions.Count > ActionsRemembered)
            _actions.TryDequeue(out _);
    }

    private sealed record Launch(Game Game, FlakyNetwork Network, Watchdog Watchdog);
}
