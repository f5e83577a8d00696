/*
 * Builds one side of the score bar and pulses the score when it changes. The constructor lays out
 * both sides with the same numbers, mirrored by a sign. CurlingView then fills in the name, stone
 * and bonus icons through the properties, and calls ShowScore.
 */
namespace Trovik;

/// <summary>One half of the score bar: a player's stone in its team ring, name, bonuses and score.</summary>
public sealed class ScoreSide : IElement
{
    private readonly Plate _score;
    private readonly Animator _scored;

    public ScoreSide(bool isPlayer)
    {
        // Offsets are multiplied by inwards, so the name sits at 71 from the left anchor for the
        // player and at -71 from the right one for the enemy.
        var (outer, inner, inwards) = isPlayer ? (Anchor.Left, Anchor.Right, 1) : (Anchor.Right, Anchor.Left, -1);
        var side = isPlayer ? "Player" : "Enemy";
        Name = new AutoScaledText(Kit.Label("", 21).Aligned(outer), 112).Named($"{side}Name").At(outer, 71 * inwards);
        _score = new Plate("", isPlayer ? Palette.Coral : Palette.Sky, 68, 52).Named($"{side}Score").At(inner, -5 * inwards, 3);
        _score.Caption.FontSize = 32;
        // Starting at 0 keeps a first ShowScore(0) from pulsing.
        _score.Caption.Outlined().Fill(6, 0, 6, 0).Text = "0";
        _scored = new Animator(_score.Node) { [Constant.Animation.Tap] = Clips.Punch(_score, 0.3f) };
        (SkillBonusIcon, StaminaBonusIcon) = (Bonus("star", $"{side}SkillBonus"), Bonus("bolt", $"{side}StaminaBonus"));
        Node = new Node(side).Sized(262, 72).At(outer).With(
            Kit.Picture($"Court/ring_{side.ToLowerInvariant()}", 62).At(outer, 6 * inwards).With(Stone),
            Name,
            Stack.Row(0, SkillBonusIcon, StaminaBonusIcon).At(outer, 66 * inwards, -31),
            _score);
    }

    public Node Node { get; }

    public AutoScaledText Name { get; }

    public UIStone Stone { get; } = new(55);

    public Node SkillBonusIcon { get; }

    public Node StaminaBonusIcon { get; }

    public void ShowScore(int score)
    {
        var text = $"{score}";
        if (text != _score.Caption.Text)
            _scored.SetTrigger(Constant.Animation.Tap);
        // Written after the comparison, which needs the old text.
        _score.Caption.Text = text;
    }

    private static Node Bonus(string icon, string name) => Kit.Icon(icon, 30).Named(name).Hidden().Node;
}
