using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Trovik.Desktop;

namespace Trovik.Playtest;

/// <summary>Plays a game's frames in a window, and keeps what each one cost under the name of the screen it showed.</summary>
internal sealed class FrameMeter
{
    private readonly Game _game;
    private readonly GameWindow _window;
    private readonly Action? _finishDrawing;
    private Func<string> _screen = () => "";
    private bool _isIdle;

    public FrameMeter(Game game, GameWindow window)
    {
        (_game, _window) = (game, window);
        if (window.UsesOpenGl)
            _finishDrawing = Marshal.GetDelegateForFunctionPointer<Action>(SDL3.SDL_GL_GetProcAddress("glFinish"));

        // The first picture is part of the launch, which is timed apart.
        window.Draw(game.Run);
        game.PlayFrame = Play;
    }

    public List<Frame> Frames { get; } = [];

    /// <summary>Names the frames from now on.</summary>
    public void Begin(Func<string> screen) => _screen = screen;

    public void Begin(string screen) => Begin(() => screen);

    /// <summary>Lets the screen come to rest, and then leaves it alone for a while: those are its idle frames.</summary>
    public void Linger(double settle = 1.5, double seconds = 3)
    {
        _game.Wait(settle);
        _isIdle = true;
        _game.Wait(seconds);
        _isIdle = false;
    }

    private void Play(Run run)
    {
        SDL3.SDL_PumpEvents();
        var (bytes, cpu) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        var start = Stopwatch.GetTimestamp();
        run.Step();
        _window.Draw(run);
        _finishDrawing?.Invoke();
        var time = Stopwatch.GetElapsedTime(start);
        (bytes, cpu) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Environment.CpuUsage.TotalTime - cpu);
        var screen = GlobalCanvas.IsTransitioning || GlobalCanvas.ExistLoading() ? "loading between scenes" : _screen();
        Frames.Add(new Frame(screen, time.TotalMilliseconds, cpu.TotalMilliseconds, bytes, _isIdle));
    }

    /// <param name="CpuMs">Of all threads together, the software rasteriser's among them.</param>
    /// <param name="Bytes">Allocated by the game's thread.</param>
    public readonly record struct Frame(string Screen, double Ms, double CpuMs, long Bytes, bool IsIdle);
}
