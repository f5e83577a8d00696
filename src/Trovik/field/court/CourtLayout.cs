namespace Trovik;

/// <summary>The fixed pieces of the court.</summary>
internal static class CourtLayout
{
    private const float TileLength = 10;
    private const float WallDepth = 4;
    private const float ArrowBaseLength = 5;

    /// <summary>The markings on the ice and the four walls around it.</summary>
    public static Node Rink()
    {
        const float side = CourtPlan.HalfWidth + WallDepth / 2, length = CourtPlan.Length;
        var sideSize = new Vector2(WallDepth, length + 2 * WallDepth);
        var endSize = new Vector2(2 * side, WallDepth);
        var outLength = length - CourtPlan.CourseLimit;
        return new Node("Rink").Sorted(FieldOrder.Markings).With(
            Art("hack").At(CourtPlan.StoneOrigin.X, CourtPlan.StoneOrigin.Y),

            // The house is out of sight while the player aims, so the pulls that reach it are painted in its colours.
            Art("pull_marks").At(CourtPlan.StoneOrigin.X, CourtPlan.StoneOrigin.Y - 5.5f),
            new Box { Color = Palette.Sky.Base.WithAlpha(0.18f) }
                .Sized(2 * CourtPlan.HalfWidth, outLength)
                .At(0, length - outLength / 2),
            Art("end_wall").At(0, length + 1),
            Solid(new Node("LeftWall"), sideSize, CourtPlan.Bounciness).At(-side, length / 2),
            Solid(new Node("RightWall"), sideSize, CourtPlan.Bounciness).At(side, length / 2),

            // The computer's stones pass the course limit, and a bounce would bring them back into play.
            Solid(new Node("EndWall"), endSize, bounciness: 0).At(0, length + WallDepth / 2),
            Solid(new Node("NearWall"), endSize, bounciness: 0).At(0, -WallDepth / 2));
    }

    /// <summary>The ice along the whole court, bare or under a coat such as "ice_rough".</summary>
    public static Node Ice(string? coat = null)
    {
        var tile = Resources.Sprite("Court/ice");
        if (coat != null)
            tile = tile.Under(Resources.Sprite($"Court/{coat}"));

        // A hair of overlap keeps the seams shut.
        return new Node(coat ?? "ice").Sorted(FieldOrder.Ice).With(
        [
            .. Enumerable.Range(0, (int)MathF.Ceiling(CourtPlan.Content.Height / TileLength))
                .Select(i => Image.InWorld(tile).At(0, (i + 0.5f) * TileLength).Scaled(1.002f)),
        ]);
    }

    public static CurlingHouse House() => new(
        Art("house").At(CourtPlan.HouseCenter.X, CourtPlan.HouseCenter.Y).Sorted(FieldOrder.Markings).Node,
        CourtPlan.InnerRadius,
        CourtPlan.OuterRadius);

    public static CurlingCoatLimit Limit(CurlingEvent hub) =>
        new(Art("course_limit").At(0, CourtPlan.CourseLimit + 0.2f).Sorted(FieldOrder.Markings).Node, hub);

    public static CurlingCoatAdPlaceholder[] Boards() =>
    [
        new CurlingCoatAdPlaceholder(1, Art("board_default")).At(0, 16.6f).Sorted(FieldOrder.Markings),
        new CurlingCoatAdPlaceholder(2, Art("board_default")).At(0, 49).Sorted(FieldOrder.Markings),
    ];

    public static BoxCollider Wall()
    {
        var picture = Art("wall");
        var size = picture.Node.Size;
        var shadow = new Box { Color = Palette.Ink.WithAlpha(0.22f), Radius = 0.25f }.Sized(size.X, size.Y).At(0, -0.16f);
        return Solid(new Node("Wall").Sorted(FieldOrder.Wall).With(shadow, picture), size, CourtPlan.Bounciness);
    }

    /// <summary>A band from the finger to the stone, and beyond the stone chevrons that run up to the head.</summary>
    public static CurlingArrow Arrow()
    {
        const int chevrons = 4;
        const float first = ArrowBaseLength + 0.6f, last = ArrowBaseLength + 4.2f;
        var shape = new Node("Shape").With(Art("arrow_band").At(ArrowBaseLength / 2 - 0.2f, 0));
        foreach (var i in Enumerable.Range(0, chevrons))
        {
            shape.Add(Art("arrow_head").Playing(node => new Clip(0.35f, t =>
            {
                var along = (i + t) / chevrons;
                node.At(float.Lerp(first, last, along), 0).Scaled(float.Lerp(0.36f, 0.6f, along));
            }).Looping()));
        }

        shape.Add(Art("arrow_head").At(last + 0.2f, 0).Scaled(0.95f));
        return new CurlingArrow(shape, ArrowBaseLength, maxScale: 2).Sorted(FieldOrder.Arrow);
    }

    /// <summary>The dots that show where a cannon will fire.</summary>
    public static Node Sights() => new Node("Sights").With(
    [
        .. Enumerable.Range(0, 5).Select(i => Image.InWorld(Resources.Sprite("Effect/dot")).Playing(node => new Clip(0.6f, t =>
        {
            node.At(1.2f + (i + t) * 0.55f, 0);
            node.Alpha = MathF.Min(i + t, 1) * (1 - (i + t) / 5);
        }).Looping()).Tinted(Palette.Rose)),
    ]);

    private static Image Art(string name) => Image.InWorld(Resources.Sprite($"Court/{name}"));

    private static BoxCollider Solid(Node node, Vector2 size, float bounciness) =>
        new(node, size) { Layer = Constant.Layer.CurlingWall, Bounciness = bounciness };
}
