namespace Trovik.Engine;

/// <summary>A round-capped line through points in its node's space.</summary>
public sealed class Line(Node node) : Graphic(node)
{
    public List<Vector2> Points { get; init; } = [];

    public float Width { get; set; } = 1;

    internal override bool StaysInRect => false;

    internal override void Draw(Painter painter)
    {
        var paint = painter.Stroke(Color, Width);
        for (var i = 1; i < Points.Count; i++)
            painter.Canvas.DrawLine(Painter.ToSkia(Points[i - 1]), Painter.ToSkia(Points[i]), paint);
    }
}
