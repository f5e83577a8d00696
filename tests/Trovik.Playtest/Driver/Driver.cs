using Microsoft.Extensions.Time.Testing;

namespace Trovik.Playtest;

/// <summary>
/// A run without a window, on a virtual clock, with a seed. It draws only for a picture, and any logged fault fails it.
/// The file beside this one is the player's hand.
/// </summary>
public partial class Driver : IDisposable
{
    private static readonly TimeSpan LongestNetworkWait = TimeSpan.FromSeconds(60);

    private readonly List<string> _faults = [];
    private readonly TempFolder? _ownFolder;
    private Routines? _routines;

    /// <param name="folder">The device's folder, to launch twice on the same files; by default a fresh one.</param>
    public Driver(string? folder = null, int seed = 1, Func<Host, Host>? configure = null)
    {
        Folder = folder ?? (_ownFolder = new TempFolder()).Path;
        var host = new Host
        {
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "content", "game"),
            PersistentFolder = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName,
            CacheFolder = Directory.CreateDirectory(Path.Combine(Folder, "cache")).FullName,
            Device = Device,
            Clock = Clock,
            Seed = seed,
            Log = entry => (entry.IsFault ? _faults : Messages).Add(entry.Message),
        };
        Run = new Run(configure?.Invoke(host) ?? host);
        Clock = Run.Host.Clock as FakeTimeProvider ?? Clock;
    }

    public Run Run { get; }

    public string Folder { get; }

    public FakeTimeProvider Clock { get; } = new(DateTimeOffset.UtcNow);

    public TestDevice Device { get; } = new();

    /// <summary>What was logged, faults apart.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>While true, the clock stands still until the network has answered, so requests take no game time.</summary>
    public bool WaitsForNetwork { get; set; } = true;

    /// <summary>What a frame is; the bench also draws it, and times both.</summary>
    public Action<Run> PlayFrame { get; set; } = static run => run.Step();

    /// <summary>Runs after every frame.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>How many requests are being held back on purpose; the clock does not wait for those.</summary>
    public Func<int> HeldRequests { get; set; } = () => 0;

    /// <summary>A text on the screen that overflows its box or has an unfilled placeholder, if there is one.</summary>
    public Label? MisfitLabel =>
        Labels.FirstOrDefault(label => label.Overflows || label.Text.Contains("${", StringComparison.Ordinal));

    protected virtual bool IsNetworkBusy => Run.Dispatcher.JobCount > HeldRequests();

    public void AwaitNetwork()
    {
        if (IsNetworkBusy && !SpinWait.SpinUntil(() => !IsNetworkBusy, LongestNetworkWait))
            throw new PlaytestException("The network never answered.");
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForNetwork)
                AwaitNetwork();
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Run.TargetFrameRate));
            PlayFrame(Run);
            AfterStep?.Invoke();
            ThrowOnFaults();
        }
    }

    /// <summary>Plays on for so many seconds.</summary>
    public void Wait(double seconds)
    {
        var end = Time.RealtimeSinceStartup + seconds;
        while (Time.RealtimeSinceStartup < end - 1e-4)
            Step();
    }

    public void WaitUntil(
        Func<bool> condition,
        double timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Time.RealtimeSinceStartup + timeout;
        while (!condition())
        {
            if (Time.RealtimeSinceStartup > end)
                throw new PlaytestException($"Waited {timeout} s in vain for {what}. {ScreenSays}");
            Step();
        }
    }

    /// <summary>Runs steps as a routine of an object that outlives scenes, playing frames until they end.</summary>
    public void Play(System.Collections.IEnumerator steps)
    {
        var routine = (_routines ??= Scenes.Persistent.Add(new Routines())).StartRoutine(steps);
        WaitUntil(() => routine.IsOver);
    }

    /// <summary>Hands over the faults logged so far, for a test that expects one.</summary>
    public List<string> TakeFaults()
    {
        List<string> faults = [.. _faults];
        _faults.Clear();
        return faults;
    }

    /// <summary>Saves a picture of the screen, and fails if it shows a <see cref="MisfitLabel"/>.</summary>
    public void SavePicture(string path, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Screen.Capture(path, scale);
        ThrowOnFaults();
        if (MisfitLabel is { } bad)
            throw new PlaytestException($"The text \"{bad.Text}\" of {bad.Node.Path} overflows or is unfilled; see {path}.");
    }

    public virtual void Dispose()
    {
        SafeFile.Finish();
        Run.Dispose();
        _ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnFaults();
    }

    private void ThrowOnFaults()
    {
        if (_faults.Count > 0)
            throw new PlaytestException(string.Join('\n', TakeFaults()));
    }

    private sealed class Routines() : Component(new Node(nameof(Routines)));
}
