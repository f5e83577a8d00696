/*
 * Buys stones, decorations and packs, and checks that coins, shelves, adverts and requests agree
 * afterwards, also when a request fails. Stones and decorations are paid for with coins through
 * BuyPath, whereas packs go through the purchase sheet and are verified at a second address. Break
 * makes one of these addresses fail and Interceptor.Remove lifts that, so a test can repeat the
 * same purchase successfully.
 */
namespace Trovik.Tests.Screens;

public sealed class BuyingTests : ShopTest
{
    [Fact]
    public void WhatIsBoughtLeavesTheShelfAndIsPaidForDownToTheLastCoin()
    {
        // The sum is the price of Stone2, Stone8 and Deco2, so the balance goes 9600, 8100, 600
        // and 0.
        using var game = LaunchInShop(coins: 1500 + 7500 + 600);
        Assert.Equal("13d left", game.TextOf("Stone9/Limited/Text"));
        Assert.Throws<PlaytestException>(() => game.ScrollShopTo("Stone8"));

        // A cancelled question must leave the stone on sale at the same price.
        game.AskToBuy("Stone2");
        game.Tap("CommonPopup/Cancel");
        game.Buy("Stone2");
        AssertCoins(game, 8100);
        Assert.False(game.Has("Stone2"));

        // The row at the end is a reused one, and must have shed the looks and the offer of the first.
        game.ScrollShopTo("Stone8");
        Assert.False(game.Has("Stone8/Limited"));
        game.Buy("Stone8");
        AssertCoins(game, 600);

        game.Tap("DecoTab");
        game.Buy("Deco2");
        AssertCoins(game, 0);
        game.WaitForGone("DecoDetail");
        // Stone 1 was not bought here; a new player already has it.
        Assert.Equal([1, 2, 8], UserData.Instance.Stone.StoneIds);
        Assert.Equal([2], UserData.Instance.Stone.DecoIds);
        Assert.Equal((2, 1), (Reports("stone_0~").Count, Reports("decore_0~").Count));
    }

    [Fact]
    public void AShortageLeadsToThePacksAndAPackCoversIt()
    {
        // One coin less than Stone2 costs, so the window must report exactly 1 missing.
        using var game = LaunchInShop(coins: 1499);
        var requests = Interceptor.WatchPaths();

        DoubleClick(game, "Stone2/Buy");
        game.Wait(1);
        Assert.Equal("1", game.TextOf("CoinShortage/Missing"));
        // The shortage is found without asking the server.
        Assert.Empty(requests);

        game.Tap("CoinShortage/Buy");
        game.Buy("Pack2");
        AssertCoins(game, 1499 + 3300);
        game.Buy("Pack5");
        // The balance is now 7299. Pack5 also leaves the shelf, while Pack2 can be bought again;
        // after the stone, 5799 remain.
        AssertCoins(game, 1499 + 3300 + 2500);
        Assert.True(UserData.Instance.Stone.HasStone(10));
        Assert.Equal((true, false), (game.Has("Pack2"), game.Has("Pack5")));

        game.Tap("StoneTab");
        game.Buy("Stone2");
        AssertCoins(game, 1499 + 3300 + 2500 - 1500);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15)]
    [InlineData(0.4)]
    public void ADoubleClickBuysOnce(double gap)
    {
        using var game = LaunchInShop(coins: 9000);
        var requests = Interceptor.WatchPaths();

        // With no gap, the second click must not stack a second question on the first.
        DoubleClick(game, "Stone2/Buy", gap: 0);
        Assert.Equal(1, GlobalCanvas.UIStack.UICount);
        DoubleClick(game, "CommonPopup/Ok", gap);
        game.Wait(1);
        AssertCoins(game, 7500);

        // A slow second click finds the popup gone, and may have asked about the offer under it.
        if (GlobalCanvas.UIStack.HasUI)
            game.Back();

        game.Tap("CoinTab");
        DoubleClick(game, "Pack1/Buy", gap: 0);
        DoubleClick(game, "PurchaseSheet/Buy", gap);
        DismissMessage(game, "pur_result_success");
        AssertCoins(game, 8500);
        // The exact list proves one request per purchase, in this order; a repeated one would make
        // it longer even if the coins were right.
        Assert.Equal([BuyPath, "/api/purchase/android"], requests);
    }

    [Fact]
    public void TheNoAdvertsPacksStopTheAdvertsForGood()
    {
        using var game = LaunchInShop(coins: 0);
        game.Tap("CoinTab");
        game.Buy("Pack6");
        // Pack6 leaves the banner in place; it takes Pack7 to remove it.
        Assert.True(game.Has("HouseBanner"));
        game.Buy("Pack7");
        Assert.False(game.Has("HouseBanner"));

        // Coming home again reloads the player, so this shows that both purchases outlast the
        // session's own state.
        game.LeaveShop().ComeHomeAgain().EnterShop().ScrollShopTo("SalesNotice");
        Assert.Equal([false, false, false, true], new[] { "HouseBanner", "Pack6", "Pack7", "Pack8" }.Select(game.Has));

        // The matches cover one full interstitial interval, so an advert that was still enabled
        // would come due within the loop.
        for (var match = 0; match < MasterData.Instance.Constant.curling_interstitial_frequency; match++)
        {
            game.RestOnCourt().ShowResult(new ApiPlayer(game).Finish(ResultData.ResultType.Win));
            // Waiting for either outcome lets a wrong advert fail the assertion at once instead of
            // running into a timeout.
            game.WaitUntil(() => game.Has("Missions") || game.Has("HouseInterstitial"));
            Assert.False(game.Has("HouseInterstitial"));
        }
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedPurchaseCostsNothingAndCanBeRepeated(string how, string message)
    {
        using var game = LaunchInShop(coins: 2000);
        Break(BuyPath, how);
        game.Buy("Stone2", expectedError: message);
        AssertCoins(game, 2000);

        // With the answer removed, the same purchase goes through and 2000 becomes 500.
        Interceptor.Remove();
        game.Buy("Stone2");
        AssertCoins(game, 500);
    }

    [Theory]
    [InlineData("unreachable", "pur_result_connection")]
    [InlineData("refused", "pur_result_invalid")]
    public void APackThatCannotBeVerifiedSaysSoAndTheShopGoesOn(string how, string message)
    {
        using var game = LaunchInShop(coins: 0);
        game.Tap("CoinTab");
        Break("/api/purchase/android", how);
        game.Buy("Pack7", expectedError: message);
        // A pack that was paid for but not verified must not yet take effect.
        Assert.True(game.Has("HouseBanner"));

        Interceptor.Remove();
        // The unverified purchase is still open, so asking for the same pack again only reports
        // it. Other packs must remain available, as Pack1 shows with its 1000 coins.
        game.AskToBuy("Pack7");
        DismissMessage(game, "pur_result_existing_purchase");
        game.Buy("Pack1");
        AssertCoins(game, 1000);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AShopThatCannotOpenLeadsToTheTitle(string how, string message)
    {
        using var game = Launch().SignUp().SettleAtHome();
        // The failure is set up only after home has settled, so that it meets the request made on
        // entering the shop.
        Break("/api/purchase", how);
        game.EnterShop();
        DismissMessage(game, message);
        game.WaitForScene(SceneName.Title);

        Interceptor.Remove();
        game.LogIn().EnterShop();
        AssertCoins(game, Server.Coins());
    }

    [Fact]
    public void MaintenanceLeadsToTheTitleWithoutTheBanner()
    {
        using var game = LaunchInShop(coins: 2000);
        // The banner has to be seen first, or its absence at the end would prove nothing.
        game.WaitFor("HouseBanner");
        Break(BuyPath, "maintenance");
        game.Buy("Stone2", expectedError: "api_maintenance");

        game.WaitForScene(SceneName.Title);
        Assert.False(game.Has("HouseBanner"));
    }
}
