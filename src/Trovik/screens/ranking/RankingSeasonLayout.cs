/*
 * Builds the card for one season in two sizes that offer the same labels, so one RankingSeasonView
 * can fill either. The private constructor makes the frame, the dates and the parts whose size
 * depends on the card, and leaves Standing empty. Large and Small then put the parts in place and
 * style the three figures in their own way.
 */
namespace Trovik;

/// <summary>The card of one season: a large one for this season, and a small one for the last.</summary>
internal sealed class RankingSeasonLayout : IElement
{
    /// <summary>
    /// The text sizes follow from fontSize: at 34 the points are 25.5 and the place 47.6, at 26
    /// they are 19.5 and 36.4.
    /// </summary>
    private RankingSeasonLayout(string name, string titleKey, Tone tone, float height, float iconWidth, float fontSize)
    {
        RankIcon = new RankIconSprite(iconWidth);
        RankName = Kit.Label("", fontSize).Aligned(Anchor.Left).Sized(180, fontSize * 1.4f).Named("RankName");
        RankingPoint = Kit.Label("", fontSize * 0.75f).Tinted(Palette.Slate).Aligned(Anchor.Left).Sized(180, 34).Named("Points");
        Order = new AutoScaledText(Kit.Label("", fontSize * 1.4f).Outlined(Palette.Sun), 116).Named("Place");
        // The ribbon and dates are children of the card itself, so they stay when Standing is
        // hidden. Whatever a factory adds to Standing disappears with it.
        Node = Kit.Card(500, height, 28).Named(name).With(
            Kit.Ribbon(titleKey, tone, 250, 48).At(Anchor.Top, 0, 24), Period.At(Anchor.Top, 0, -34), Standing);
    }

    public Node Node { get; }

    public Label Period { get; } = Kit.Label("", 17).Tinted(Palette.Slate).Sized(300, 26).Named("Period");

    /// <summary>Everything but the dates.</summary>
    public Node Standing { get; } = new Node("Standing").Fill();

    public RankIconSprite RankIcon { get; }

    public Label RankName { get; }

    public Label RankingPoint { get; }

    public AutoScaledText Order { get; }

    /// <summary>
    /// This and the two labels below have no size of their own; the Figure function of each factory
    /// sets their font and box.
    /// </summary>
    public Label TotalCount { get; } = Kit.Label("").Named("Games");

    public Label WinCount { get; } = Kit.Label("").Named("Wins");

    public Label WinPercentage { get; } = Kit.Label("").Named("WinRate");

    /// <summary>
    /// Null on the small card, which has no line for the next rank, so callers must check it.
    /// </summary>
    public Label? CountToNext { get; private set; }

    public static RankingSeasonLayout Large()
    {
        var ui = new RankingSeasonLayout("CurrentSeason", "rk_current_season", Palette.Coral, 310, iconWidth: 140, fontSize: 34);
        // Assigned before the tree below is built, since that places the label in its well.
        ui.CountToNext = Kit.Label("", 20).Aligned(Anchor.Right).Sized(250, 30).Named("ToNext");
        ui.Standing.With(
            new Node("Headband").At(-160, 40).With(Kit.Rays(170), ui.RankIcon.Playing(icon => Clips.Bob(icon, 3))),
            ui.RankName.At(14, 60),
            ui.RankingPoint.At(14, 22),
            ui.Order.At(170, 42),
            Kit.Well(460, 38).At(0, -34).With(
                Kit.Label("rk_next_rank", 18).Tinted(Palette.Slate).At(Anchor.Left, 16), ui.CountToNext.At(Anchor.Right, -16)),
            ui.Figures(Figure).At(0, -98));
        return ui;

        // Puts the caption above the value, in a well 74 high.
        static Box Figure(string key, Label value)
        {
            value.FontSize = 28;
            return Kit.Well(148, 74).With(Caption(key).At(0, 21), value.Sized(136, 40).At(0, -10));
        }
    }

    /// <summary>
    /// Has less height to spend: no rays, no animation, no line for the next rank, and figures on a
    /// single line.
    /// </summary>
    public static RankingSeasonLayout Small()
    {
        var ui = new RankingSeasonLayout("PreviousSeason", "rk_previous_season", Palette.Sky, 190, iconWidth: 90, fontSize: 26);
        ui.Standing.With(
            ui.RankIcon.At(-160, 4),
            ui.RankName.At(14, 16),
            ui.RankingPoint.At(14, -12),
            ui.Order.At(170, 4),
            ui.Figures(Figure).At(0, -58));
        return ui;

        // Puts caption and value side by side, so the value gets just 56 of the 148 and a smaller
        // font.
        static Box Figure(string key, Label value)
        {
            value.FontSize = 19;
            return Kit.Well(148, 38).With(
                Caption(key).At(Anchor.Left, 12), value.Aligned(Anchor.Right).Sized(56, 28).At(Anchor.Right, -12));
        }
    }

    private static Label Caption(string key) => Kit.Label(key, 16).Tinted(Palette.Slate);

    /// <summary>
    /// Both factories use wells 148 wide, so the row measures 3 * 148 + 2 * 8 = 460, level with the
    /// large card's well for the next rank. The function passed in decides how each figure looks.
    /// </summary>
    private Stack Figures(Func<string, Label, Box> figure) =>
        Stack.Row(8, figure("rk_games", TotalCount), figure("rk_wins", WinCount), figure("rk_win_rate", WinPercentage));
}
