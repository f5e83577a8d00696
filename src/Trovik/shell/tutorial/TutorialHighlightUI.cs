namespace Trovik;

/// <summary>Darkens the screen around its node's rectangle, leaving a window on the control being explained.</summary>
public sealed class TutorialHighlightUI : Component
{
    private static readonly ushort[] Triangles =
    [
        0, 2, 1, 1, 2, 3, 1, 3, 11, 11, 3, 9, 10, 11, 8, 8, 11, 9, 10, 8, 2, 2, 0, 10, // the dark band out to the far edges
        2, 4, 3, 3, 4, 5, 3, 5, 9, 9, 5, 7, 6, 8, 9, 6, 9, 7, 2, 8, 6, 2, 6, 4, // the sprite's soft border
        4, 7, 5, 4, 6, 7, // the window
    ];

    private readonly float _left;
    private readonly float _right;
    private readonly float _top;
    private readonly float _bottom;

    /// <summary>The four distances run from the window's centre to the edges of the overlay.</summary>
    public TutorialHighlightUI(Image image, float left, float right, float top, float bottom) : base(image.Node)
    {
        (Image, _left, _right, _top, _bottom) = (image, left, right, top, bottom);
        image.ModifyMesh = ModifyMesh;
    }

    public Image Image { get; }

    /// <summary>A highlight with a clear window of this size, framed by a pulsing line.</summary>
    public static TutorialHighlightUI Create(float width, float height)
    {
        var sprite = Resources.Sprite("Ui/highlight");
        var image = new Image(sprite).Named("Highlight").Sized(width + 2 * sprite.Border, height + 2 * sprite.Border);
        var reach = Screen.Size * 2;
        var frame = new Box { Color = Color.Clear, Radius = 11, OutlineWidth = 6 }.Fill(sprite.Border / 3);
        return new TutorialHighlightUI(image, reach.X, reach.X, reach.Y, reach.Y).With(frame.Playing(_ => Glow(frame)));
    }

    private static Clip Glow(Box frame) => new Clip(1.1f,
        t => frame.OutlineColor = Color.Lerp(Palette.Sun, Color.White, 0.4f * (1 + MathF.Cos(MathF.Tau * t)))).Looping();

    private void ModifyMesh(Mesh mesh)
    {
        if (Image.Sprite is not { } sprite)
            return;
        var (near, whole) = (Node.Rect, new Rect(Vector2.Zero, Vector2.One));
        var far = Rect.Between(near.Center - new Vector2(_left, _bottom), near.Center + new Vector2(_right, _top));
        var inset = new Vector2(sprite.Border) / sprite.Size;
        (Rect Area, Rect Uv)[] frames =
            [(far, whole), (near, whole), (near.Expand(-sprite.Border), Rect.Between(inset, Vector2.One - inset))];

        // The bottom corners from the outside in, then the top corners from the inside out.
        foreach (var (area, uv) in frames)
            mesh.Vertices.AddRange((area.Min, uv.Min), (new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y)));
        foreach (var (area, uv) in Enumerable.Reverse(frames))
            mesh.Vertices.AddRange((new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y)), (area.Max, uv.Max));
        mesh.Triangles.AddRange(Triangles);
    }
}
