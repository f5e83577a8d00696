using Microsoft.Extensions.Time.Testing;

namespace Trovik.Tests.Engine;

/// <summary>A bare run on a virtual clock, without the game. A fault that the test has not taken fails it.</summary>
/// <remarks>xunit makes, runs and disposes a synchronous test on one thread, as a run needs.</remarks>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 0.01f;

    private readonly List<string> _faults = [];

    protected EngineTest() => Run = new Run(new Host
    {
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content", "game"),
        PersistentFolder = "",
        CacheFolder = "",
        Device = Device,
        Log = entry => _faults.AddRange(entry.IsFault ? [entry.Message] : []),
        Clock = Clock,
        Seed = 1,
    });

    protected static Node Ui => Scenes.Current.Ui;

    protected static Node World => Scenes.Current.World;

    protected Run Run { get; }

    protected FakeTimeProvider Clock { get; } = new();

    protected TestDevice Device { get; } = new();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_faults);
    }

    /// <summary>Sizes labels and lines up stacks, as drawing would.</summary>
    protected static void Arrange() => Input.HitTest(default);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(10));
            Run.Step();
        }
    }

    protected void Press(Vector2 point, int pointer = InputQueue.Mouse)
    {
        Run.Input.PointerDown(pointer, point);
        Step();
    }

    protected void Move(Vector2 point, int pointer = InputQueue.Mouse)
    {
        Run.Input.PointerMove(pointer, point);
        Step();
    }

    protected void Release(Vector2 point, int pointer = InputQueue.Mouse)
    {
        Run.Input.PointerUp(pointer, point);
        Step();
    }

    protected void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    protected string TakeFault()
    {
        var fault = Assert.Single(_faults);
        _faults.Clear();
        return fault;
    }

    protected sealed class TestDevice : IDevice
    {
        public string Model => "Test";

        public string OperatingSystem => "Test";

        public string Clipboard { get; set; } = "";

        public Rect? TextEntry { get; private set; }

        public void OpenUrl(string url) { }

        public void KeepScreenAwake(bool awake) { }

        public void SetTextEntry(Rect? area) => TextEntry = area;
    }
}
