/*
 * Builds the node tree of a cut-in and hands it back as an animator with two clips. The dimming
 * fills the screen and only fades, while the band, which carries the streaks and the name, slides
 * along its own slant.
 */
namespace Trovik;

/// <summary>A character's band, which shoots across the dimmed ice on "Show" and out at the other side on "Hide".</summary>
public static class CutinLayout
{
    private const float Slant = 5.5f;

    public static Animator Create(Sprite picture, string nameKey)
    {
        var dim = new Box { Color = Palette.Ink.WithAlpha(0.4f) }.Fill();
        var name = Kit.Label(nameKey, 30).Sized(206, 48).At(135, -64).Turned(Slant);
        name.Color = Color.White;
        var band = new Image(picture).Named("Band").At(0, 130).With(SpeedLines().At(0, 40).Turned(Slant), name)
            .Playing(node => Clips.Pulse(node, 0.02f, 0.7f));
        // About (597, 57) at 5.5 degrees. Show starts at minus this offset and Hide ends at plus
        // it, so the band keeps one heading throughout.
        var across = Maths.Direction(Slant) * 600;
        return new Animator(new Node("Cutin").Fill().With(dim, band))
        {
            [Constant.Animation.Show] = Clips.FadeIn(dim, 0.15f) + Clips.SlideIn(band, -across, 0.2f).After(0.05f)
                + Clips.PopIn(name, 0.2f).After(0.1f),
            [Constant.Animation.Hide] = Clips.FadeOut(dim, 0.2f) + Clips.SlideOut(band, across, 0.2f),
        };
    }

    /// <summary>
    /// Direction stays at zero because the caller turns the whole emitter to the slant.
    /// </summary>
    private static Particles SpeedLines() => new(new ParticleStyle(Resources.Sprite("Effect/streak"))
    {
        Colors = [Color.White.WithAlpha(0.55f)],
        Rate = 26,
        Prewarm = true,
        Area = new Vector2(760, 120),
        Lifetime = (0.25f, 0.4f),
        Direction = (0, 0),
        Speed = (900, 1400),
        Size = (26, 48),
    });
}
