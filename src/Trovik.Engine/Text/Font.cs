using SkiaSharp;

namespace Trovik.Engine;

/// <summary>The one typeface of a run: the first font in the resource folder "Font".</summary>
internal sealed class Font : IDisposable
{
    // Glyphs are measured once at this size and scaled, so that a text wraps alike at every window size.
    private const float MeasureSize = 100;

    private readonly Dictionary<int, float> _advances = [];
    private readonly SKTypeface _typeface;
    private readonly SKFont _font;

    public Font()
    {
        var file = Resources.List("Font", ".ttf").First() + ".ttf";
        _typeface = SKTypeface.FromFile(Path.Combine(Run.Current.Host.ContentFolder, file));
        _font = new SKFont(_typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    public SKFont At(float size)
    {
        _font.Size = size;
        return _font;
    }

    /// <summary>The width of a character at size 1.</summary>
    public float Advance(System.Text.Rune rune)
    {
        if (!_advances.TryGetValue(rune.Value, out var advance))
            _advances[rune.Value] = advance = At(MeasureSize).MeasureText(rune.ToString()) / MeasureSize;
        return advance;
    }

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }
}
