namespace Trovik.Engine;

/// <summary>A short animation: a function that sets its nodes for a time from 0 to 1.</summary>
public sealed record Clip(float Duration, Action<float> Sample)
{
    /// <summary>A state in which nothing moves.</summary>
    public static Clip Still { get; } = new(0, _ => { });

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played to its end.</summary>
    public string? Next { get; init; }

    /// <summary>Plays both clips at once, each at its own pace.</summary>
    public static Clip operator +(Clip a, Clip b)
    {
        var duration = Math.Max(a.Duration, b.Duration);
        return new Clip(duration, t =>
        {
            a.SampleAt(t * duration);
            b.SampleAt(t * duration);
        });
    }

    /// <summary>The same clip, held at its start for a while first.</summary>
    public Clip After(float delay) => this with { Duration = delay + Duration, Sample = t => SampleAt(t * (delay + Duration) - delay) };

    public Clip Reversed() => this with { Sample = t => Sample(1 - t) };

    public Clip Looping() => this with { Loops = true };

    public Clip Then(string state) => this with { Next = state };

    internal void SampleAt(float seconds) =>
        Sample(Duration <= 0 ? 1 : Loops ? Math.Max(seconds, 0) / Duration % 1 : Maths.Clamp01(seconds / Duration));
}
