namespace Trovik.Engine;

/// <summary>Something a routine can yield; it is asked once a frame, from the next frame on, whether it is over.</summary>
public abstract class Wait
{
    public abstract bool IsOver { get; }

    public static Wait Seconds(double seconds)
    {
        var end = Time.Now + seconds;
        return Until(() => Time.Now >= end);
    }

    public static Wait UnscaledSeconds(double seconds)
    {
        var end = Time.UnscaledNow + seconds;
        return Until(() => Time.UnscaledNow >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }
}
