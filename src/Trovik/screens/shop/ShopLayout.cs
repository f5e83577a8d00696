/*
 * Builds the node tree of the shop page in its constructor and hands out the parts that ShopView
 * wires up and drives. One scrolling list is made per tab, and the lists and the tab buttons stand
 * in the same order, so an index from the TabBar also picks the list. The lists and the sold-out
 * backdrop start hidden, and ShopView switches them on.
 */
namespace Trovik;

/// <summary>A market stall: tabs on the awning, and a list that runs from its fringe down behind the counter.</summary>
internal sealed class ShopLayout
{
    /// <summary>The height of the backdrop's counter top, below which the banner advert lies.</summary>
    public const float CounterTop = 84;

    /// <summary>
    /// List uses it twice, as the offset from the top and as a part taken off the height, so that
    /// the list ends CounterTop above the bottom of the screen.
    /// </summary>
    private const float AwningBottom = 170;

    public ShopLayout()
    {
        CoinCounter = Kit.CoinCounter(out var coins);
        Coin = coins;
        WatchVideoButton = Kit.IconButton("video", Palette.Mint, 60).Named("Video")
            .With(Kit.Picture("Sprite/coin", 28).At(Anchor.TopRight, 8, 8).Playing(coin => Clips.Pulse(coin, 0.18f)));
        // The lists have to exist before the page is put together, because the decoration detail
        // layout takes the decoration list as an argument.
        Lists = [List("StoneList"), List("DecoList"), List("CoinList")];
        Root = Kit.Page("Shop",
            Kit.Backdrop("Backdrop/shop"),
            Soldout = Kit.Backdrop("Backdrop/shop_trimmings").Hidden().Node
                .With(Kit.Card(420, 270, 28).At(0, -20).With(Kit.EmptyNote(4, "sh_soldout"))),
            Lists[0], Lists[1], Lists[2],
            Kit.Picture("Backdrop/shop_awning").At(Anchor.Top),
            Kit.TopBar("sh_title", out var back, WatchVideoButton, CoinCounter),
            Tabs = new TabBar(Palette.Sun, ("StoneTab", "sh_tab_stone"), ("DecoTab", "sh_tab_deco"), ("CoinTab", "sh_tab_coin"))
                .At(Anchor.Top, 0, -96),
            DecoDetail = new ShopDecoDetailView(new ShopDecoDetailLayout(Lists[(int)ShopTabType.Deco])));
        GotoHomeButton = back;
    }

    public Node Root { get; }

    public ThemedButton GotoHomeButton { get; }

    public ThemedButton WatchVideoButton { get; }

    public Node CoinCounter { get; }

    public CountupText Coin { get; }

    public TabBar Tabs { get; }

    /// <summary>In the order of <see cref="ShopTabType"/>.</summary>
    public Scroller[] Lists { get; }

    public Node Soldout { get; }

    public ShopDecoDetailView DecoDetail { get; }

    private static Scroller List(string name)
    {
        var list = Kit.List(Screen.Width, Screen.Height - AwningBottom - CounterTop).Named(name).At(Anchor.Top, 0, -AwningBottom);
        list.Padding = 20;
        list.Node.Add(new ScrollThumb(list)).Node.Get<Box>()?.Color = Color.White.WithAlpha(0.8f);
        // ShopView.ActivateTab finds this Animator on the list's node and sets off the trigger
        // when the tab is opened.
        _ = new Animator(list.Node)
        {
            [Constant.Animation.Show] = Clips.FadeIn(list.Content) + Clips.SlideIn(list.Content, new Vector2(0, -50), 0.3f),
        };
        return list.Hidden();
    }
}
