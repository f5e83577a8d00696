/*
 * Builds the home screen's node tree in one pass and exposes the parts that the view and presenter
 * drive. The controls are grouped into wallet, side arrows and menu, because each group slides in
 * and out as a whole. Those groups and the rink form View, which carries the show and hide
 * animations, while Root adds the music, backdrop, snow, edit popups and tutorial around it. Parts
 * are created before whatever refers to them, so the order of the statements matters.
 */
namespace Trovik;

/// <summary>The wallet along the top, the stone between its arrows, and the menu below.</summary>
internal sealed class HomeLayout
{
    private const float Margin = 16;

    public HomeLayout()
    {
        // The stamina view takes its maximum from the master data, which must therefore be loaded
        // before this layout is built.
        var wallet = new Node("Wallet").Fill().With(
            Kit.CoinCounter(out var coins, 174).At(Anchor.TopLeft, Margin, -22),
            StaminaView = new HomeStaminaView(MasterData.Instance.Constant.max_stamina).At(Anchor.TopLeft, 200, -22),
            CouponButton = Kit.IconButton("gift", Palette.Rose).Named("Gifts").At(Anchor.TopRight, -84, -17),
            SettingButton = Kit.IconButton("gear", Palette.Sky).Named("Option").At(Anchor.TopRight, -Margin, -17),
            InfoButton = new HomeInfoButton(204, 68).At(Anchor.TopLeft, Margin, -90),
            WatchVideoButton = Kit.IconButton("video", Palette.Mint).Named("Video").At(Anchor.TopRight, -84, -92),
            SnsButton = Kit.IconButton("share", Palette.Lilac).Named("Share").At(Anchor.TopRight, -Margin, -92));
        // The badge sits on the button's own face, so it moves with the button and needs no wiring
        // here.
        CouponButton.Plate.Face.Add(new CouponBadge().At(24, 20));
        // The counter comes out of the wallet expression as an out variable, so it can be stored
        // only after that expression has run.
        Coin = coins;

        // The swipe area comes after the stone and is centred a little above it, 380 high across
        // the full screen width.
        var rink = new Node("Rink").Fill().With(
            Kit.Sparkles(440, 320).At(0, 110),
            CurrentStone = new HomeStone().At(0, 76),
            SwipeArea = new HomeSwipeArea(new Node("SwipeArea")).Sized(Screen.Width, 380).At(0, 110));
        // The left arrows have a node of their own, apart from the right ones, so that the two
        // sides can slide in opposite directions.
        var previous = new Node("Previous").Fill().With(
            DecoBackwardButton = DecoArrow("arrow_left", -1).Named("PreviousDeco"),
            StoneBackwardButton = StoneArrow("arrow_left", -1).Named("PreviousStone"));
        var next = new Node("Next").Fill().With(
            DecoForwardButton = DecoArrow("arrow_right", 1).Named("NextDeco"),
            StoneForwardButton = StoneArrow("arrow_right", 1).Named("NextStone"));

        PlayButton = Kit.Button("ho_play", Palette.Sun, 400, 100).Named("Play").Sounding(Sounds.Battle);
        PlayButton.Caption.FontSize = 54;
        PlayButton.Caption.Outlined();
        // The pulse plays on the Invitation node around the play button, not on the button itself,
        // so the scaling stays apart from whatever the button does to its own node.
        var menu = new Node("Menu").Fill().With(
            Card = new HomeStoneCard().At(Anchor.Bottom, 0, 282),
            new Node("Invitation").Sized(400, 100).At(Anchor.Bottom, 0, 152).With(PlayButton)
                .Playing(play => Clips.Pulse(play, 0.03f, 1.6f)),
            Stack.Row(10,
                PrivateMatchButton = Tab("ho_friends", "friends", Palette.Mint).Named("Friends"),
                ShopButton = Tab("ho_shop", "shop", Palette.Rose).Named("Shop"),
                RankingButton = Tab("ho_ranking", "ranking", Palette.Sky).Named("Ranking")).At(Anchor.Bottom, 0, 30),
            NormalPlayBonusPopup = new HomeDailyPlayBonusPopup().Named("PlayBonus").At(Anchor.Bottom, 124, 232),
            PrivateMatchBonusPopup = new HomeDailyPlayBonusPopup().Named("FriendsBonus")
                .Scaled(0.86f).At(Anchor.Bottom, -174, 107));

        // The rink comes first, so the arrows, wallet and menu are drawn over it.
        View = new Node("HomeView").Fill().With(rink, previous, next, wallet, menu);
        // Offsets from the resting place to the place off screen: the wallet goes 190 up, the menu
        // 440 down, and the arrows 130 to their own side, the left ones using the negated vector.
        var (up, down, aside) = (new Vector2(0, 190), new Vector2(0, -440), new Vector2(130, 0));
        // The clips capture the group nodes and CurrentStone, so all of these must exist by now.
        // The arrows enter 0.1 after the wallet and menu but leave together with them. Hiding also
        // plays the stone's SetOff; the rink itself has no slide in either animation.
        _ = new Animator(View)
        {
            [Constant.Animation.Show] = Clips.SlideIn(wallet, up) + Clips.SlideIn(menu, down, 0.45f)
                + Clips.SlideIn(previous, -aside).After(0.1f) + Clips.SlideIn(next, aside).After(0.1f),
            [Constant.Animation.Hide] = Clips.SlideOut(wallet, up) + Clips.SlideOut(menu, down)
                + Clips.SlideOut(previous, -aside) + Clips.SlideOut(next, aside) + CurrentStone.SetOff(),
        };

        // The edit popups and the tutorial come after View, and outside it, so they lie over the
        // controls and do not slide with them. The tutorial is handed the play button, which is
        // why the menu is built first.
        Root = new Node("HomeScreen").Fill().With(
            new BGMSetting(new Node("Music"), Music.Home),
            Kit.Backdrop("Backdrop/home"),
            Kit.Snow(),
            View,
            StoneEditPopup = new HomeStoneEditPopup(),
            DecoEditPopup = new HomeDecoEditPopup(),
            Tutorial = new HomeTutorial(PlayButton));
    }

    public Node Root { get; }

    /// <summary>What leaves the screen when a match begins; the rink stays.</summary>
    public Node View { get; }

    public CountupText Coin { get; }

    public HomeStaminaView StaminaView { get; }

    public ThemedButton CouponButton { get; }

    public ThemedButton SettingButton { get; }

    public HomeInfoButton InfoButton { get; }

    public ThemedButton WatchVideoButton { get; }

    public ThemedButton SnsButton { get; }

    public HomeStone CurrentStone { get; }

    public HomeSwipeArea SwipeArea { get; }

    public HomeLongPressButton StoneForwardButton { get; }

    public HomeLongPressButton StoneBackwardButton { get; }

    public HomeLongPressButton DecoForwardButton { get; }

    public HomeLongPressButton DecoBackwardButton { get; }

    public HomeStoneCard Card { get; }

    public ThemedButton PlayButton { get; }

    public ThemedButton PrivateMatchButton { get; }

    public ThemedButton ShopButton { get; }

    public ThemedButton RankingButton { get; }

    public HomeDailyPlayBonusPopup NormalPlayBonusPopup { get; }

    public HomeDailyPlayBonusPopup PrivateMatchBonusPopup { get; }

    public HomeStoneEditPopup StoneEditPopup { get; }

    public HomeDecoEditPopup DecoEditPopup { get; }

    public HomeTutorial Tutorial { get; }

    /// <summary>
    /// The side is -1 for left and 1 for right, and mirrors the position: -217 or 217 from the
    /// centre.
    /// </summary>
    private static HomeLongPressButton StoneArrow(string icon, int side)
    {
        var plate = new Plate("", Palette.Sky, 66, 66);
        plate.Face.Add(Kit.Icon(icon, 42));
        return new HomeLongPressButton(plate).At(side * 217, 58);
    }

    /// <summary>
    /// The hat stays on the inner side and the arrow on the outer. For side -1 the hat is at 14 and
    /// the arrow at -18; for side 1 the signs swap.
    /// </summary>
    private static HomeLongPressButton DecoArrow(string icon, int side)
    {
        var plate = new Plate("", Palette.Lilac, 80, 48);
        plate.Face.With(Kit.Icon("hat", 32).At(side * -14, 0), Kit.Icon(icon, 26).At(side * 18, 0));
        return new HomeLongPressButton(plate).At(side * 210, 206);
    }

    /// <summary>
    /// Builds one of the three buttons of the bottom row, with the icon pinned to the top of the
    /// face and the caption laid out within insets.
    /// </summary>
    private static ThemedButton Tab(string key, string icon, Tone tone)
    {
        var button = Kit.Button(key, tone, 164, 84);
        button.Plate.Face.Add(Kit.Icon(icon, 42).At(Anchor.Top, 0, -6));
        button.Caption.FontSize = 23;
        button.Caption.Outlined().Fill(12, 44, 12, 6);
        return button;
    }
}
