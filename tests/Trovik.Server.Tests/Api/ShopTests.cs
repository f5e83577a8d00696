/*
 * Drives the shop and purchase endpoints as the player Me and checks the balances, owned stones
 * and refusal codes in the answers. Tests that need money redeem a receipt first, then buy, then
 * read the state back from the answer or from another endpoint. Two of them send the same request
 * from twenty callers at once, to show that a repeat neither charges nor pays twice.
 */
namespace Trovik.Server.Tests.Api;

public sealed class ShopTests : ApiTestBed
{
    [Fact]
    public async Task APurchaseIsChargedOnceWithFreeCoinsFirst()
    {
        await Me.Redeem(ApiClient.Receipt(2, "coins"));

        // Twenty equal purchases race, and one may win. A second charge would show in the balance
        // below, where the free coins are used up before the rest comes out of the paid ones.
        var answers = await TwentyAtOnce(() => BuyStone(2));

        Assert.Single(answers, answer => answer.IsOk);
        Assert.Equal("""{"free_amount":0,"paid_amount":29300}""", (await Me.Ok("purchase")).Json("virtual_currency"));
    }

    [Fact]
    public async Task TheLastCoinBuysADecorationWhichCanThenBeWorn()
    {
        Assert.Equal(0, (await Me.Ok("shop/buy", new { type_id = 3, extra_type_id = 2 })).Coins);

        await Me.Ok("profile/decorated_stone", new { stone_id = 1, deco_id = 2 });
        Assert.Equal(2, (await Me.Ok("home")).Int("profile.decorated_stone.deco_id"));

        // The body is written out as text so that deco_id travels as an explicit null, which takes
        // the decoration off again.
        await Me.Ok("profile/decorated_stone", """{"stone_id":1,"deco_id":null}""");
        Assert.Null((await Me.Ok("home"))["profile.decorated_stone.deco_id"]);
    }

    [Fact]
    public async Task AStoneNeedsTheOneItDependsOn()
    {
        await Me.Redeem(ApiClient.Receipt(2, "coins"));
        // Lack of coins cannot be the reason: the same purchase succeeds below, after stone 2 has
        // been paid for as well.
        Assert.Equal((400, 1201), (await BuyStone(8)).Refusal);

        await BuyStone(2);

        Assert.Equal("[1,2,8]", (await BuyStone(8)).Json("profile.stone_ids"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(13, true)]
    [InlineData(14, false)]
    [InlineData(28, true)]
    public async Task TheVisitingStoneIsSoldExactlyWhileTheServedTableSaysSo(int days, bool onSale)
    {
        await Me.Redeem(ApiClient.Receipt(2, "coins"));
        Time.Advance(TimeSpan.FromDays(days));

        var table = await Me.Ok("datatable");
        // Narrows the answer to the stone table, so that the paths below can start at a stone's
        // id. The sale span is half open: it includes started_at and excludes finished_at.
        var stones = table with { Text = $"{table["datatable.values.stone"]}" };
        var now = Time.GetUtcNow().ToUnixTimeSeconds();

        Assert.Equal(onSale, stones.Int("8.started_at") <= now && now < stones.Int("8.finished_at"));
        Assert.Equal(onSale, (await BuyStone(9)).IsOk);
    }

    [Fact]
    public async Task AReceiptPaysTheTablesAmountOnceAndOnlyToItsFirstBuyer()
    {
        var receipt = ApiClient.Receipt(1, "token");

        // The receipt is doubled within each request as well as across the twenty, yet each answer
        // shows the same 1500 coins and the month counts 120 yen once.
        var answers = await TwentyAtOnce(() => Me.Redeem(receipt, receipt));

        Assert.All(answers, answer => Assert.Equal(("""["token"]""", 1500), (answer.Json("purchase_tokens"), answer.Coins)));
        Assert.Equal(120, (await Me.Ok("purchase")).Int("monthly_purchase_status.yen"));
        Assert.Equal((400, 1205), (await (await NewPlayer()).Redeem(receipt)).Refusal);
    }

    [Fact]
    public async Task PacksBringStonesAndFeaturesAlsoBesideAForgedReceipt()
    {
        // The forged receipt stands between two good ones, so the test would fail if it stopped
        // those behind it.
        var forged = ApiClient.Receipt(6, "b", key: "forged");

        var answer = await Me.Redeem(ApiClient.Receipt(5, "a"), forged, ApiClient.Receipt(7, "c"));

        Assert.Equal(("""["a","c"]""", "[1,10]"), (answer.Json("purchase_tokens"), answer.Json("profile.stone_ids")));
        Assert.Equal(
            """{"interstitial_ad_skipping":false,"banner_ad_skipping":true,"coat_coin_bonus":false}""",
            (await Me.Ok("home")).Json("purchasable_feature_status"));
    }

    private Task<Answer> BuyStone(int id) => Me.Send("shop/buy", new { type_id = 2, extra_type_id = id });
}
