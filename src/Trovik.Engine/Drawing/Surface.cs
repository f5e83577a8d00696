using SkiaSharp;

namespace Trovik.Engine;

/// <summary>What a run draws on: the window's OpenGL frame buffer, or pixels in memory.</summary>
public sealed class Surface : IDisposable
{
    /// <summary>How many pixels high and wide a surface must be for <see cref="Rehearse"/>.</summary>
    public const int RehearsalSide = 192;

    private const uint GlRgba8 = 0x8058;

    // Room for the textures of the busiest frame. Left to itself, Skia keeps 256 MB of those that earlier screens used.
    private const int CachedScreens = 5;

    private readonly GRContext? _context;

    private Surface(GRContext? context, int width, int height)
    {
        _context = context;
        Create(width, height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The address of a raster surface's pixels: tightly packed rows of B, G, R, A bytes.</summary>
    public nint Pixels
    {
        get
        {
            using var pixmap = Skia.PeekPixels();
            return pixmap.GetPixels();
        }
    }

    internal SKSurface Skia { get; private set; }

    internal bool IsOnGpu => _context != null;

    public static Surface Raster(int width, int height) => new(null, width, height);

    /// <summary>A surface on the current OpenGL context; null when Skia cannot use it.</summary>
    public static Surface? OpenGl(Func<string, nint> findFunction, int width, int height)
    {
        // Under X11 the driver hands out EGL entry points that crash when called.
        var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return gl != null && GRContext.CreateGl(gl) is { } context ? new Surface(context, width, height) : null;
    }

    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;
        Skia.Dispose();
        Create(width, height);
    }

    /// <summary>
    /// Draws one of each kind of thing that the game draws, to have the graphics driver ready for them. Stops soon after
    /// <paramref name="stop"/> is cancelled.
    /// </summary>
    public void Rehearse(CancellationToken stop) => Rehearsal.Draw(this, stop);

    public void SavePng(string path)
    {
        using var image = Skia.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Skia.Dispose();
        _context?.Dispose();
    }

    internal SKSurface CreateScratch(int width, int height) => _context == null
        ? SKSurface.Create(new SKImageInfo(width, height))
        : SKSurface.Create(_context, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888));

    internal void Flush() => _context?.Flush();

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Skia))]
    private void Create(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (_context == null)
        {
            Skia = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            return;
        }

        _context.SetResourceCacheLimit(CachedScreens * 4L * Width * Height);
        using var target = new GRBackendRenderTarget(Width, Height, 0, 0, new GRGlFramebufferInfo(0, GlRgba8));
        Skia = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
