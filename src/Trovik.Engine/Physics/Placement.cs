namespace Trovik.Engine;

/// <summary>A shift, a turn in degrees and an even scale: all that physics can do to a shape.</summary>
internal readonly record struct Placement(Vector2 Position, float Angle, float Scale)
{
    public static Vector2 Turn(Vector2 vector, float degrees)
    {
        if (degrees == 0 || vector == default)
            return vector;
        var right = Maths.Direction(degrees);
        return right * vector.X + new Vector2(-right.Y, right.X) * vector.Y;
    }

    public Placement Within(Placement parent) =>
        new(parent.Position + Turn(Position * parent.Scale, parent.Angle), parent.Angle + Angle, parent.Scale * Scale);
}
