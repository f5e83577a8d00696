/*
 * Builds the particle effects of the court as nodes that the caller places and later clears away.
 * Most factories pass a list of layers to Effect, which makes one Particles child for each; a
 * layer starts from Style, and a "with" block sets its numbers. Ripple and Flash are layers of a
 * single particle that several effects share. PanelDraught and Sweeping skip Effect and give a
 * bare Particles and a bare style. CurlingEffect destroys a one-shot effect once none of its
 * systems is playing, so the longest-lived layer decides how long the node stays.
 */
namespace Trovik;

/// <summary>How the field's particle effects look. The ice is nearly white, so each has some colour in it.</summary>
internal static class FieldParticles
{
    private static readonly Color Gold = Color.Lerp(Palette.Sun.Light, Palette.Sun, 0.3f);
    private static readonly Color Frost = Palette.Sky.Light;
    /// <summary>
    /// Static fields are set in the order they are written, so Frost has to stay above this line,
    /// or Powder would be mixed from a colour not yet set.
    /// </summary>
    private static readonly Color Powder = Color.Lerp(Frost, Color.White, 0.5f);

    /// <summary>
    /// The stars live longest, up to 0.7 against 0.45 for the streaks and 0.3 for the ring and
    /// flashes, so they are the last to go.
    /// </summary>
    public static Node StoneHit() => Effect("StoneHit",
        Ripple(Palette.Sun, 3.2f),
        Style("streak", Palette.Sun, Palette.Coral, Gold) with
        {
            Burst = 10,
            Radius = 0.5f,
            Speed = (9, 14),
            Drag = 6,
            Size = (0.6f, 0.9f),
            EndScale = 0.4f,
            Lifetime = (0.3f, 0.45f),
            FacesDirection = true,
        },
        Style("star", Palette.Sun, Gold) with
        {
            Burst = 5,
            Radius = 0.4f,
            Speed = (5, 8),
            Drag = 4,
            Size = (0.35f, 0.55f),
            Spin = (-300, 300),
            Lifetime = (0.45f, 0.7f),
        },
        Flash(Palette.Sun, 2.2f),
        Flash(Color.White, 1.4f));

    /// <summary>
    /// The puffs swell as they fade out, from at most 0.7 to 0.7 * 1.5 = 1.05, while the faster
    /// shards carry the knock outwards.
    /// </summary>
    public static Node WallHit() => Effect("WallHit",
        Style("puff", Color.White, Powder) with
        {
            Burst = 6,
            Speed = (2.5f, 5),
            Drag = 4,
            Size = (0.45f, 0.7f),
            EndScale = 1.5f,
            Spin = (-90, 90),
            Lifetime = (0.35f, 0.55f),
        },
        Style("shard", Palette.Sky, Frost) with
        {
            Burst = 9,
            Radius = 0.3f,
            Speed = (6, 10),
            Drag = 5,
            Size = (0.25f, 0.45f),
            Spin = (-400, 400),
            Lifetime = (0.35f, 0.6f),
        },
        Flash(Color.White, 1.5f));

    /// <summary>
    /// Has a Rate as well as a Burst, because it glows for as long as the player pulls, until
    /// CurlingEffect deactivates it. The negative speed draws the sparkles inwards: in a lifetime
    /// of 0.5 they cover 1.2 to 1.6 units, so one that starts at the rim, 2.3 out, stops short of
    /// the centre.
    /// </summary>
    public static Node StonePull() => Effect("StonePull",
        Style("glow", Gold) with { Burst = 1, Rate = 4, Size = (4, 4.4f), Lifetime = (0.5f, 0.5f) },
        Style("sparkle", Palette.Sun, Palette.Coral, Color.White) with
        {
            Burst = 6,
            Rate = 22,
            Radius = 2.3f,
            Speed = (-3.2f, -2.4f),
            Size = (0.35f, 0.6f),
            EndScale = 0.5f,
            Lifetime = (0.5f, 0.5f),
        }).Sorted(Constant.SortingOrder.StoneEffect);

    /// <summary>
    /// CurlingEffect hangs this on the moving stone, so both layers live in world space and stay
    /// behind as a trail. The puffs leave between 190 and 350 degrees, the half that faces back
    /// down the court. Duration ends the sparkles after 1.4, about 50 of them at a rate of 36;
    /// without an end the node would never be cleared away.
    /// </summary>
    public static Node StoneShot() => Effect("StoneShot",
        Style("puff", Color.White, Powder) with
        {
            Burst = 10,
            InWorldSpace = true,
            Direction = (190, 350),
            Radius = 0.5f,
            Speed = (2, 5),
            Drag = 4,
            Size = (0.6f, 1),
            EndScale = 1.5f,
            Lifetime = (0.4f, 0.6f),
        },
        Style("sparkle", Palette.Sun, Palette.Sky, Color.White) with
        {
            Rate = 36,
            Duration = 1.4f,
            InWorldSpace = true,
            Radius = 0.6f,
            Speed = (0.3f, 1.2f),
            Size = (0.3f, 0.6f),
            EndScale = 0.3f,
            Spin = (-120, 120),
            Lifetime = (0.5f, 0.8f),
        }).Sorted(Constant.SortingOrder.StoneEffect);

    public static Node CoinGet() => Effect("CoinGet",
        Ripple(Gold, 2.2f),
        Style("sparkle", Palette.Sun, Gold) with
        {
            Burst = 8,
            Speed = (3, 5),
            Drag = 4,
            Size = (0.35f, 0.6f),
            EndScale = 0.4f,
            Lifetime = (0.4f, 0.65f),
        }).Sorted(Constant.SortingOrder.StoneEffect);

    /// <summary>A panel has acted on a stone.</summary>
    public static Node PanelBurst(Color color) => Effect("PanelBurst",
        Ripple(color, 4.2f),
        Style("sparkle", color, Color.White) with
        {
            Burst = 10,
            Radius = 0.8f,
            Speed = (2, 5),
            Drag = 3,
            Size = (0.4f, 0.7f),
            EndScale = 0.3f,
            Lifetime = (0.4f, 0.7f),
        });

    /// <summary>
    /// Both ends of the Direction range are the same angle, so the streaks run parallel instead of
    /// spreading.
    /// </summary>
    public static Node SpeedLines(float direction) => Effect("SpeedLines",
        Style("streak", Palette.Mint, Gold) with
        {
            Burst = 14,
            Area = new Vector2(1.8f),
            Direction = (direction, direction),
            Speed = (7, 14),
            Drag = 2,
            Size = (0.9f, 1.5f),
            Lifetime = (0.35f, 0.6f),
            FacesDirection = true,
        });

    /// <summary>The steady wind that shows which way a panel sends a stone.</summary>
    public static Particles PanelDraught(Color color, float direction) => new(Style("streak", color.WithAlpha(0.6f)) with
    {
        Rate = 7,
        Prewarm = true,
        Area = new Vector2(1.5f, 0.2f),
        Radius = 1.3f,
        Direction = (direction, direction),
        Speed = (2, 3),
        Size = (0.6f, 0.9f),
        Lifetime = (0.5f, 0.7f),
        FacesDirection = true,
    });

    public static Node SnowBurst() => Effect("SnowBurst",
        Style("puff", Color.White, Powder) with
        {
            Burst = 9,
            Speed = (1.5f, 4),
            Drag = 5,
            Size = (0.5f, 0.8f),
            EndScale = 1.4f,
            Spin = (-90, 90),
            Lifetime = (0.3f, 0.55f),
        });

    /// <summary>
    /// After the burst, a rate of 5 with lifetimes of 0.8 to 1.3 keeps about five flakes in the
    /// air.
    /// </summary>
    public static Node Frozen() => Effect("Frozen",
        Ripple(Palette.Sky, 4),
        Style("snowflake", Color.White, Frost) with
        {
            Burst = 10,
            Rate = 5,
            Radius = 0.8f,
            Speed = (0.4f, 1.1f),
            Size = (0.25f, 0.45f),
            Spin = (-80, 80),
            Lifetime = (0.8f, 1.3f),
        });

    /// <summary>
    /// Gives a style, not a node, so the caller makes the Particles itself. In world space the
    /// sparkles stay where they were made when the emitter moves on.
    /// </summary>
    public static ParticleStyle Sweeping() => Style("sparkle", Palette.Sky, Frost, Color.White) with
    {
        Rate = 45,
        InWorldSpace = true,
        Radius = 0.25f,
        Speed = (1, 3),
        Drag = 3,
        Size = (0.3f, 0.6f),
        EndScale = 0.3f,
        Spin = (-180, 180),
        Lifetime = (0.3f, 0.55f),
    };

    /// <summary>
    /// Sets the picture and the colours alone; what a caller leaves out of its "with" block keeps
    /// the default of ParticleStyle.
    /// </summary>
    public static ParticleStyle Style(string sprite, params Color[] colors) =>
        new(Resources.Sprite($"Effect/{sprite}")) { Colors = colors };

    /// <summary>
    /// The size is the one the ring ends at: 3.2 starts at 0.8 and grows fourfold. The divisor and
    /// EndScale have to change together.
    /// </summary>
    private static ParticleStyle Ripple(Color color, float size) => Style("ring", color.WithAlpha(0.6f)) with
    {
        Burst = 1,
        Size = (size / 4, size / 4),
        EndScale = 4,
        Lifetime = (0.3f, 0.3f),
    };

    /// <summary>
    /// Here the size is the one it starts at, unlike in Ripple: 2.2 shrinks to 0.66.
    /// </summary>
    private static ParticleStyle Flash(Color color, float size) =>
        Style("sparkle", color) with { Burst = 1, Size = (size, size), EndScale = 0.3f, Lifetime = (0.3f, 0.3f) };

    /// <summary>
    /// Sparks is the order for effects that choose none; those that call Sorted on the result, such
    /// as StonePull, set their own.
    /// </summary>
    private static Node Effect(string name, params ParticleStyle[] styles) =>
        new Node(name).Sorted(FieldOrder.Sparks).With([.. styles.Select(style => new Particles(style))]);
}
