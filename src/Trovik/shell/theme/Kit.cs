namespace Trovik;

/// <summary>
/// The themed pieces that every layout is built from. This file has texts, pictures and surfaces; controls are beside it.
/// A parameter named key is looked up in the text table; an empty key leaves the text for the view to fill.
/// </summary>
public static partial class Kit
{
    public const float Gap = 18;
    public const float OutlineWidth = 4;

    /// <summary>The width of what goes into a dialog.</summary>
    public const float ContentWidth = 404;

    private const float LargeCardArea = 60000;

    /// <summary>One line of ink text, as wide as it needs unless it is given a size.</summary>
    public static Label Label(string key, float size = 24)
    {
        var label = new Label { FontSize = size, Color = Palette.Ink };
        _ = new LocalizedText(label, key);
        return label;
    }

    /// <summary>Text that wraps at a width and grows downwards.</summary>
    public static Label Paragraph(string key, float size = 22, float width = ContentWidth)
    {
        var label = Label(key, size).Sized(width, 0);
        label.Wraps = true;
        return label;
    }

    /// <summary>Makes a label light with a thick ink edge, to stand on colour and on pictures.</summary>
    public static Label Outlined(this Label label, Color? fill = null)
    {
        (label.Color, label.OutlineColor, label.OutlineWidth) = (fill ?? Color.White, Palette.Ink, 1 + label.FontSize * 0.085f);
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A sprite at its native size.</summary>
    public static Image Picture(string path) => new(Resources.Sprite(path));

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Picture(string path, float size) =>
        new Image(Resources.Sprite(path)) { KeepsAspect = true }.Sized(size, size);

    public static Image Icon(string name, float size = 36) => Picture($"Icon/{name}", size);

    /// <summary>One of the seven characters as decoration, without master data; it blinks now and then.</summary>
    public static Node StonePicture(int characterId, float size)
    {
        var face = Picture($"Stone/Face/stone_face_{characterId}_1").Fill();
        var (open, shut) = (face.Sprite, Resources.Sprite($"Stone/Face/stone_face_{characterId}_blink"));
        return Picture($"Stone/Base/stone_base_{characterId}", size).Node.With(
            face.Playing(_ => new Clip(2.6f + 0.37f * characterId, t => face.Sprite = t > 0.96f ? shut : open).Looping()));
    }

    /// <summary>A picture over the whole screen.</summary>
    public static Image Backdrop(string path) => Picture(path).Fill();

    /// <summary>A white, outlined surface with a soft shadow.</summary>
    public static Node Card(float width, float height, float radius = 24)
    {
        var card = new Node("Card").Sized(width, height).With(
            new Box { Color = Palette.Ink.WithAlpha(0.22f), Radius = radius }.Fill(0, 6, 0, -6),
            new Box { Radius = radius, OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth }.Fill());

        // A large card is quicker filled than copied from a picture.
        return width * height is > 0 and < LargeCardArea ? new Flattener(card).Node : card;
    }

    /// <summary>A card with round ends, for a counter.</summary>
    public static Node Pill(float width, float height = 50) => Card(width, height, height / 2).Named("Pill");

    /// <summary>A pale hollow inside a card, for a picture or a group of lines.</summary>
    public static Box Well(float width, float height, float radius = 16) =>
        new Box { Color = Color.Lerp(Palette.Ice.Light, Palette.Ice.Base, 0.6f), Radius = radius }
            .Named("Well").Sized(width, height);

    /// <summary>A glossy title plate; put it across the top edge of a card.</summary>
    public static Plate Ribbon(string key, Tone tone, float width = 290, float height = 56) =>
        new Plate(key, tone, width, height).Named("Ribbon");

    /// <summary>A small flat tag, such as a count on the corner of a button.</summary>
    public static Plate Badge(string key, Tone tone, float width, float height = 34) =>
        new Plate(key, tone, width, height, lip: 0).Named("Badge");

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Image Rays(float size) => Picture("Sprite/rays", size).Playing(rays => Clips.Spin(rays, 16));

    /// <summary>Snow that drifts down the whole screen.</summary>
    public static Particles Snow(float rate = 4) => new Particles(new ParticleStyle(Resources.Sprite("Effect/dot"))
    {
        Colors = [Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f)],
        Rate = rate,
        Prewarm = true,
        Area = new Vector2(Screen.Width * 1.3f, 0),
        Lifetime = (9, 14),
        Direction = (255, 275),
        Speed = (45, 85),
        Size = (4, 10),
    }).Named("Snow").At(Anchor.Top, 0, 10);

    /// <summary>Coloured scraps that tumble and drift; say how many, and where they set off to.</summary>
    public static ParticleStyle ConfettiStyle => new(Resources.Sprite("Effect/confetti"))
    {
        Colors = [Palette.Coral, Palette.Sky, Palette.Sun, Palette.Mint, Palette.Lilac, Palette.Rose],
        Size = (14, 24),
        Spin = (-420, 420),
        Drag = 2.2f,
    };

    /// <summary>One burst of confetti, thrown upwards whenever the node is switched on.</summary>
    public static Particles Confetti(int count = 70) => new Particles(ConfettiStyle with
    {
        Burst = count,
        Area = new Vector2(160, 20),
        Lifetime = (1.8f, 3),
        Direction = (30, 150),
        Speed = (300, 900),
        Gravity = new Vector2(0, -520),
    }).Named("Confetti");

    /// <summary>Little stars that twinkle over an area.</summary>
    public static Particles Sparkles(float width, float height) => new Particles(new(Resources.Sprite("Effect/sparkle"))
    {
        Colors = [Color.White, Palette.Sun.Light],
        Rate = 3,
        Prewarm = true,
        Area = new Vector2(width, height),
        Lifetime = (0.7f, 1.2f),
        Size = (4, 8),
        EndScale = 4,
    }).Named("Sparkles");
}
