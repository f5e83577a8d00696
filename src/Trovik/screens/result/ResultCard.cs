/*
 * Builds the card that shows the player's name, rank, streak, coins and score, and leaves the
 * filling in to others through its properties. ResultView writes the texts and values. The two
 * coin figures are count-up texts wrapped around labels, while the score figures are plain labels,
 * so only coins can be animated when a bonus arrives.
 */
namespace Trovik;

/// <summary>The figures of a result: who played, their rank and streak, and what coins and score rose by and came to.</summary>
internal sealed class ResultCard : IElement
{
    private const string Bonus = "Bonus";

    private static readonly Color BonusTextColor = Palette.Sun;

    private readonly Animator _gainAnimator;

    public ResultCard()
    {
        // The labels are made first because each is needed twice: wrapped in a count-up text and
        // placed in its row.
        var (gainedCoin, totalCoin) = (Gain().Named("GainedCoins"), Total().Named("TotalCoins"));
        GainedCoin = new CountupText(gainedCoin);
        // Only the total is given a sound source, so the two figures counting together do not
        // double the sound.
        TotalCoin = new CountupText(totalCoin, AudioManager.EffectSource(totalCoin.Node, Sounds.CountUp));
        _gainAnimator = new Animator(gainedCoin.Node) { [Bonus] = Clips.Punch(gainedCoin, 0.3f, 0.4f) };
        // Property initializers run before this body, so the name, rank and score elements already
        // exist here.
        Node = Kit.Card(480, 236, 28).With(
            Kit.Ribbon("", Palette.Coral, 320).At(Anchor.Top, 0, 28).With(PlayerName),
            RankIcon.At(Anchor.Left, 24, 58),
            RankName.At(Anchor.Left, 102, 56),
            ContinuousWinCount.At(Anchor.Right, -26, 56),
            Row("Sprite/coin", "cu_result_coins", gainedCoin, totalCoin).At(0, -2).With(StaminaIcon),
            Row("Icon/star", "cu_result_score", GainedScore, TotalScore).At(0, -70));
    }

    public Node Node { get; }

    public AutoScaledText PlayerName { get; } = new AutoScaledText(Kit.Label("", 26).Outlined(), 280).Named("Name");

    public RankIconSprite RankIcon { get; } = new(72);

    public Label RankName { get; } = Kit.Label("", 22).Aligned(Anchor.Left).Sized(150, 32).Named("RankName");

    public Label ContinuousWinCount { get; } =
        Kit.Label("", 20).Tinted(Palette.Slate).Aligned(Anchor.Right).Sized(190, 30).Named("Streak");

    public CountupText GainedCoin { get; }

    public CountupText TotalCoin { get; }

    public Label GainedScore { get; } = Gain().Named("GainedScore");

    public Label TotalScore { get; } = Total().Named("TotalScore");

    public Node StaminaIcon { get; } = Kit.Icon("bolt", 30).Named("StaminaIcon").At(Anchor.Left, 34, -13).Node;

    /// <summary>
    /// Nothing in the card sets the colour back: the gained figure stays in the bonus colour, and a
    /// second bonus only repeats the punch.
    /// </summary>
    public void CelebrateBonus()
    {
        GainedCoin.Color = BonusTextColor;
        _gainAnimator.SetTrigger(Bonus);
    }

    private static Label Gain() => Kit.Label("", 36).Outlined().Sized(150, 54).At(-4, 0);

    private static Label Total() => Kit.Label("", 24).Aligned(Anchor.Right).Sized(124, 32).At(Anchor.Right, -16, -8);

    /// <summary>
    /// Wells are 60 high and the two rows sit at -2 and -70, which leaves a gap of 8.
    /// </summary>
    private static Node Row(string picture, string key, Label gained, Label total) => Kit.Well(440, 60).Node.With(
        Kit.Picture(picture, 44).At(Anchor.Left, 10),
        Kit.Label(key, 21).Aligned(Anchor.Left).Sized(76, 30).At(Anchor.Left, 66),
        gained,
        Kit.Label("cu_result_total", 15).Tinted(Palette.Slate).At(Anchor.Right, -16, 15),
        total);
}
