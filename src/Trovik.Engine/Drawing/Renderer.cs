using SkiaSharp;

namespace Trovik.Engine;

/// <summary>Draws a stage, letterboxed, on a surface.</summary>
internal sealed class Renderer : IDisposable
{
    // Blurring a small copy of the world and stretching it costs a fraction of blurring every pixel.
    private const int BlurShrink = 6;
    private const float BlurSigma = 1.4f;

    private static readonly SKColor Letterbox = new(0x14, 0x1C, 0x33);

    private readonly DrawList _list = new();
    private readonly Painter _painter = new();
    private readonly SKPaint _blur =
        new() { ImageFilter = SKImageFilter.CreateBlur(BlurSigma, BlurSigma, SKShaderTileMode.Clamp) };
    private (Surface Owner, SKSurface Sharp, SKSurface Blurred)? _scratch;
    private (Surface Owner, SKSurface Pixel)? _uploads;

    /// <summary>The small copy of the world that is blurred, in pixels.</summary>
    public static (int Width, int Height) BlurredSize => (Screen.Width / BlurShrink, Screen.Height / BlurShrink);

    public Node? HitTest(Stage stage, Vector2 point)
    {
        _list.Collect(stage, flatten: false);
        return _list.HitTest(point);
    }

    public void Draw(Stage stage, Surface surface)
    {
        _list.Collect(stage, flatten: true);
        var fit = new AspectFitter(surface.Width, surface.Height);
        var screen = Painter.ToSkia(Screen.Bounds, fit.ToWindow);
        var canvas = surface.Skia.Canvas;
        var background = stage.Scene.Camera.Background.ToSkia();
        _painter.PixelScale = fit.Scale;

        var isLetterboxed = screen.Width < surface.Width - 1 || screen.Height < surface.Height - 1;
        if (isLetterboxed)
            canvas.Clear(Letterbox);
        canvas.Save();
        canvas.ClipRect(screen);
        canvas.Clear(background);
        var first = _list.Items.Count - 1;
        while (first >= 0 && !HidesAllBelow(_list.Items[first]))
            first--;
        _painter.SendAhead(UploadsOn(surface)?.Canvas);
        for (var i = 0; i < first; i++)
            Prepare(_list.Items[i]);
        if (first < 0)
            first = stage.Scene.Camera.Blur ? DrawBlurredWorld(surface, screen, background) : 0;
        DrawItems(canvas, fit.ToWindow, first, _list.Items.Count);
        canvas.Restore();
        surface.Flush();
        _painter.EndFrame();
    }

    public void Dispose()
    {
        DisposeScratch();
        _uploads?.Pixel.Dispose();
        _blur.Dispose();
        _painter.Dispose();
    }

    /// <summary>A pixel of a GPU's surface to draw pictures on, for nothing but to send them to the GPU.</summary>
    private SKSurface? UploadsOn(Surface surface)
    {
        if (!surface.IsOnGpu)
            return null;
        if (_uploads?.Owner != surface)
        {
            _uploads?.Pixel.Dispose();
            _uploads = (surface, surface.CreateScratch(1, 1));
        }

        return _uploads.Value.Pixel;
    }

    /// <summary>
    /// Draws the items collected last, up to the first that stays sharp, blurred over the screen's rectangle; returns
    /// how many it drew.
    /// </summary>
    public int DrawBlurredWorld(Surface surface, SKRect screen, SKColor background)
    {
        var (width, height) = BlurredSize;
        if (_scratch?.Owner != surface)
        {
            DisposeScratch();
            _scratch = (surface, surface.CreateScratch(width, height), surface.CreateScratch(width, height));
        }

        var (_, sharp, blurred) = _scratch.Value;
        var firstSharp = _list.Items.FindIndex(static item => item.Layer == SortingLayer.UI && !LooksTheSameBlurred(item));
        var count = firstSharp < 0 ? _list.Items.Count : firstSharp;
        sharp.Canvas.Clear(background);
        DrawItems(sharp.Canvas, new AspectFitter(width, height).ToWindow, 0, count);
        sharp.Draw(blurred.Canvas, 0, 0, _blur);

        var canvas = surface.Skia.Canvas;
        canvas.Save();
        canvas.Translate(screen.Left, screen.Top);
        canvas.Scale(screen.Width / width, screen.Height / height);
        blurred.Draw(canvas, default, Painter.Smooth, null);
        canvas.Restore();
        return count;
    }

    private void DrawItems(SKCanvas canvas, Matrix3x2 toWindow, int first, int end)
    {
        var (cardAt, card) = FindLargestCard(first, end);
        for (var i = first; i < end; i++)
        {
            var item = _list.Items[i];
            if (item.Alpha <= 0 || item.ToScreen.GetDeterminant() == 0 || IsOutOfSight(item, i < cardAt ? card : default))
            {
                Prepare(item);
                continue;
            }

            (item.Graphic as Flattener)?.Bake(_painter);
            var depth = canvas.Save();
            if (item.Clip != Screen.Bounds)
                canvas.ClipRect(Painter.ToSkia(item.Clip, toWindow));
            _painter.Begin(canvas, item.ToScreen, toWindow, item.Alpha);
            Log.Guard((item.Graphic, _painter), static job => job.Graphic.Draw(job._painter));
            canvas.RestoreToCount(depth);
        }
    }

    // What is alive but unseen, such as a scene behind the loading view, tends to be seen next.
    private void Prepare(in DrawList.Item item)
    {
        if (item.Graphic is Image image)
            _painter.Prepare(image, item.ToScreen);
    }

    // A shade over the whole screen has no detail to lose, and costs next to nothing in the small copy.
    private static bool LooksTheSameBlurred(in DrawList.Item item) =>
        item.Alpha <= 0 || item.Graphic is EmptyGraphic || (item.Graphic is Box box && IsPlain(box) && CoversScreen(item));

    private bool HidesAllBelow(in DrawList.Item item) =>
        item is { Layer: SortingLayer.UI, Alpha: >= 1, Graphic.Color.A: >= 1 } && CoversScreen(item) && item.Graphic switch
        {
            Box box => IsPlain(box) && box.IsOpaque,
            Image { Sprite: { Border: 0 } sprite, KeepsAspect: false, FillAmount: >= 1, ModifyMesh: null } =>
                sprite.Raster(Screen.Width / sprite.Size.X, _painter.PixelScale)?.Image.AlphaType == SKAlphaType.Opaque,
            _ => false,
        };

    private static bool IsPlain(Box box) => box is { Radius: 0, OutlineWidth: 0 };

    private static bool CoversScreen(in DrawList.Item item) => item.ToScreen is { M12: 0, M21: 0 }
        && item.Graphic.Node.Rect.Transform(item.ToScreen).Intersect(item.Clip) == Screen.Bounds;

    /// <summary>The opaque box that hides the most, such as a popup's card, and the area that it surely hides.</summary>
    private (int Index, Rect Area) FindLargestCard(int first, int end)
    {
        (int Index, Rect Area) largest = default;
        for (var i = first; i < end; i++)
        {
            var item = _list.Items[i];
            if (item is not { Graphic: Box { IsOpaque: true } box, Alpha: >= 1, ToScreen: { M12: 0, M21: 0 } })
                continue;
            var core = box.Node.Rect.Expand(-box.Radius / 3 - box.OutlineWidth);
            var area = core is { Width: > 0, Height: > 0 } ? core.Transform(item.ToScreen).Intersect(item.Clip) : default;
            if (area.Width * area.Height > largest.Area.Width * largest.Area.Height)
                largest = (i, area);
        }

        return largest;
    }

    private static bool IsOutOfSight(in DrawList.Item item, Rect cover)
    {
        if (item.Graphic.Reach is not { } reach)
            return false;

        // The margin leaves room for outlines.
        var bounds = reach.Transform(item.ToScreen).Expand(12);
        return !bounds.Overlaps(item.Clip) || (cover.Contains(bounds.Min) && cover.Contains(bounds.Max));
    }

    private void DisposeScratch()
    {
        _scratch?.Sharp.Dispose();
        _scratch?.Blurred.Dispose();
    }
}
