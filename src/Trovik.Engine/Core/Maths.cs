namespace Trovik.Engine;

/// <summary>The small sums that System.Numerics lacks. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>The shortest turn from one angle to another, in -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;

    /// <summary>The inverse; all NaN when there is none, so that no point lies inside a flattened node.</summary>
    public static Matrix3x2 Inverse(this Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return inverse;
    }

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
