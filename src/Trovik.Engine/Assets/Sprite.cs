using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Trovik.Engine;

/// <summary>A picture. An SVG is parsed when first needed, and rasterised once for each doubling of its size on screen.</summary>
public sealed class Sprite
{
    private const int LargestSide = 4096;

    // A picture drawn up to this much larger than it was rasterised still looks sharp.
    private const float Slack = 0.2f;

    private readonly Lazy<SKPicture?> _picture;
    private readonly List<(float Scale, SpritePixels Pixels)> _rasters = [];
    private readonly SpritePixels? _bitmap;
    private float _pixelScale;
    private bool _isPreparing;

    private Sprite(string name, Vector2 size, Func<SKPicture?> parse, SKImage? bitmap = null)
    {
        (Name, Size) = (name, size);
        _bitmap = bitmap == null ? null : new SpritePixels(bitmap, bitmap.Info.Rect);
        _picture = new Lazy<SKPicture?>(parse);
    }

    public string Name { get; }

    /// <summary>The native size, in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edge that slicing leaves unstretched; an SVG gives it as <c>data-border</c> on its root.</summary>
    public float Border { get; private init; }

    internal long RasterBytes { get; private set; }

    /// <summary>Null unless the data is an SVG document with a plain width and height.</summary>
    public static Sprite? FromSvg(string name, byte[] svg)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(svg));
            reader.MoveToContent();
            float Number(string key) => float.TryParse(reader.GetAttribute(key), CultureInfo.InvariantCulture, out var n) ? n : 0;
            var size = new Vector2(Number("width"), Number("height"));
            return reader.LocalName == "svg" && size is { X: > 0 and <= LargestSide, Y: > 0 and <= LargestSide }
                ? new Sprite(name, size, () => Parse(svg)) { Border = Number("data-border") }
                : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <summary>Null unless the data is a whole PNG image of a sane size.</summary>
    public static Sprite? FromPng(string name, byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png, Info: { Width: <= LargestSide, Height: <= LargestSide } })
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new Sprite(name, new Vector2(bitmap.Width, bitmap.Height), () => null, SKImage.FromBitmap(bitmap))
            : null;
    }

    /// <summary>This SVG picture with another laid over its middle. As one sprite, they cost half as much to draw.</summary>
    public Sprite Under(Sprite cover) => new($"{Name}+{cover.Name}", Size, () =>
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        foreach (var layer in new[] { this, cover })
        {
            if (layer._picture.Value is { } picture)
                canvas.DrawPicture(picture, (Size.X - layer.Size.X) / 2, (Size.Y - layer.Size.Y) / 2);
        }

        return recorder.EndRecording();
    });

    /// <summary>The picture at its native size on a clear ground. Needs no run, so it may be made on any thread.</summary>
    public Surface Render()
    {
        var surface = Surface.Raster((int)Size.X, (int)Size.Y);
        if (Raster(zoom: 1, pixelScale: 1) is { } pixels)
            surface.Skia.Canvas.DrawImage(pixels.Image, 0, 0, Painter.Smooth);
        return surface;
    }

    internal static Sprite Blank(string name) => new(name, Vector2.One, () => null);

    internal void WarmUp() => _ = _picture.Value;

    /// <summary>Decodes a tiny image, so that the first one that a bundle brings does not pay for the decoder's start.</summary>
    internal static void WarmUpDecoder()
    {
        using var bitmap = new SKBitmap(1, 1);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        _ = FromPng("", png.ToArray());
    }

    /// <summary>Frees the rasters; drawing the sprite again makes new ones.</summary>
    internal void ReleasePixels()
    {
        _rasters.ForEach(static raster => raster.Pixels.Image.Dispose());
        _rasters.Clear();
        RasterBytes = 0;
    }

    /// <summary>The pixels to draw with, when a unit of the sprite covers <paramref name="zoom"/> screen units.</summary>
    internal SpritePixels? Raster(float zoom, float pixelScale)
    {
        var scale = ScaleFor(zoom, pixelScale);
        return _bitmap ?? Find(scale) ?? Keep(scale, Rasterise(scale));
    }

    /// <summary>
    /// Has the thread pool make those pixels now, so that the frame that first shows them need not. Gives them back
    /// when they are made already.
    /// </summary>
    internal SpritePixels? Prepare(float zoom, float pixelScale)
    {
        var scale = ScaleFor(zoom, pixelScale);
        if ((_bitmap ?? Find(scale)) is { } made)
            return made;
        if (!_isPreparing && _picture is not { IsValueCreated: true, Value: null })
            RasteriseInBackground(scale, Dispatcher.Current);
        return null;
    }

    private void RasteriseInBackground(float scale, Dispatcher dispatcher)
    {
        _isPreparing = true;
        dispatcher.Start(_ =>
        {
            var pixels = Rasterise(scale);
            dispatcher.Post(() =>
            {
                _isPreparing = false;
                if (Find(scale) == null)
                    Keep(scale, pixels);
                else
                    pixels?.Image.Dispose();
            });
            return Task.FromResult(true);
        });
    }

    private float ScaleFor(float zoom, float pixelScale)
    {
        if (pixelScale != _pixelScale)
            ReleasePixels();
        _pixelScale = pixelScale;
        var octave = Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) - Slack), -3, 3);
        return MathF.Min(pixelScale * MathF.Pow(2, octave), LargestSide / MathF.Max(Size.X, Size.Y));
    }

    private SpritePixels? Find(float scale)
    {
        foreach (var raster in _rasters)
        {
            if (raster.Scale == scale)
                return raster.Pixels;
        }

        return null;
    }

    private SpritePixels? Keep(float scale, SpritePixels? made)
    {
        if (made is { } pixels)
        {
            _rasters.Add((scale, pixels));
            RasterBytes += pixels.Image.Info.BytesSize;
        }

        return made;
    }

    private SpritePixels? Rasterise(float scale)
    {
        if (_picture.Value is not { } picture)
            return null;
        var info = new SKImageInfo((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return SpritePixels.Of(surface);
    }

    private static SKPicture? Parse(byte[] svg)
    {
        // Downloaded artwork may name other files or addresses; none of them is ever read.
        Svg.SvgDocument.ResolveExternalImages = Svg.SvgDocument.ResolveExternalElements = Svg.ExternalType.None;
        try
        {
            return new SKSvg().Load(new MemoryStream(svg));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The parser throws many kinds; a broken picture draws nothing.
            return null;
        }
    }
}
