namespace Trovik.Engine;

/// <summary>A short animation: a function that sets its nodes for a time from 0 to 1.</summary>
public sealed record Clip(float Duration, Action<float> Sample)
{
    /// <summary>A state in which nothing moves.</summary>
    public static Clip Still { get; } = new(0, _ => { });

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played to its end.</summary>
    public string? Next { get; init; }

    /// <summary>Samples by the second, for a loop that is more than one round repeated.</summary>
    private Action<float>? Timeline { get; init; }

    /// <summary>Plays both at once, each at its own pace; one that loops goes on.</summary>
    public static Clip operator +(Clip a, Clip b)
    {
        var duration = Math.Max(a.Duration, b.Duration);
        var both = new Clip(duration, t => SampleBoth(t * duration));
        return a.Loops || b.Loops ? both with { Loops = true, Timeline = SampleBoth } : both;

        void SampleBoth(float seconds)
        {
            a.SampleAt(seconds);
            b.SampleAt(seconds);
        }
    }

    /// <summary>The same clip, held at its start for a while first. A loop waits only before its first round.</summary>
    public Clip After(float delay) => Loops
        ? this with { Timeline = seconds => SampleAt(seconds - delay) }
        : this with { Duration = delay + Duration, Sample = t => SampleAt(t * (delay + Duration) - delay) };

    public Clip Reversed() => this with { Sample = t => Sample(1 - t), Timeline = null };

    public Clip Looping() => this with { Loops = true };

    public Clip Then(string state) => this with { Next = state };

    internal void SampleAt(float seconds)
    {
        if (Timeline != null)
            Timeline(seconds);
        else if (seconds < 0)
            Sample(0);
        else
            Sample(Duration <= 0 ? 1 : Loops ? seconds / Duration % 1 : MathF.Min(seconds / Duration, 1));
    }
}
