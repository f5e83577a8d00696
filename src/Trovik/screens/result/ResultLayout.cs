/*
 * Assembles the node tree of the result screen and exposes the parts that ResultView fills and
 * wires up. It holds no match data and reacts to no clicks. The constructor first makes the
 * buttons, then the tutorial that measures two of them, then the root with its show and hide
 * clips.
 */
namespace Trovik;

/// <summary>Over the dimmed ice: the stone under its banner, the card of figures, and the ways on.</summary>
internal sealed class ResultLayout
{
    public ResultLayout()
    {
        var dim = MatchWindow.Dim().With(Kit.Snow());
        // The live button and its disabled plate share one place and width. Both are built
        // visible, and ResultView.OfferMovie keeps just one of them active.
        MovieButton = Kit.Button("cu_result_video", "video", Palette.Mint, 396).Named("Video").At(-42, -232);
        DisabledMovieButton = new Plate("", Palette.Stone, 396, 62).Named("NoVideo").At(-42, -232).Node.With(
            Kit.Icon("video", 38).At(Anchor.Left, 14),
            MovieButtonText = Kit.Label("", 22).Outlined().Fill(54, 0, 16, 0).Named("VideoCountdown"));
        // With 396 for the video and 62 for this one, centred at -42 and 209, the pair spans -240
        // to 240, the width of the retry button below.
        SnsButton = Kit.IconButton("share", Palette.Lilac, 62).Named("Share").At(209, -232);
        // The three ways on add up to the same width: 148 + 140 + 172 and two gaps of 10 make 480.
        var buttons = new Node("Buttons").Fill().With(
            MovieButton,
            DisabledMovieButton,
            SnsButton,
            RetryButton = Kit.Button("cu_result_retry", Palette.Sun, 480, 88).Named("Retry").At(0, -325),
            Stack.Row(10,
                HomeButton = Way("cu_result_home", "home", Palette.Coral, 148).Named("Home"),
                ShopButton = Way("cu_result_shop", "shop", Palette.Rose, 140).Named("Shop"),
                RankingButton = Way("cu_result_ranking", "ranking", Palette.Sky, 172).Named("Ranking")).At(0, -416));
        // Must follow the buttons, since the tutorial reads their size and position while it is
        // being constructed.
        Tutorial = new ResultTutorial(MovieButton.Node, SnsButton.Node);

        Root = new Node("Result").Fill().With(
            dim, Stage, Card.At(0, -66), StaminaBonusPopup.At(-176, 190), DailyBonusPopup.At(176, 190), buttons, Tutorial);
        // The entrance is staggered: dim and stage start at once, the card after 0.35 and the
        // buttons after 0.5. Hiding fades the root, and so everything together.
        _ = new Animator(Root)
        {
            [Constant.Animation.Show] = Clips.FadeIn(dim)
                + Stage.Entrance()
                + Clips.PopIn(Card).After(0.35f)
                + Clips.SlideIn(buttons, new Vector2(0, -300)).After(0.5f),
            [Constant.Animation.Hide] = Clips.FadeOut(Root),
        };
    }

    public Node Root { get; }

    public ResultStage Stage { get; } = new();

    public ResultCard Card { get; } = new();

    public ResultBonusPopup StaminaBonusPopup { get; } =
        new ResultBonusPopup("bolt", Palette.Lilac, tilt: 7).Named("StaminaBonus");

    public ResultBonusPopup DailyBonusPopup { get; } = new ResultBonusPopup("gift", Palette.Mint, tilt: -7).Named("DailyBonus");

    public ResultTutorial Tutorial { get; }

    public ThemedButton MovieButton { get; }

    public Node DisabledMovieButton { get; }

    public Label MovieButtonText { get; }

    public ThemedButton SnsButton { get; }

    public ThemedButton RetryButton { get; }

    public ThemedButton HomeButton { get; }

    public ThemedButton ShopButton { get; }

    public ThemedButton RankingButton { get; }

    private static ThemedButton Way(string key, string icon, Tone tone, float width) => Kit.Button(key, icon, tone, width, 56);
}
