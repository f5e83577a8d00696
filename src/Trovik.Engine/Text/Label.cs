using SkiaSharp;

namespace Trovik.Engine;

/// <summary>
/// A text in its node's rectangle. A side of the rectangle that is left at zero follows the text: a label without a
/// size is as large as its one line, and one with only a width wraps and grows downwards. A text too large for a
/// fixed side is made smaller.
/// </summary>
public sealed class Label(Node node) : Graphic(node), IArranger
{
    private static readonly float[] Scales = [1, 0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f, 0.65f, 0.6f, 0.55f];

    private bool _followsWidth;
    private bool _followsHeight;
    private Vector2 _arrangedSize;
    private (Request For, TextLayout Layout)? _fitted;
    private (Look For, SKImage Image)? _raster;

    public Label() : this(new Node("Label")) { }

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>Where the text sits in the rectangle, as an <see cref="Anchor"/>; x also aligns its lines.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Centred text wraps into lines of about the same length.</summary>
    public bool Wraps { get; set; }

    /// <summary>Reads colour and size tags. Off by default, so that what players type is never markup.</summary>
    public bool IsRich { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>Draws only the first so many characters, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The width of the text on one line at full size.</summary>
    public float PreferredWidth => Measure(Text);

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Fit().Size;

    /// <summary>True when the text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => !Fits(Fit(), Limit);

    internal override int? LookHash => HashCode.Combine(Fit(), Alignment, OutlineColor, OutlineWidth, VisibleCharacters);

    private Vector2 Limit
    {
        get
        {
            var size = Node.Size;
            _followsWidth = size.X == 0 || (_followsWidth && size.X == _arrangedSize.X);
            _followsHeight = size.Y == 0 || (_followsHeight && size.Y == _arrangedSize.Y);
            return new Vector2(_followsWidth ? float.PositiveInfinity : size.X, _followsHeight ? float.PositiveInfinity : size.Y);
        }
    }

    /// <summary>The width that another text would have on one line of this label, at full size.</summary>
    public float Measure(string text) => new TextLayout(text, FontSize, IsRich, float.PositiveInfinity).Size.X;

    void IArranger.Arrange()
    {
        var (text, size) = (Fit().Size, Node.Size);
        if (_followsWidth || _followsHeight)
            Node.Size = new Vector2(_followsWidth ? text.X : size.X, _followsHeight ? text.Y : size.Y);
        _arrangedSize = Node.Size;
    }

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var (layout, rect) = (Fit(), Node.Rect);
        var margin = MathF.Ceiling(OutlineWidth + FontSize * 0.2f);

        // Drawn from a picture of itself, a text glides and springs without shimmering, and fades as one piece.
        var zoom = MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(painter.Zoom) - 0.35f), -1, 2));
        var look = new Look(
            layout, Color.WithAlpha(1), OutlineColor, OutlineWidth, Alignment.X, VisibleCharacters, painter.PixelScale * zoom);
        if (_raster is not { } raster || raster.For != look)
        {
            _raster?.Image.Dispose();
            _raster = raster = (look, Rasterise(look, margin));
        }

        var corner = rect.Min + (rect.Size - layout.Size) * Alignment + new Vector2(-margin, layout.Size.Y + margin);
        var area = SKRect.Create(corner.X, -corner.Y, raster.Image.Width / look.Scale, raster.Image.Height / look.Scale);
        var paint = painter.Tint(Color.White.WithAlpha(Color.A));
        painter.DrawPixels(raster.Image, painter.SnapToPixels(area, look.Scale), paint);
    }

    protected override void OnDestroyed() => _raster?.Image.Dispose();

    private static bool Fits(TextLayout layout, Vector2 limit) =>
        layout.Size.X <= limit.X + 0.5f && layout.Size.Y <= limit.Y + 0.5f;

    private static SKImage Rasterise(Look look, float margin)
    {
        var (layout, font) = (look.Layout, Scope.Get<Font>());
        var pixels = Vector2.Min((layout.Size + new Vector2(2 * margin)) * look.Scale, new Vector2(8192));
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y)));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * look.OutlineWidth;
        surface.Canvas.Scale(look.Scale);
        surface.Canvas.Translate(margin, margin);
        if (look.OutlineWidth > 0)
            DrawGlyphs(SKPaintStyle.Stroke, _ => look.OutlineColor);
        DrawGlyphs(SKPaintStyle.Fill, glyph => glyph.Color ?? look.Color);
        return surface.Snapshot();

        void DrawGlyphs(SKPaintStyle style, Func<TextLayout.Glyph, Color> colorOf)
        {
            paint.Style = style;
            var left = look.VisibleCharacters;
            foreach (var line in layout.Lines)
            {
                var x = (layout.Size.X - line.Width) * look.AlignX;
                foreach (var glyph in line.Glyphs.Take(left))
                {
                    paint.Color = colorOf(glyph).ToSkia();
                    var character = glyph.Rune.ToString();
                    surface.Canvas.DrawText(character, x, line.Baseline, SKTextAlign.Left, font.At(glyph.Size), paint);
                    x += glyph.Advance;
                }

                left -= line.Glyphs.Count + 1;
            }
        }
    }

    private static TextLayout LargestThatFits(Request request)
    {
        var wrapWidth = request.Wraps ? request.Limit.X : float.PositiveInfinity;
        var layouts = Scales.Select(scale => new TextLayout(request.Text, request.FontSize, request.IsRich, wrapWidth, scale));
        var fitting = layouts.Where(layout => Fits(layout, request.Limit));
        var largest = fitting.FirstOrDefault(layout => !layout.CutsWord) ?? fitting.FirstOrDefault() ?? layouts.Last();
        return request is { Wraps: true, IsCentred: true } ? Evened(largest, request) : largest;
    }

    /// <summary>The narrowest layout with as many lines, so that no word is left alone on the last one.</summary>
    private static TextLayout Evened(TextLayout layout, Request request)
    {
        while (layout.Lines.Count > 1)
        {
            var narrower = new TextLayout(request.Text, request.FontSize, request.IsRich, layout.Size.X - 1, layout.Scale);
            if (narrower.CutsWord || narrower.Lines.Count > layout.Lines.Count || narrower.Size.X >= layout.Size.X)
                break;
            layout = narrower;
        }

        return layout;
    }

    private TextLayout Fit()
    {
        var request = new Request(Text, FontSize, IsRich, Wraps, Alignment.X == Anchor.Center.X, Limit);
        if (_fitted is not { } fitted || fitted.For != request)
            _fitted = fitted = (request, LargestThatFits(request));
        return fitted.Layout;
    }

    private readonly record struct Request(string Text, float FontSize, bool IsRich, bool Wraps, bool IsCentred, Vector2 Limit);

    private readonly record struct Look(
        TextLayout Layout, Color Color, Color OutlineColor, float OutlineWidth, float AlignX, int VisibleCharacters, float Scale);
}
