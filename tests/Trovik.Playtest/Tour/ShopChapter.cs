namespace Trovik.Playtest;

/// <summary>A new player watches the daily videos, runs short of coins, tops up, and ends by buying the shop empty.</summary>
internal static class ShopChapter
{
    public static void Play(Tour tour)
    {
        using var game = tour.Launch().SignUp().SettleAtHome();
        WatchTheDaysVideos(game, VideoRewardType.Home, "home-video");
        game.EnterShop().Shot("stones");
        TopUp(game);
        BuyAStone(game);
        BuyADecoration(game);
        WatchTheDaysVideos(game, VideoRewardType.Shop, "video");
        BuyAwayTheAdverts(game);
        PlayWithThePurchases(game);
        SellOut(game, tour.Server);
    }

    private static void WatchTheDaysVideos(Game game, VideoRewardType type, string picture)
    {
        game.WatchDailyVideo();
        game.Shot($"{picture}-watched");
        game.WaitForGone("Celebration");
        game.Tap("Video");
        game.Shot(picture);
        game.Tap("DailyVideo/Close");
        while (UserData.Instance.IsEnableToWatchVideo(type))
            game.WatchDailyVideo();
        game.WaitForGone("Celebration");
        game.Tap("Video");
        game.Shot($"{picture}-used-up");
        game.Tap("NoVideo/Close");
    }

    private static void TopUp(Game game)
    {
        game.AskToBuy("Stone9");
        game.Shot("shortage");
        game.Tap("CoinShortage/Buy");
        game.Shot("packs");
        game.Tap("Pack5/Info");
        game.Shot("pack-contents");
        game.Tap("PackDetail/Close");

        game.AskToBuy("Pack4");
        game.Tap("PurchaseSheet/Cancel");
        game.Dismiss("pur_result_user_cancel");
        game.AskToBuy("Pack4");
        game.Tap("PurchaseSheet/Buy");
        game.WaitForMessage("pur_result_success");
        game.Shot("pack-bought", settle: 0.2);
        game.Tap("CommonPopup/Ok");

        game.ScrollShopTo("SalesNotice");
        game.Shot("packs-end");
        foreach (var link in new[] { "Sales", "Payment" })
        {
            game.Tap($"{link}Notice");
            game.Shot($"notice-{link.ToLowerInvariant()}", settle: 1);
            game.Tap("WebView/Close");
        }
    }

    /// <summary>Elder Sprout is kept off the shelf until Sprout is owned.</summary>
    private static void BuyAStone(Game game)
    {
        game.Tap("StoneTab");
        game.Wheel("StoneList", -30);
        game.Shot("stones-locked", settle: 1);
        Interceptor.Answer(Interceptor.Unreachable);
        game.AskToBuy("Stone2");
        game.Tap("CommonPopup/Ok");
        game.WaitForMessage("api_error_connection");
        game.Shot("no-connection");
        game.Tap("CommonPopup/Ok");
        Interceptor.Remove();

        game.AskToBuy("Stone2");
        game.Shot("stone-confirm");
        game.Tap("CommonPopup/Ok");
        game.Shot("stone-bought", settle: 0.8);
        game.Wheel("StoneList", -30);
        game.WaitFor("Stone8");
        game.Shot("stones-unlocked", settle: 3);
    }

    private static void BuyADecoration(Game game)
    {
        game.Tap("DecoTab");
        game.Shot("decos");
        game.Tap("Deco5");
        game.Shot("deco-tried-on");
        game.Buy("Deco5");
        game.Shot("deco-bought");
        game.Shot("decos-after", settle: 3);
    }

    private static void BuyAwayTheAdverts(Game game)
    {
        game.Tap("CoinTab");
        game.WaitFor("HouseBanner");
        foreach (var pack in new[] { "Pack5", "Pack6", "Pack7", "Pack8" })
            game.Buy(pack);
        game.WaitForGone("HouseBanner");
        game.Shot("no-adverts");
    }

    private static void PlayWithThePurchases(Game game)
    {
        const int sprout = 2, topHat = 5;
        game.LeaveShop().SettleAtHome().Hold("NextStone");
        game.Tap($"StonePicker/Stone{sprout}");
        game.Hold("NextDeco");
        game.Tap($"DecoPicker/Deco{topHat}");

        var player = Curler.Careful(game.StartMatch());
        player.WaitForTurn();
        game.Shot("playing-with-purchases");
        if (game.Match.PlayerProperty is not { StoneId: sprout, DecoId: topHat })
            throw new PlaytestException("The match is not played with the stone and the hat that were picked.");
        player.PlayToTheEnd();
        game.CloseMissions();
        game.Tap("Result/Shop");
        game.WaitForScene(SceneName.Shop);
    }

    private static void SellOut(Game game, TestServer server)
    {
        server.GiveCollection(stones: 10, decos: 11);
        game.LeaveShop().EnterShop().Tap("DecoTab");
        game.Buy("Deco12");
        game.Shot("decos-sold-out", settle: 3);
        game.Tap("StoneTab");
        game.Shot("stones-sold-out");
    }
}
