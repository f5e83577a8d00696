namespace Trovik;

/// <summary>The sheet in small, from just behind the hack to the course limit, and the marks that go on it.</summary>
public sealed class MinimapLayout
{
    /// <summary>Screen units to a world unit, the same both ways, so that the house is as round as it is on the ice.</summary>
    public const float Scale = 6.6f;

    private const float NearEnd = 7.5f;
    private const float FarEnd = CourtPlan.CourseLimit + 1;
    private const float Rim = 5;
    private const float MarkSize = 2 * CourtPlan.StoneRadius * Scale + 2;

    public MinimapLayout()
    {
        var size = new Vector2(2 * CourtPlan.HalfWidth, FarEnd - NearEnd) * Scale;
        Frame = new Node("Frame") { Size = size, Clips = true }.With(
            Disc(CourtPlan.StoneOrigin, 1.7f, Palette.Ice.Base),
            Disc(CourtPlan.HouseCenter, CourtPlan.OuterRadius, Palette.Sky.Light.WithAlpha(0.75f)),
            Disc(CourtPlan.HouseCenter, (CourtPlan.OuterRadius + CourtPlan.InnerRadius) / 2, Color.White),
            Disc(CourtPlan.HouseCenter, CourtPlan.InnerRadius, Color.Lerp(Palette.Coral.Light, Color.White, 0.35f)),
            MiniArrow);
        Root = new Box { Radius = 18, OutlineColor = Palette.Ink, OutlineWidth = Kit.OutlineWidth }
            .Named("Minimap").Sized(size.X + 2 * Rim, size.Y + 2 * Rim).Node.With(Frame);
    }

    public Node Root { get; }

    /// <summary>The parent of all marks.</summary>
    public Node Frame { get; }

    // It runs on well past the stone: on so small a map the pull alone would show no direction. The faint line beyond its
    // head is for taking aim at a stone in the house, and tells nothing of the distance.
    public CurlingArrow MiniArrow { get; } = new(
        new Box { Color = Palette.Coral, Radius = 3 }.Sized(32 * Scale, 6).At(16 * Scale, 0).With(
            new Box { Color = Palette.Ink.WithAlpha(0.4f) }.Sized(300 * Scale, 2.5f).At(166 * Scale, 0),
            Kit.Picture("Court/arrow_head", 30).At(Anchor.Right, 15)),
        baseLength: 10 * Scale);

    private static Vector2 Middle => new(0, (NearEnd + FarEnd) / 2);

    public static Vector2 ToMap(Vector2 world) => (world - Middle) * Scale;

    public static Vector2 ToWorld(Vector2 map) => map / Scale + Middle;

    /// <summary>The player's marks are round and the opponent's pointed, for those who cannot tell the colours.</summary>
    public static Box StoneMark(bool isPlayerStone) => isPlayerStone
        ? Mark(OwnerTone(isPlayerStone), MarkSize, MarkSize, MarkSize).Named("PlayerMark")
        : Mark(OwnerTone(isPlayerStone), MarkSize - 1, MarkSize - 1, 2).Named("EnemyMark").Turned(45);

    /// <summary>A frozen stone is blue, whoever's it is, so its owner's colour moves to the rim.</summary>
    public static void PaintStoneMark(Box mark, bool isPlayerStone, bool isFrozen)
    {
        Color owner = OwnerTone(isPlayerStone);
        (mark.Color, mark.OutlineColor) = isFrozen ? (new Color(0, 0, 1), owner) : (owner, Palette.Ink);
    }

    public static Node CoinMark() => new Box { Color = Palette.Sun, Radius = 3 }.Named("CoinMark").Sized(6, 6).Node;

    public static Node WallMark(Vector2 size) => Mark(Palette.Sun, size.X * Scale, size.Y * Scale + 1, 2).Named("WallMark").Node;

    private static Tone OwnerTone(bool isPlayerStone) => isPlayerStone ? Palette.Coral : Palette.Sky;

    private static Box Mark(Tone tone, float width, float height, float radius) =>
        new Box { Color = tone, Radius = radius, OutlineColor = Palette.Ink, OutlineWidth = 1.5f }.Sized(width, height);

    private static Box Disc(Vector2 center, float radius, Color color)
    {
        var (place, size) = (ToMap(center), 2 * radius * Scale);
        return new Box { Color = color, Radius = size }.Sized(size, size).At(place.X, place.Y);
    }
}
