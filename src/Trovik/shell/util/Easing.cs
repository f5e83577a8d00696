/*
 * Reshapes a progress k with pure functions that keep no state. Each nested class writes out one
 * formula and gets its other two curves from the helpers: Mirror turns In into Out or back, and
 * Join builds InOut from In. A change to that one formula therefore changes all three. k isn't
 * clamped, so callers must keep it within 0 to 1; Circle.In, for one, gives NaN above 1.
 */
namespace Trovik;

/// <summary>Easing curves: k runs from 0 to 1, and so does the result, with overshoot for Back and Elastic.</summary>
public static class Easing
{
    public const float HALF_PI = MathF.PI / 2;

    // Every curve is given by one end; the other end is its mirror image, and InOut is the two at half size.
    private static float Mirror(Func<float, float> curve, float k) => 1 - curve(1 - k);

    /// <summary>
    /// The halves meet at 0.5 as long as easeIn(1) is 1. With Quadratic.In, 0.25 gives 0.25 / 2 =
    /// 0.125, and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float Join(Func<float, float> easeIn, float k) => k < 0.5f ? easeIn(2 * k) / 2 : 1 - easeIn(2 - 2 * k) / 2;

    public static class Quadratic
    {
        public static float In(float k) => k * k;

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    public static class Cubic
    {
        public static float In(float k) => k * k * k;

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    public static class Quartic
    {
        public static float In(float k) => k * k * k * k;

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    public static class Sine
    {
        public static float In(float k) => MathF.Sin((k - 1) * HALF_PI) + 1;

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    public static class Circle
    {
        public static float In(float k) => 1 - MathF.Sqrt(1 - k * k);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    public static class Exponential
    {
        /// <summary>
        /// At 0 the power would give 2^-10, about 0.001, so 0 is returned as it is, which also
        /// makes Out(1) exactly 1.
        /// </summary>
        public static float In(float k) => k < float.Epsilon ? k : MathF.Pow(2, 10 * (k - 1));

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    public static class Elastic
    {
        public static float In(float k) => MathF.Sin(13 * HALF_PI * k) * MathF.Pow(2, 10 * (k - 1));

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    public static class Back
    {
        /// <summary>
        /// The sine term pulls the curve below zero first: at 0.5 it is 0.125 - 0.5 = -0.375.
        /// </summary>
        public static float In(float k) => k * k * k - k * MathF.Sin(k * MathF.PI);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    public static class Bounce
    {
        public static float In(float k) => Mirror(Out, k);

        /// <summary>
        /// Four parabolas joined at height 1: the first climbs from 0 to 1 at 4/11, and the second
        /// dips to 0.7 at 6/11 and is back at 1 at 8/11.
        /// </summary>
        public static float Out(float k) => k switch
        {
            < 4 / 11f => 121 * k * k / 16,
            < 8 / 11f => 363 / 40f * k * k - 99 / 10f * k + 17 / 5f,
            < 0.9f => 4356 / 361f * k * k - 35442 / 1805f * k + 16061 / 1805f,
            _ => 54 / 5f * k * k - 513 / 25f * k + 268 / 25f,
        };

        public static float InOut(float k) => Join(In, k);
    }
}
