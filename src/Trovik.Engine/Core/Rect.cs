/*
 * Keeps a corner and a size; the far edges are computed from them on each use.
 */
namespace Trovik.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The Min edges are inside and the Max edges outside, so neighbours never both hold a point on
    /// their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the far corner to min gives zero size, not negative, when the two lie apart: x
        // spans 0 to 2 and 5 to 8 give 5 to 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Expand(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright box around this rectangle once it has been transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Adds the absolute extents of both transformed sides: a quarter turn makes 4 x 2 into (0,
        // 4) + (2, 0), so 2 x 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }
}
