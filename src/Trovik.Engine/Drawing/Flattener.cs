using SkiaSharp;

namespace Trovik.Engine;

/// <summary>
/// Draws all below its node as one picture for as long as nothing in there changes. It looks the same, but a button then
/// costs one draw call instead of six, which is what a software rasteriser spends its time on.
/// </summary>
public sealed class Flattener(Node node) : Graphic(node)
{
    // Outlines of text reach this far beyond their node.
    private const float Margin = 6;

    private int? _look;
    private (SKImage Image, Rect Bounds, float Scale)? _picture;

    internal override Rect? Reach => _picture?.Bounds;

    /// <summary>Asked once a drawn frame: whether the children are as they were in the last one.</summary>
    internal bool IsSteady()
    {
        var hash = new HashCode();
        int? look = DescribeChildren(Node, ref hash) ? hash.ToHashCode() : null;
        if (look == _look)
            return look != null;
        _look = look;
        ForgetPicture();
        return false;
    }

    /// <summary>Makes the picture if need be. It uses the painter, so call it before setting that up for drawing.</summary>
    internal void Bake(Painter painter)
    {
        if (_picture?.Scale == painter.PixelScale)
            return;
        ForgetPicture();
        _picture = Paint(painter, painter.PixelScale);
    }

    internal override void Draw(Painter painter)
    {
        if (_picture is not var (image, bounds, scale))
            return;
        var area = SKRect.Create(bounds.Min.X, -bounds.Max.Y, image.Width / scale, image.Height / scale);
        painter.DrawPixels(image, painter.SnapToPixels(area, scale), painter.Tint(Color));
    }

    protected override void OnDisabled() => ForgetPicture();

    /// <summary>False if something in there must be drawn, sorted or hit on its own.</summary>
    private static bool DescribeChildren(Node parent, ref HashCode hash)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not { IsLive: true } node)
                continue;
            if (node is not { Clips: false, SortingOrder: null, SortingLayer: null } || !DescribeChildren(node, ref hash))
                return false;
            hash.Add((node.PosedMatrix, node.Rect, node.Alpha));
            for (var j = 0; j < node.Components.Count; j++)
            {
                if (node.Components[j] is not Graphic { Enabled: true } graphic)
                    continue;
                if (graphic is not { IsPointerTarget: false, LookHash: { } look })
                    return false;
                hash.Add((look, graphic.Color));
            }
        }

        return true;
    }

    private static void EachGraphic(Node parent, Matrix3x2 toRoot, float alpha, Action<Graphic, Matrix3x2, float> visit)
    {
        foreach (var node in parent.Children.Where(child => child.IsLive))
        {
            foreach (var graphic in node.Components.OfType<Graphic>().Where(graphic => graphic.Enabled))
                visit(graphic, node.PosedMatrix * toRoot, alpha * node.Alpha);
            EachGraphic(node, node.PosedMatrix * toRoot, alpha * node.Alpha, visit);
        }
    }

    private (SKImage, Rect, float) Paint(Painter painter, float scale)
    {
        var bounds = Node.Rect;
        EachGraphic(Node, Matrix3x2.Identity, 1, (graphic, toNode, _) =>
        {
            var rect = graphic.Node.Rect.Transform(toNode).Expand(graphic is Label ? Margin : 1);
            bounds = Rect.Between(Vector2.Min(bounds.Min, rect.Min), Vector2.Max(bounds.Max, rect.Max));
        });

        var pixels = new SKImageInfo((int)MathF.Ceiling(bounds.Width * scale), (int)MathF.Ceiling(bounds.Height * scale));
        using var surface = SKSurface.Create(pixels);
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, -bounds.Min.X * scale, bounds.Max.Y * scale);
        EachGraphic(Node, Matrix3x2.Identity, 1, (graphic, toNode, alpha) =>
        {
            painter.Begin(surface.Canvas, toNode, toPixels, alpha);
            graphic.Draw(painter);
        });
        return (surface.Snapshot(), bounds, scale);
    }

    private void ForgetPicture()
    {
        _picture?.Image.Dispose();
        _picture = null;
    }
}
