using SkiaSharp;

namespace Trovik.Engine;

/// <summary>A rounded rectangle, plain or shaded from top to bottom, with an outline just inside its edge.</summary>
public sealed class Box(Node node) : Graphic(node)
{
    // Up to this many square units, filling a box twice costs less than changing shaders for its outline.
    private const float SmallArea = 16000;

    private (Color Top, Color Bottom, Rect Rect, SKShader Shader)? _gradient;

    public Box() : this(new Node("Box")) { }

    /// <summary>More than half the shorter side makes a pill.</summary>
    public float Radius { get; set; }

    /// <summary>The colour that the fill shades to at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    internal bool IsOpaque => Color.A >= 1 && BottomColor is null or { A: >= 1 };

    internal override int? LookHash => HashCode.Combine(Radius, BottomColor, OutlineColor, OutlineWidth);

    internal override void Draw(Painter painter)
    {
        var isTurned = !painter.IsUpright;
        if (OutlineWidth > 0 && IsOpaque && (isTurned || IsSmall(painter.Zoom) && painter.IsOpaque(Color)))
        {
            // Skia batches filled boxes, but draws each turned outline by way of a mask, in a render pass of its own;
            // and the first such pass waits for its shaders to be built.
            var isFading = !painter.IsOpaque(Color);
            var outer = Inset(0);
            if (isFading)
                painter.BeginFade(outer.Rect);
            painter.Canvas.DrawRoundRect(Painter.ToSkia(outer.Rect), outer.Radius, outer.Radius, painter.Fill(OutlineColor));
            DrawFill(painter, Inset(OutlineWidth));
            if (isFading)
                painter.EndFade();
            return;
        }

        var (rect, radius) = Inset(OutlineWidth / 2);
        DrawFill(painter, (rect, radius));
        if (OutlineWidth > 0 && rect is { Width: > 0, Height: > 0 })
            painter.Canvas.DrawRoundRect(Painter.ToSkia(rect), radius, radius, painter.Stroke(OutlineColor, OutlineWidth));
    }

    protected override void OnDestroyed() => _gradient?.Shader.Dispose();

    private static bool IsMostlyCore(Rect rect, float radius, float zoom) =>
        radius * zoom >= 8 && MathF.Min(rect.Width, rect.Height) >= 4 * radius;

    private bool IsSmall(float zoom) => Node.Size.X * Node.Size.Y * zoom * zoom < SmallArea;

    private (Rect Rect, float Radius) Inset(float by)
    {
        var rect = Node.Rect.Expand(-by);
        return (rect, MathF.Max(0, MathF.Min(Radius - by, MathF.Min(rect.Width, rect.Height) / 2)));
    }

    private void DrawFill(Painter painter, (Rect Rect, float Radius) shape)
    {
        var (rect, radius) = shape;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (BottomColor is { } bottom)
            painter.Canvas.DrawRoundRect(Painter.ToSkia(rect), radius, radius, painter.Fill(Color.White, Gradient(bottom)));
        else if (painter.IsOpaque(Color) && painter.IsUpright && IsMostlyCore(rect, radius, painter.Zoom))
            DrawRimAndCore(painter, rect, radius);
        else if (Color.A > 0)
            painter.Canvas.DrawRoundRect(Painter.ToSkia(rect), radius, radius, painter.Fill(Color));
    }

    // Only the rim needs smooth edges. The core is a plain fill, which also lets a software rasteriser skip what lies under it.
    private void DrawRimAndCore(Painter painter, Rect rect, float radius)
    {
        var half = radius / 2;
        painter.Canvas.DrawRoundRect(Painter.ToSkia(rect.Expand(-half)), half, half, painter.Stroke(Color, radius));
        painter.Cover(rect.Expand(-half), Color);
    }

    private SKShader Gradient(Color bottom)
    {
        var rect = Node.Rect;
        if (_gradient is { } made && made.Top == Color && made.Bottom == bottom && made.Rect == rect)
            return made.Shader;
        _gradient?.Shader.Dispose();
        var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, -rect.Max.Y), new SKPoint(0, -rect.Min.Y), [Color.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        _gradient = (Color, bottom, rect, shader);
        return shader;
    }
}
