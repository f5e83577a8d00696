namespace Trovik;

/// <summary>The motions that all screens share. They move a node's pose, so they work wherever its layout puts it.</summary>
public static class Clips
{
    public static Clip FadeIn(IElement element, float duration = 0.2f) => new(duration, t => element.Node.Alpha = t);

    public static Clip FadeOut(IElement element, float duration = 0.16f) => FadeIn(element, duration).Reversed();

    /// <summary>Springs up from small.</summary>
    public static Clip PopIn(IElement element, float duration = 0.28f) => new(duration, t =>
    {
        element.Node.Pose.Scale = new Vector2(float.Lerp(0.6f, 1, Spring(t)));
        element.Node.Alpha = Maths.Clamp01(4 * t);
    });

    public static Clip PopOut(IElement element, float duration = 0.15f) => new(duration, t =>
    {
        element.Node.Pose.Scale = new Vector2(float.Lerp(1, 0.8f, Easing.Quadratic.In(t)));
        element.Node.Alpha = 1 - t;
    });

    /// <summary>Arrives from an offset and settles.</summary>
    public static Clip SlideIn(IElement element, Vector2 from, float duration = 0.35f) =>
        new(duration, t => element.Node.Pose.Offset = from * (1 - Easing.Quartic.Out(t)));

    public static Clip SlideOut(IElement element, Vector2 to, float duration = 0.22f) =>
        new(duration, t => element.Node.Pose.Offset = to * Easing.Quadratic.In(t));

    /// <summary>Falls into its place from a height, and bounces.</summary>
    public static Clip Drop(IElement element, float height, float duration) =>
        new(duration, t => element.Node.Pose.Offset = new Vector2(0, height * (1 - Easing.Bounce.Out(t))));

    /// <summary>Swells once: a number has changed, or something was hit.</summary>
    public static Clip Punch(IElement element, float amount = 0.25f, float duration = 0.25f) =>
        new(duration, t => element.Node.Pose.Scale = new Vector2(1 + amount * MathF.Sin(MathF.PI * t)));

    /// <summary>Breathes for ever, to invite a tap.</summary>
    public static Clip Pulse(IElement element, float amount = 0.05f, float period = 1.2f) =>
        new Clip(period, t => element.Node.Pose.Scale = new Vector2(1 + amount * (1 - MathF.Cos(MathF.Tau * t)) / 2)).Looping();

    public static Clip Bob(IElement element, float height = 5, float period = 2.4f) =>
        new Clip(period, t => element.Node.Pose.Offset = new Vector2(0, height * MathF.Sin(MathF.Tau * t))).Looping();

    /// <summary>Bounces for ever, squashing as it lands.</summary>
    public static Clip Hop(IElement element, float height, float period) => new Clip(period, t =>
    {
        var lift = 4 * t * (1 - t);
        var squash = 0.1f * Maths.Clamp01(1 - 4 * lift);
        element.Node.Pose.Offset = new Vector2(0, height * lift);
        element.Node.Pose.Scale = new Vector2(1 + squash, 1 - squash);
    }).Looping();

    public static Clip Sway(IElement element, float degrees = 6, float period = 2) =>
        new Clip(period, t => element.Node.Pose.Rotation = degrees * MathF.Sin(MathF.Tau * t)).Looping();

    public static Clip Spin(IElement element, float period) =>
        new Clip(period, t => element.Node.Pose.Rotation = -360 * t).Looping();

    public static Clip Blink(IElement element, float period = 1.4f) =>
        new Clip(period, t => element.Node.Alpha = 0.7f + 0.3f * MathF.Cos(MathF.Tau * t)).Looping();

    /// <summary>An ease that overshoots a little and comes back.</summary>
    public static float Spring(float t) => 1 + (t - 1) * (t - 1) * (3 * (t - 1) + 2);
}
