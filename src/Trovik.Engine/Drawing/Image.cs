using SkiaSharp;

namespace Trovik.Engine;

/// <summary>A sprite stretched over its node's rectangle, tinted by its colour. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    /// <summary>A sprite's native units to a world unit.</summary>
    public const float PixelsPerUnit = 100;

    private (Sprite Sprite, Rect Rect, SKImage Pixels, SKVertices Vertices, SKShader Shader)? _mesh;

    /// <summary>An image on a node of its own, at the sprite's native size.</summary>
    public Image(Sprite? sprite = null) : this(new Node(Path.GetFileName(sprite?.Name) ?? "Image"), sprite) => SetNativeSize();

    public Image(Node node, Sprite? sprite) : base(node) => Sprite = sprite;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of the image shows, from the left, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Replaces the image's rectangle by triangles; asked again whenever the sprite or the rectangle changes.</summary>
    public Action<Mesh>? ModifyMesh { get; set; }

    internal override Rect? Reach => ModifyMesh == null ? Node.Rect : null;

    internal override int? LookHash => ModifyMesh == null && FillAmount >= 1 ? HashCode.Combine(Sprite, KeepsAspect) : null;

    /// <summary>How many times its native size the sprite is drawn, in the node's space.</summary>
    internal float Stretch => Sprite is { Border: 0 } sprite && Node.Size / sprite.Size is { X: var x, Y: var y }
        ? KeepsAspect ? MathF.Min(x, y) : MathF.Max(x, y)
        : 1;

    /// <summary>An image on a node of its own, at the sprite's size in world units.</summary>
    public static Image InWorld(Sprite? sprite)
    {
        var image = new Image(sprite);
        image.Node.Size /= PixelsPerUnit;
        return image;
    }

    public void SetNativeSize()
    {
        if (Sprite != null)
            Node.Size = Sprite.Size;
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;
        var rect = Node.Rect;
        if (KeepsAspect)
        {
            var size = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        if (FillAmount < 1)
            painter.Canvas.ClipRect(Painter.ToSkia(rect with { Size = new Vector2(rect.Width * FillAmount, rect.Height) }));

        if (ModifyMesh != null)
            DrawMesh(painter, sprite, rect, ModifyMesh);
        else if (sprite.Border > 0)
            DrawSliced(painter, sprite, Painter.ToSkia(rect));
        else
            painter.DrawSprite(sprite, rect, Color);
    }

    protected override void OnDestroyed() => ForgetMesh();

    private void DrawSliced(Painter painter, Sprite sprite, SKRect area)
    {
        if (painter.Raster(sprite, 1) is not { } pixels)
            return;
        var edge = MathF.Min(sprite.Border, MathF.Min(area.Width, area.Height) / 2);
        var cut = MathF.Round(sprite.Border * pixels.Width / sprite.Size.X);
        ReadOnlySpan<float> u = [0, cut, pixels.Width - cut, pixels.Width], v = [0, cut, pixels.Height - cut, pixels.Height];
        ReadOnlySpan<float> x = [area.Left, area.Left + edge, area.Right - edge, area.Right];
        ReadOnlySpan<float> y = [area.Top, area.Top + edge, area.Bottom - edge, area.Bottom];
        var paint = painter.Tint(Color);

        // One way of sampling for all nine lets Skia draw them as one batch.
        for (var cell = 0; cell < 9; cell++)
        {
            var (j, i) = Math.DivRem(cell, 3);
            var source = new SKRect(u[i], v[j], u[i + 1], v[j + 1]);
            painter.Canvas.DrawImage(pixels, source, new SKRect(x[i], y[j], x[i + 1], y[j + 1]), Painter.Smooth, paint);
        }
    }

    private void DrawMesh(Painter painter, Sprite sprite, Rect rect, Action<Mesh> modify)
    {
        if (painter.Raster(sprite, 1) is not { } pixels)
            return;
        if (_mesh is not { } built || built.Sprite != sprite || built.Rect != rect || built.Pixels != pixels)
        {
            ForgetMesh();
            var mesh = new Mesh();
            modify(mesh);
            var shader = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
            _mesh = built = (sprite, rect, pixels, mesh.ToSkia(pixels.Width, pixels.Height), shader);
        }

        painter.Canvas.DrawVertices(built.Vertices, SKBlendMode.Modulate, painter.Tint(Color, built.Shader));
    }

    private void ForgetMesh()
    {
        _mesh?.Vertices.Dispose();
        _mesh?.Shader.Dispose();
        _mesh = null;
    }
}
