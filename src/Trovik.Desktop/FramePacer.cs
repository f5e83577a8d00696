using static SDL.SDL3;

namespace Trovik.Desktop;

/// <summary>Sleeps between frames. Each is due one period after the last was due, so that oversleeping never adds up.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _due = SDL_GetTicksNS();

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // Lost time is not made up for: a burst of quick frames looks worse than one late one.
        _due = Math.Max(_due + Second / (ulong)Math.Max(framesPerSecond, 1), now);
        SDL_DelayNS(_due - now);
    }
}
