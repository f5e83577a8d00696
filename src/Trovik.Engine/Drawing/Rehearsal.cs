using System.Text;
using SkiaSharp;

namespace Trovik.Engine;

/// <summary>
/// Draws one of each kind of thing that the graphics draw, so that the graphics driver builds its programs for them
/// before a frame needs them. A software driver takes up to half a second for one, the first time that it meets it.
/// </summary>
internal static class Rehearsal
{
    // Upright on whole pixels, upright between them, squeezed, and turned: each is drawn another way.
    private static readonly Matrix3x2[] Placings =
    [
        Matrix3x2.CreateTranslation(4, 4),
        Matrix3x2.CreateScale(0.83f) * Matrix3x2.CreateTranslation(4.5f, 4.25f),
        Matrix3x2.CreateScale(1, 0.95f) * Matrix3x2.CreateTranslation(4.5f, 4.25f),
        Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(40, 4),
    ];

    private static readonly Color Blue = new(0.2f, 0.4f, 0.8f), Orange = new(1, 0.6f, 0.2f);

    /// <summary>Stops soon after <paramref name="stop"/> is cancelled.</summary>
    public static void Draw(Surface surface, CancellationToken stop)
    {
        using var painter = new Painter { PixelScale = 1 };
        var graphics = Boxes().Concat<Graphic>(Images()).ToList();
        try
        {
            // Roughly in the order in which a new player meets them: popups first, the match's blurred screens last.
            DrawAll(surface, surface.Skia.Canvas, painter, graphics, stop);
            if (!stop.IsCancellationRequested)
            {
                // With nothing collected, a renderer blurs an empty world.
                using var renderer = new Renderer();
                renderer.DrawBlurredWorld(surface, SKRect.Create(Surface.RehearsalSide, Surface.RehearsalSide), SKColors.Black);
                surface.Flush();
            }

            // The small copy of a world to be blurred is a picture, which the driver writes otherwise than the window.
            var (width, height) = Renderer.BlurredSize;
            using var copy = surface.CreateScratch(width, height);
            DrawAll(surface, copy.Canvas, painter, graphics, stop);
        }
        finally
        {
            graphics.ForEach(static graphic => graphic.Node.Destroy());
        }
    }

    // Each draw is flushed on its own, so that the driver builds its programs, and keeps them, as it goes.
    private static void DrawAll(Surface surface, SKCanvas canvas, Painter painter, List<Graphic> graphics, CancellationToken stop)
    {
        foreach (var (placing, alpha) in from placing in Placings from alpha in new[] { 1, 0.5f } select (placing, alpha))
        {
            foreach (var graphic in graphics)
            {
                if (stop.IsCancellationRequested)
                    return;
                canvas.Save();
                painter.Begin(canvas, placing, Matrix3x2.Identity, alpha);
                graphic.Draw(painter);
                canvas.Restore();
                surface.Flush();
            }

            painter.Begin(canvas, placing, Matrix3x2.Identity, alpha);
            DrawWholePictures(painter, graphics.OfType<Image>());
            DrawRibbon(painter);
            surface.Flush();
        }
    }

    // Plain and shaded, square and rounded, with and without an outline, small and large, solid and see-through.
    private static List<Box> Boxes() =>
    [
        .. from size in new Vector2[] { new(48, 30), new(150, 120) }
        from radius in new float[] { 0, 6, 24, 100 }
        from outline in new float[] { 0, 3 }
        from bottom in new Color?[] { null, Orange }
        from opacity in new[] { 1, 0.6f }
        let box = new Box
        {
            Color = Blue.WithAlpha(opacity), BottomColor = bottom, Radius = radius,
            OutlineColor = Color.White, OutlineWidth = outline,
        }
        select Placed(box, size),
    ];

    // Plain, sliced, partly filled and bent; white and tinted.
    private static List<Image> Images() =>
    [
        .. from sprite in Pictures()
        from tint in new[] { Color.White, Orange }
        from look in new (Vector2 Size, float Fill, Action<Mesh>? Mesh)[]
        {
            (new(32, 32), 1, null), (new(45, 37), 1, null), (new(32, 32), 0.5f, null), (new(32, 32), 1, Bend),
        }
        select Placed(new Image(sprite) { Color = tint, FillAmount = look.Fill, ModifyMesh = look.Mesh }, look.Size),
    ];

    private static T Placed<T>(T graphic, Vector2 size) where T : Graphic
    {
        graphic.Node.Size = size;
        graphic.Node.Position = size / 2;
        return graphic;
    }

    private static void Bend(Mesh mesh)
    {
        mesh.Vertices.AddRange([(new(0, 0), new(0, 0)), (new(32, 4), new(1, 0)), (new(0, 32), new(0, 1))]);
        mesh.Vertices.Add((new(28, 28), new(1, 1)));
        mesh.Triangles.AddRange([0, 1, 2, 2, 1, 3]);
    }

    // Solid to the edge and see-through, whole and sliced; and each on pixels of every shape, because a software driver
    // builds other code for a side that is a power of two.
    private static IEnumerable<Sprite?> Pictures() =>
        from size in new Vector2[] { new(30, 30), new(32, 30), new(30, 32), new(32, 32) }
        from kind in new (int Corner, string Opacity, int Border)[] { (0, "1", 0), (6, "0.5", 0), (6, "1", 8), (6, "0.5", 8) }
        select Picture(size, kind.Corner, kind.Opacity, kind.Border);

    private static Sprite? Picture(Vector2 size, int corner, string opacity, int border)
    {
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" data-border="{border}">
              <rect width="{size.X}" height="{size.Y}" rx="{corner}" fill="#80A0C0" fill-opacity="{opacity}"/>
            </svg>
            """;
        return Sprite.FromSvg("Rehearsal", Encoding.UTF8.GetBytes(svg));
    }

    // As labels and flattened groups draw theirs.
    private static void DrawWholePictures(Painter painter, IEnumerable<Image> images)
    {
        // The images differ in their size, fill and mesh too, which a whole picture leaves out.
        foreach (var image in images.DistinctBy(static image => (image.Sprite, image.Color)))
        {
            if (image.Sprite is { } sprite && painter.Raster(sprite, 1) is { } pixels)
                painter.DrawPixels(pixels, new SKRect(0, -pixels.Height, pixels.Width, 0), painter.Tint(image.Color));
        }
    }

    private static void DrawRibbon(Painter painter)
    {
        SKPoint[] strip = [new(0, 0), new(32, 0), new(0, -32), new(32, -32)];
        SKColor[] colors = [SKColors.White, SKColors.Transparent, SKColors.White, SKColors.Transparent];
        using var ribbon = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, strip, colors);
        painter.Canvas.DrawVertices(ribbon, SKBlendMode.Dst, painter.Fill(Color.White));
    }
}
