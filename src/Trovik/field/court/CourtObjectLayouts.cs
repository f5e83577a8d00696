namespace Trovik;

/// <summary>
/// Where coins, walls and panels may stand. A match's seed picks the same entry of every list, so a set of effect coins only
/// has to keep clear of the ordinary coins in the same position.
/// </summary>
internal static class CourtObjectLayouts
{
    public static Spot[][] StageCoins { get; } =
    [
        // Two lanes that fan out.
        [new(-1, 22), new(-1.4f, 26), new(-1.8f, 30), new(1, 22), new(1.4f, 26), new(1.8f, 30)],
        // A bank shot off either wall, and one for the straight throw.
        [new(-2.9f, 21.5f), new(-4.1f, 26), new(-3.1f, 30.5f), new(2.9f, 21.5f), new(4.1f, 26), new(3.1f, 30.5f), new(0, 29)],
        // A slalom.
        [new(0, 21), new(1.5f, 23.5f), new(0, 26), new(-1.5f, 28.5f), new(0, 31), new(3.6f, 29)],
    ];

    public static Spot[][] EffectCoins { get; } =
    [
        [.. Row(new(0, 20), new(0, 36), 7), .. Row(new(-3.9f, 25), new(-3.9f, 31), 3), .. Row(new(3.9f, 25), new(3.9f, 31), 3)],
        [.. Ring(new(0, 24.5f), 1.8f, 6), .. Ring(new(0, 34.5f), 2.4f, 8)],
        [
            .. Row(new(-3.6f, 20), new(-3.6f, 26), 4),
            .. Row(new(-3.6f, 33.5f), new(0, 37), 4),
            .. Row(new(1.2f, 35.8f), new(3.6f, 33.5f), 3),
        ],
    ];

    // A gap beside a wall is either none or wide enough for a grown stone.
    public static Spot[][] Walls { get; } =
    [
        // A slanted guard (a square one would leave no lane that a hand can find), a funnel, and a divider with a backstop.
        [new(-0.6f, 37, 55)],
        [new(-3.9f, 36, 50), new(3.9f, 36, -50)],
        [new(0, 35, 90), new(0, 47.9f)],
    ];

    // They all point up the court: one that pointed back could pass a stone to and fro for ever.
    public static Spot[][] SpeedPanels { get; } =
    [
        [new(-3.4f, 33.5f, -18), new(3.4f, 33.5f, 18)],
        [new(-3.6f, 17.5f, -8), new(3.6f, 17.5f, 8), new(-2.6f, 35.5f, -18)],
        [new(-3.6f, 24, -12), new(2.8f, 34.5f, 15)],
    ];

    public static Spot[][] TransparentPanels { get; } =
    [
        [new(0, 35.5f)],
        [new(-2.8f, 35.5f), new(2.8f, 35.5f)],
        [new(-3.4f, 33), new(1.4f, 36.5f), new(-3.5f, 48.5f)],
    ];

    // Unturned, a cannon fires to the right. Each aims across the house, so that the stone that sets it off is not in the way.
    public static Spot[][] ShotPanels { get; } =
    [
        [new(-3.4f, 34.5f, 66), new(3.4f, 34.5f, 114)],
        [new(-3.7f, 38.2f, 48), new(3.6f, 33.5f, 110)],
        [new(-2.6f, 34, 76), new(3.7f, 38.2f, 132), new(-3.7f, 47.8f, -48)],
    ];

    private static IEnumerable<Spot> Row(Vector2 from, Vector2 to, int count) => Enumerable.Range(0, count)
        .Select(i => Vector2.Lerp(from, to, i / (count - 1f)))
        .Select(point => new Spot(point.X, point.Y));

    private static IEnumerable<Spot> Ring(Vector2 center, float radius, int count) => Enumerable.Range(0, count)
        .Select(i => center + Maths.Direction(90 + 360f * i / count) * radius)
        .Select(point => new Spot(point.X, point.Y));

    public readonly record struct Spot(float X, float Y, float Angle = 0);
}
