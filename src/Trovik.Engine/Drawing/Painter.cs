using SkiaSharp;

namespace Trovik.Engine;

/// <summary>What a graphic draws with. The canvas is in the node's own space, except that Skia's y points down.</summary>
internal sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Where each pixel of a picture lands on one of the window's, smoothing changes nothing but costs a software
    // rasteriser four reads for one.
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private const int MostTints = 256;

    // Sprites keep as many pixels as this many screens have: enough for all that one scene shows in its time.
    private const int KeptScreens = 6;

    // Sending a picture over the whole screen to the GPU takes a few milliseconds, so unseen ones go a few a frame.
    private const long UploadBytesPerFrame = 4L << 20;
    private const int MostUploadsKept = 1024;

    private readonly SKPaint _shape =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _image = new();
    private readonly SKPaint _cover = new() { BlendMode = SKBlendMode.Src };
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly RecentSprites _recent = new();
    private readonly HashSet<SKImage> _uploaded = [];
    private SKCanvas? _uploads;
    private long _uploadedBytes;
    private SKCanvas? _canvas;
    private Matrix3x2 _toPixels;
    private float _alpha;
    private float _fadedAlpha;

    public SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>Window pixels to a screen unit.</summary>
    public float PixelScale { get; set; }

    /// <summary>Screen units to a unit of the node.</summary>
    public float Zoom { get; private set; }

    public bool IsUpright => _toPixels.M12 == 0 && _toPixels.M21 == 0;

    public static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKRect ToSkia(Rect screenRect, Matrix3x2 toWindow)
    {
        var pixels = screenRect.Transform(toWindow);
        return new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
    }

    public void Begin(SKCanvas canvas, Matrix3x2 toScreen, Matrix3x2 toWindow, float alpha)
    {
        (_canvas, _alpha, _toPixels) = (canvas, alpha, toScreen * toWindow);
        Zoom = ZoomOf(toScreen);
        Enter(Matrix3x2.Identity);
    }

    /// <summary>Draws from now on in another space, given as its transform into the node's.</summary>
    public void Enter(Matrix3x2 toNode)
    {
        var m = Matrix3x2.CreateScale(1, -1) * toNode * _toPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public SKPaint Fill(Color color, SKShader? shader = null)
    {
        _shape.Style = SKPaintStyle.Fill;
        _shape.Color = color.ToSkia(_alpha);
        _shape.Shader = shader;
        return _shape;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        _shape.StrokeWidth = width;
        return _shape;
    }

    /// <summary>A paint that multiplies an image by a colour.</summary>
    public SKPaint Tint(Color color, SKShader? shader = null)
    {
        var rgb = color.WithAlpha(1).ToSkia();
        _image.Color = Color.White.ToSkia(color.A * _alpha);
        _image.ColorFilter = rgb == SKColors.White ? null : TintFilter(rgb);
        _image.Shader = shader;
        return _image;
    }

    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        var stretch = MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        if (Pixels(sprite, stretch) is not var (image, ink))
            return;
        var (x, y) = (area.Width / image.Width, area.Height / image.Height);
        var target = SKRect.Create(area.Min.X + ink.Left * x, ink.Top * y - area.Max.Y, ink.Width * x, ink.Height * y);
        DrawPixels(image, ink, target, Tint(color));
    }

    /// <summary>Draws part of a picture over an area of the node's space.</summary>
    public void DrawPixels(SKImage image, SKRect source, SKRect target, SKPaint paint) =>
        Canvas.DrawImage(image, source, target, LandsOnPixels(source, target) ? Exact : Smooth, paint);

    /// <summary>Draws a whole picture over an area of the node's space.</summary>
    public void DrawPixels(SKImage image, SKRect target, SKPaint paint) => DrawPixels(image, image.Info.Rect, target, paint);

    /// <summary>Gets ready to draw an image that cannot be seen yet.</summary>
    public void Prepare(Image image, Matrix3x2 toScreen)
    {
        if (image.Sprite is not { } sprite || image.Stretch * ZoomOf(toScreen) is not (> 0 and var zoom))
            return;
        _recent.Note(sprite);
        if (sprite.Prepare(zoom, PixelScale) is { Image: var pixels } && _uploads != null
            && _uploadedBytes < UploadBytesPerFrame && _uploaded.Add(pixels))
        {
            _uploadedBytes += pixels.Info.BytesSize64;
            _uploads.DrawImage(pixels, 0, 0, Exact);
        }
    }

    /// <summary>
    /// Has the pictures that <see cref="Prepare"/> finds ready drawn on this canvas, a GPU's, so that they are sent
    /// to the GPU before they are seen; null to send none.
    /// </summary>
    public void SendAhead(SKCanvas? canvas) => _uploads = canvas;

    /// <summary>Fills a rectangle with hard edges, without looking at what was there.</summary>
    public void Cover(Rect area, Color color)
    {
        _cover.Color = color.ToSkia();
        Canvas.DrawRect(ToSkia(area), _cover);
    }

    public bool IsOpaque(Color color) => color.A * _alpha >= 1;

    /// <summary>
    /// Draws at full strength until <see cref="EndFade"/>, and then lays it all down at once, faded by the node's
    /// transparency: shapes that overlap each other do not show through.
    /// </summary>
    public void BeginFade(Rect area)
    {
        Canvas.SaveLayer(ToSkia(area), Fill(Color.White));
        (_fadedAlpha, _alpha) = (_alpha, 1);
    }

    public void EndFade()
    {
        Canvas.Restore();
        _alpha = _fadedAlpha;
    }

    /// <summary>The pixels for drawing a sprite at <paramref name="stretch"/> times its size in the node's space.</summary>
    public SKImage? Raster(Sprite sprite, float stretch) => Pixels(sprite, stretch)?.Image;

    /// <summary>Nudges a picture onto whole pixels when it is drawn upright at just the scale it was made for.</summary>
    public SKRect SnapToPixels(SKRect area, float madeAtScale)
    {
        if (!IsUpright || MathF.Abs(_toPixels.M11 - madeAtScale) + MathF.Abs(_toPixels.M22 + madeAtScale) > 1e-4f)
            return area;
        var corner = Vector2.Transform(new Vector2(area.Left, -area.Top), _toPixels);
        var nudge = (Vector2.Round(corner) - corner) / madeAtScale;
        area.Offset(nudge.X, nudge.Y);
        return area;
    }

    public void EndFrame()
    {
        _recent.EndFrame((long)(KeptScreens * 4 * Screen.Width * Screen.Height * PixelScale * PixelScale));
        _uploadedBytes = 0;
        if (_uploaded.Count > MostUploadsKept)
            _uploaded.RemoveWhere(static image => image.Handle == 0);
    }

    public void Dispose()
    {
        ForgetTints();
        _shape.Dispose();
        _image.Dispose();
        _cover.Dispose();
    }

    private bool LandsOnPixels(SKRect source, SKRect target)
    {
        const float Near = 1e-3f;
        var m = Canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0)
            return false;
        var (left, top) = (target.Left * m.ScaleX + m.TransX, target.Top * m.ScaleY + m.TransY);
        return MathF.Abs(target.Width * m.ScaleX - source.Width) < Near
            && MathF.Abs(target.Height * m.ScaleY - source.Height) < Near
            && MathF.Abs(left - source.Left - MathF.Round(left - source.Left)) < Near
            && MathF.Abs(top - source.Top - MathF.Round(top - source.Top)) < Near;
    }

    private static float ZoomOf(Matrix3x2 m) => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private SpritePixels? Pixels(Sprite sprite, float stretch)
    {
        _recent.Note(sprite);
        return stretch > 0 ? sprite.Raster(stretch * Zoom, PixelScale) : null;
    }

    private SKColorFilter TintFilter(SKColor rgb)
    {
        if (_tints.TryGetValue(rgb, out var filter))
            return filter;
        if (_tints.Count >= MostTints)
            ForgetTints();
        return _tints[rgb] = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
