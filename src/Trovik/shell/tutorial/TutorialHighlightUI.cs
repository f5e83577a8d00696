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

    public TutorialHighlightUI(Image image) : base(image.Node)
    {
        Image = image;
        image.ModifyMesh = ModifyMesh;
    }

    public Image Image { get; }

    /// <summary>The distances from the window's centre to the overlay's left and bottom edges.</summary>
    public Vector2 LeftBottom { get; init; } = Screen.Size * 2;

    public Vector2 RightTop { get; init; } = Screen.Size * 2;

    /// <summary>A highlight with a clear window of this size, framed by a pulsing line.</summary>
    public static TutorialHighlightUI Create(float width, float height)
    {
        var sprite = Resources.Sprite("Ui/highlight");
        return new TutorialHighlightUI(new Image(sprite)).Named("Highlight").Sized(width + 2 * sprite.Border, height + 2 * sprite.Border).With(
            new Box { Color = Color.Clear, Radius = 16, OutlineColor = Palette.Sun.Light, OutlineWidth = 5 }
                .Fill(sprite.Border / 3).Playing(frame => Clips.Blink(frame, 1.1f)));
    }

    private void ModifyMesh(Mesh mesh)
    {
        if (Image.Sprite is not { } sprite)
            return;
        var (near, whole) = (Node.Rect, new Rect(Vector2.Zero, Vector2.One));
        var far = Rect.Between(near.Center - LeftBottom, near.Center + RightTop);
        var inset = new Vector2(sprite.Border) / sprite.Size;
        (Rect Area, Rect Uv)[] frames = [(far, whole), (near, whole), (near.Expand(-sprite.Border), Rect.Between(inset, Vector2.One - inset))];

        // The bottom corners from the outside in, then the top corners from the inside out.
        foreach (var (area, uv) in frames)
            mesh.Vertices.AddRange((area.Min, uv.Min), (new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y)));
        foreach (var (area, uv) in Enumerable.Reverse(frames))
            mesh.Vertices.AddRange((new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y)), (area.Max, uv.Max));
        mesh.Triangles.AddRange(Triangles);
    }
}
