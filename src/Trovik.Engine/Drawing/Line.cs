using SkiaSharp;

namespace Trovik.Engine;

/// <summary>A round-capped line through points in its node's space.</summary>
public sealed class Line(Node node) : Graphic(node)
{
    public List<Vector2> Points { get; init; } = [];

    public float Width { get; set; } = 1;

    internal override bool StaysInRect => false;

    internal override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;

        // As one path, so that a translucent line is not painted twice at its joints.
        using var builder = new SKPathBuilder();
        builder.MoveTo(Painter.ToSkia(Points[0]));
        for (var i = 1; i < Points.Count; i++)
            builder.LineTo(Painter.ToSkia(Points[i]));
        using var path = builder.Detach();
        painter.Canvas.DrawPath(path, painter.Stroke(Color, Width));
    }
}
