namespace Trovik.Engine;

/// <summary>
/// One life of the game, from launch to quit. It belongs to the thread that made it, and the engine's static
/// accessors (<see cref="Time"/>, <see cref="Scenes"/>, <see cref="Scope"/> ...) reach that thread's run.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? _current;

    public Run(Host host)
    {
        if (_current != null)
            throw new InvalidOperationException("This thread already has a run.");
        _current = this;
        Host = host;
        Random = new Random(host.Seed);
        Clock = new FrameClock(host.Clock);
        Stage = new Stage();
    }

    public static Run Current => _current ?? throw new InvalidOperationException("The game is not running on this thread.");

    internal static Run? OnThisThread => _current;

    public Host Host { get; }

    public InputQueue Input { get; } = new();

    public Dispatcher Dispatcher { get; } = new();

    /// <summary>How often the host should call <see cref="Step"/>, in frames a second.</summary>
    public int TargetFrameRate { get; internal set; } = 60;

    public bool IsQuitting { get; internal set; }

    public bool IsPaused { get; private set; }

    internal Dictionary<Type, object> Instances { get; } = [];

    internal Random Random { get; }

    internal FrameClock Clock { get; }

    internal Stage Stage { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Renderer Renderer { get; } = new();

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Dispatcher.Deliver();
        Lifecycle.StartNewcomers();
        Input.Dispatch();
        while (Clock.TakeFixedStep())
            Lifecycle.Each(static component => component.OnFixedUpdate());
        Lifecycle.Each(static component => component.OnUpdate());
        Routines.Step();
        Stage.FinishLoad();
        Lifecycle.Each(static component => component.OnLateUpdate());
        Stage.Arrange();
    }

    public void Draw(Surface surface) => Renderer.Draw(Stage, surface);

    /// <summary>The host stops stepping while paused; real time goes on, game time does not.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Input.ReleaseAll();
        Clock.SkipGap();
        Host.Audio?.SetPaused(paused);
        Lifecycle.Each(component => component.OnApplicationPause(paused));
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        Lifecycle.Each(static component => component.OnApplicationQuit());
        Stage.Dispose();
        Dispatcher.Dispose();
        foreach (var instance in Instances.Values.OfType<IDisposable>().Distinct().ToList())
            Log.Guard(instance.Dispose);
        Renderer.Dispose();
        _current = null;
    }
}
