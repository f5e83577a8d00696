/*
 * Builds one card of the start window and mirrors it by side: the player's is coral with the stone
 * at the left, the opponent's is sky-coloured with the stone at the right. Texts and stone are
 * filled by separate methods that do not depend on each other, so they can be called in either
 * order.
 */
namespace Trovik;

/// <summary>A player's card in the start window: stone, name, rank and winning streak.</summary>
public sealed class ContenderCard : IElement
{
    private readonly AutoScaledText _name = new AutoScaledText(Kit.Label("", 34), 262).Named("Name").At(0, 28);
    private readonly Label _winCount = Kit.Label("", 20).Tinted(Palette.Slate).Aligned(Anchor.Left).Sized(178, 30).At(44, -34);
    private readonly RankIconSprite _rank = new(78);
    private readonly UIStone _stone = new(190);

    public ContenderCard(bool isPlayer)
    {
        // The sign inwards turns an offset from the outer edge towards the middle: the stone goes
        // to 90 from the left edge for the player, -90 from the right edge for the opponent.
        var (outer, inner, inwards) = isPlayer ? (Anchor.Left, Anchor.Right, 1) : (Anchor.Right, Anchor.Left, -1);
        var tone = isPlayer ? Palette.Coral : Palette.Sky;
        Node = new Plate("", tone, 480, 156).Named(isPlayer ? "PlayerCard" : "EnemyCard").Node.With(
            new Box { Radius = 18, OutlineColor = Palette.Ink, OutlineWidth = 3 }.Sized(290, 128).At(inner, -14 * inwards).With(
                _name,
                _rank.At(-92, -32),
                _winCount),
            new Node("Portrait").At(outer, 90 * inwards, -2).With(_stone).Playing(portrait => Clips.Bob(portrait, 3)));
    }

    public Node Node { get; }

    public void Update(string name, int rank, int continuousWinCount)
    {
        _name.Text = name;
        _rank.UpdateIcon(rank);
        _winCount.Text = LocalizedString.ReplaceWithKey("cu_continuous_win_count", "count", continuousWinCount);
    }

    public void UpdateIcon(CurlingStoneProperty property)
    {
        _stone.UpdateStoneIcon(property.StoneId);
        _stone.UpdateDecoIcon(property.DecoId);
    }
}
