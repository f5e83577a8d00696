namespace Trovik.Engine;

/// <summary>The run's clocks, in seconds. Game time is scaled; neither it nor unscaled time passes during a pause.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time at the start of this frame.</summary>
    public static double Now => Run.Current.Clock.Now;

    public static float Delta => Run.Current.Clock.UnscaledDelta * Scale;

    public static double UnscaledNow => Run.Current.Clock.UnscaledNow;

    public static float UnscaledDelta => Run.Current.Clock.UnscaledDelta;

    /// <summary>Real time since launch, pauses included.</summary>
    public static double RealtimeSinceStartup => Run.Current.Clock.Realtime;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedBlend => Run.Current.Clock.FixedBlend;

    /// <summary>The number of the fixed step that is running, or that ran last.</summary>
    public static long FixedStep => Run.Current.Clock.FixedStep;

    public static long Frame => Run.Current.Clock.Frame;

    /// <summary>The device's clock.</summary>
    public static DateTime UtcNow => Run.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }
}
