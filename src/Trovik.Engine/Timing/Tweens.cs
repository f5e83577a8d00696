using System.Diagnostics.CodeAnalysis;

namespace Trovik.Engine;

/// <summary>Delayed calls and tweens. Each is a routine of its owner, and is stopped and waited for like one.</summary>
public static class Tweens
{
    /// <summary>False for no routine and for a finished one, so a stored handle needs no clearing.</summary>
    public static bool IsRunning([NotNullWhen(true)] this Routine? routine) => routine is { IsOver: false };

    public static Routine Delay(this Component owner, double seconds, Action action) =>
        owner.StartRoutine(After(Wait.Seconds(seconds), action));

    public static Routine DelayUnscaled(this Component owner, double seconds, Action action) =>
        owner.StartRoutine(After(Wait.UnscaledSeconds(seconds), action));

    /// <summary>Calls <paramref name="action"/> at every whole multiple of a period, in unscaled time.</summary>
    public static Routine Every(this Component owner, double seconds, Action action) =>
        owner.StartRoutine(Repeat(seconds, action));

    /// <summary>Calls <paramref name="apply"/> every frame with a value that runs from 0 to exactly 1 in game time.</summary>
    public static Routine Tween(
        this Component owner, float duration, Action<float> apply, Func<float, float>? ease = null, Action? onComplete = null) =>
        owner.StartRoutine(Over(duration, apply, ease, onComplete));

    /// <summary>The steps of a tween, for a routine to yield.</summary>
    public static IEnumerator Over(
        float duration, Action<float> apply, Func<float, float>? ease = null, Action? onComplete = null)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            apply(ease?.Invoke(elapsed / duration) ?? elapsed / duration);
            yield return null;
        }

        apply(1);
        onComplete?.Invoke();
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of the Catmull-Rom curve through the points.</summary>
    public static Vector2 AlongPath(IReadOnlyList<Vector2> points, float t)
    {
        var last = points.Count - 1;
        var segment = Math.Min((int)(t * last), last - 1);
        var u = t * last - segment;
        var (a, b) = (points[Math.Max(segment - 1, 0)], points[segment]);
        var (c, d) = (points[segment + 1], points[Math.Min(segment + 2, last)]);
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    private static IEnumerator Repeat(double seconds, Action action)
    {
        while (true)
            yield return After(Wait.UnscaledSeconds(seconds - Time.UnscaledNow % seconds), action);
    }

    private static IEnumerator After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
