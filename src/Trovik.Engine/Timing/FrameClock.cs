/*
 * Measures each frame and saves up scaled time for fixed steps. BeginFrame adds the frame's time
 * to _unspent, and TakeFixedStep takes out one step's worth per call until too little is left. The
 * remainder carries over to the next frame and gives FixedBlend, which is then below 1.
 */
namespace Trovik.Engine;

/// <summary>Turns the host's clock into frames and fixed steps.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    // After a long stall the game slows down instead of leaping ahead.
    private const double LongestFrame = 0.25;

    private readonly long _launch = source.GetTimestamp();
    private double _lastFrameAt;
    private double _unspent;

    public double Realtime => source.GetElapsedTime(_launch).TotalSeconds;

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public long FixedStep { get; private set; }

    public float FixedBlend => (float)(_unspent / Time.FixedDelta);

    public void BeginFrame()
    {
        var realtime = Realtime;
        // A gap of 1 second counts as 0.25; the rest is dropped, since _lastFrameAt still moves to
        // the present.
        var delta = Math.Min(realtime - _lastFrameAt, LongestFrame);
        _lastFrameAt = realtime;
        Frame++;
        UnscaledDelta = (float)delta;
        UnscaledNow += delta;
        Now += delta * Scale;
        _unspent += delta * Scale;
    }

    public bool TakeFixedStep()
    {
        if (_unspent < Time.FixedDelta)
            return false;
        _unspent -= Time.FixedDelta;
        FixedStep++;
        return true;
    }

    /// <summary>
    /// Leaves the time before this call out of the next frame's delta.
    /// </summary>
    public void SkipGap() => _lastFrameAt = Realtime;
}
