/*
 * Builds the nodes of the ranking scene and exposes those that others fill or listen to. The
 * constructor makes the two season cards, puts them with the player's card on one page and the
 * list on another, and stacks both pages under the top bar and tabs. RankingView writes to the
 * exposed parts, while the list goes to the presenter. Nothing here reads the player's data.
 */
namespace Trovik;

/// <summary>A bar and two tabs over the page in use. The bottom edge stays free for the advert.</summary>
internal sealed class RankingLayout
{
    /// <summary>
    /// Height kept for the bar and tabs. The shade behind them, the top of both pages and the
    /// height of the list all depend on it.
    /// </summary>
    private const float PageTop = 160;

    public RankingLayout()
    {
        // Each card is used twice: its view writes the texts, and the card itself is placed on the
        // page below.
        var (current, previous) = (RankingSeasonLayout.Large(), RankingSeasonLayout.Small());
        (CurrentSeason, PreviousSeason) = (new RankingSeasonView(current), new RankingSeasonView(previous));
        var player = Kit.Card(500, 112, 28).Named("Player").With(
            Stone.At(Anchor.Left, 12, -3).Playing(stone => Clips.Sway(stone, 5, 3)),
            PlayerName.At(Anchor.Left, 140, 18),
            ContinuousWinCount.At(Anchor.Left, 140, -24));
        // Lies on the previous season's card outside its Standing node, so it can show while the
        // standing is hidden.
        NoPreviousSeason = previous.Node.Add(Kit.Paragraph("rk_no_previous", 21, 440).Tinted(Palette.Slate)
            .Named("NoPrevious").At(0, -26).Hidden()).Node;

        // The offsets leave 44 between cards: the player's ends at 18 + 112 = 130 and the next
        // starts at 174, which ends at 174 + 310 = 484 before the last at 528. A card that changes
        // height must move those below it.
        var ownRank = Page("OwnRank",
            player.At(Anchor.Top, 0, -18),
            current.At(Anchor.Top, 0, -174),
            previous.At(Anchor.Top, 0, -528));
        var top = Page("TopList",
            SeasonDate.At(Anchor.Top, 0, -4),
            List.At(Anchor.Top, 0, -40),
            EmptyNote.Hidden());
        // The order must match the values of RankingTabType, which RankingView uses as indices.
        // The second page starts hidden, so the two never overlap before a tab is activated.
        TabContents = [ownRank, top.Hidden()];

        Root = Kit.Page("Ranking",
            Kit.Backdrop("Backdrop/ranking"),
            Kit.Snow(),
            new Box { Color = Palette.Ink.WithAlpha(0.8f), BottomColor = Palette.Ink.WithAlpha(0) }
                .Sized(Screen.Width, PageTop).At(Anchor.Top),
            Kit.TopBar("rk_title", out var back,
                RulesButton = Kit.IconButton("help", Palette.Mint).Named("Rules"),
                SnsShareButton = Kit.IconButton("share", Palette.Lilac).Named("Share")),
            Tabs.At(Anchor.Top, 0, -96),
            ownRank,
            top);
        // The top bar makes the back button itself and hands it out through the out parameter.
        HomeButton = back;
    }

    public Node Root { get; }

    public ThemedButton HomeButton { get; }

    public ThemedButton RulesButton { get; }

    public ThemedButton SnsShareButton { get; }

    public TabBar Tabs { get; } = new(Palette.Sun, ("OwnTab", "rk_tab_own"), ("TopTab", "rk_tab_top"));

    /// <summary>The page of each tab; "Show" brings it in.</summary>
    public IReadOnlyList<Animator> TabContents { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, so the stone, labels, tabs and list
    /// already exist when the constructor places them.
    /// </summary>
    public UIStone Stone { get; } = new(120);

    public AutoScaledText PlayerName { get; } = new AutoScaledText(Kit.Label("", 32).Aligned(Anchor.Left), 336).Named("Name");

    public Label ContinuousWinCount { get; } =
        Kit.Label("", 20).Tinted(Palette.Slate).Aligned(Anchor.Left).Sized(336, 30).Named("Streak");

    public RankingSeasonView CurrentSeason { get; }

    public RankingSeasonView PreviousSeason { get; }

    public Node NoPreviousSeason { get; }

    public Label SeasonDate { get; } = Kit.Label("", 21).Outlined().Sized(500, 34).Named("SeasonDate");

    /// <summary>
    /// What is left of the screen below the page top, the 40 taken by the season's dates, and above
    /// the banner.
    /// </summary>
    public Scroller List { get; } = Kit.List(Screen.Width, Screen.Height - PageTop - 40 - HouseBanner.Height);

    public Node EmptyNote { get; } = new Node("NobodyYet").Fill().With(
        Kit.Card(420, 270, 28).At(0, 120).With(Kit.EmptyNote(4, "rk_empty")),
        Kit.Picture("Ranking/podium").At(Anchor.Bottom, 0, 6));

    /// <summary>
    /// Fills the space between the bar and the banner, and gives the page a Show clip that fades it
    /// in while it slides.
    /// </summary>
    private static Animator Page(string name, params ReadOnlySpan<IElement> children)
    {
        var page = new Node(name).Fill(0, PageTop, 0, HouseBanner.Height).With(children);
        var show = Clips.FadeIn(page, 0.15f) + Clips.SlideIn(page, new Vector2(0, -36));
        return new Animator(page) { [Constant.Animation.Show] = show };
    }
}
