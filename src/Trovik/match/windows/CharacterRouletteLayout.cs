/*
 * Builds the node tree of the court effect wheel in its constructor and exposes the parts that the
 * roulette window changes later. Lights and Icons keep the order of the sprites passed in, so one
 * index addresses the same cell in both. The two order plates start hidden at the same spot, and
 * the window's Open shows one of them.
 */
namespace Trovik;

/// <summary>A wheel of the court effects with the lit one large in its hub, its description, and who throws first.</summary>
public sealed class CharacterRouletteLayout
{
    private const float WheelRadius = 156;

    public CharacterRouletteLayout(IReadOnlyList<Sprite?> effects)
    {
        Lights = [.. effects.Select(_ => MatchWindow.Light(122, 122))];
        Icons = [.. effects.Select(effect => new Image(effect).Sized(98, 98).Node)];
        var cells = Icons.Select((icon, i) =>
        {
            // The angle starts at 90 and falls by 360 / Count for each cell; of seven cells, the
            // second gets about 38.6. The float 360f keeps the division from truncating.
            var place = Maths.Direction(90 - 360f * i / effects.Count) * WheelRadius;
            return new Node($"Cell{i + 1}").At(place.X, place.Y).With(Lights[i], icon);
        });
        var wheel = Kit.Card(450, 450, 225).Named("Wheel").At(0, 116)
            .With(Kit.Well(426, 426, 213), Kit.Rays(230), CoatEffectIcon.Sized(150, 150)).With([.. cells]);
        Description = Kit.Paragraph("", 24, 436).Sized(436, 84).Named("Description");
        FirstAttacker = Order("cu_roulette_first", Palette.Coral).Named("FirstAttacker");
        NotFirstAttacker = Order("cu_roulette_second", Palette.Sky).Named("NotFirstAttacker");
        Root = MatchWindow.Frame("CharacterRoulette",
            wheel,
            Kit.Ribbon("cu_roulette_title", Palette.Lilac, 340, 64).At(0, 392),
            Kit.Card(470, 104).At(0, -184).With(Description),
            FirstAttacker,
            NotFirstAttacker,
            new Node("Portrait").At(-168, -340).With(PlayerStone).Playing(portrait => Clips.Bob(portrait, 3)));
    }

    public Node Root { get; }

    public IReadOnlyList<Node> Lights { get; }

    public IReadOnlyList<Node> Icons { get; }

    public Image CoatEffectIcon { get; } = new Image().Named("Chosen");

    public Label Description { get; }

    public UIStone PlayerStone { get; } = new(170);

    public Node FirstAttacker { get; }

    public Node NotFirstAttacker { get; }

    private static Node Order(string key, Tone tone)
    {
        var plate = new Plate(key, tone, 400, 72).At(34, -340).Hidden();
        // The wide inset keeps the caption clear of the portrait, which overlaps that end of the
        // plate.
        plate.Caption.Fill(66, 0, 18, 0);
        return plate.Node;
    }
}
