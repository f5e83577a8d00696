using SkiaSharp;

namespace Trovik.Engine;

/// <summary>A sprite's pixels at one scale, with the box outside which they are all clear and need no drawing.</summary>
internal readonly record struct SpritePixels(SKImage Image, SKRect Ink)
{
    public static SpritePixels Of(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        var (width, height) = (pixmap.Width, pixmap.Height);
        var pixels = pixmap.GetPixelSpan<uint>();
        var (ink, isOpaque) = (SKRect.Empty, true);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            isOpaque = isOpaque && !row.ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var line = new SKRect(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                ink = ink.IsEmpty ? line : SKRect.Union(ink, line);
            }
        }

        // A clear pixel all round keeps the edges smooth; a picture known to be opaque is drawn without blending.
        ink = SKRect.Intersect(SKRect.Inflate(ink, 1, 1), SKRect.Create(width, height));
        using var marked = pixmap.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return new SpritePixels(SKImage.FromPixelCopy(marked), ink);
    }
}
