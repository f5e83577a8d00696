using SkiaSharp;

namespace Trovik.Engine;

/// <summary>A rounded rectangle, plain or shaded from top to bottom, with an outline just inside its edge.</summary>
public sealed class Box(Node node) : Graphic(node)
{
    private (Color Top, Color Bottom, Rect Rect, SKShader Shader)? _gradient;

    public Box() : this(new Node("Box")) { }

    /// <summary>More than half the shorter side makes a pill.</summary>
    public float Radius { get; set; }

    /// <summary>The colour that the fill shades to at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    internal override void Draw(Painter painter)
    {
        var rect = Node.Rect.Expand(-OutlineWidth / 2);
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var radius = Math.Clamp(Radius - OutlineWidth / 2, 0, MathF.Min(rect.Width, rect.Height) / 2);
        var area = Painter.ToSkia(rect);
        if (BottomColor is { } bottom)
            painter.Canvas.DrawRoundRect(area, radius, radius, painter.Fill(Color.White, Gradient(rect, bottom)));
        else if (painter.IsOpaque(Color) && painter.IsUpright && IsMostlyCore(rect, radius, painter.Zoom))
            DrawRimAndCore(painter, rect, radius);
        else if (Color.A > 0)
            painter.Canvas.DrawRoundRect(area, radius, radius, painter.Fill(Color));
        if (OutlineWidth > 0)
            painter.Canvas.DrawRoundRect(area, radius, radius, painter.Stroke(OutlineColor, OutlineWidth));
    }

    protected override void OnDestroyed() => _gradient?.Shader.Dispose();

    private static bool IsMostlyCore(Rect rect, float radius, float zoom) =>
        radius * zoom >= 8 && MathF.Min(rect.Width, rect.Height) >= 4 * radius;

    // Only the rim needs smooth edges. The core is a plain fill, which also lets a software rasteriser skip what lies under it.
    private void DrawRimAndCore(Painter painter, Rect rect, float radius)
    {
        var half = radius / 2;
        painter.Canvas.DrawRoundRect(Painter.ToSkia(rect.Expand(-half)), half, half, painter.Stroke(Color, radius));
        painter.Cover(rect.Expand(-half), Color);
    }

    private SKShader Gradient(Rect rect, Color bottom)
    {
        if (_gradient is { } made && made.Top == Color && made.Bottom == bottom && made.Rect == rect)
            return made.Shader;
        _gradient?.Shader.Dispose();
        var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, -rect.Max.Y), new SKPoint(0, -rect.Min.Y), [Color.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        _gradient = (Color, bottom, rect, shader);
        return shader;
    }
}
