/*
 * Follows purchases from the store's sheet through the server's verification to the coins paid and
 * the store's confirmation. Some tests buy through Buy, which taps the sheet and waits for a
 * result; others hand receipts straight to OnPurchased, to control what arrives while a
 * verification pass is running. The rule behind them is that a purchase is paid once and confirmed
 * only after the server accepts its token, so one that fails verification stays pending and is
 * settled at a later login.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using Trovik.Services;
using PurchaseResult = Trovik.IapManager.PurchaseResult;

namespace Trovik.Tests.Shell;

public sealed class PurchaseTests : ServiceTest
{
    private const string Coins = "trovik.pack_1";
    private const string GoldenPebble = "trovik.pack_5";
    private const string VerifyPath = "/api/purchase/android";

    private static int PaidCoins => UserData.Instance.PaidCoin.Value;

    [Fact]
    public void APackIsPaidOutConfirmedAndTrackedAndCanBeBoughtAgain()
    {
        using var game = SignUp();
        Assert.Equal(Enumerable.Range(1, 8).Select(id => $"trovik.pack_{id}"), GlobalCanvas.IapManager.AvailableProducts.Keys);
        Assert.Equal("¥1,440", GlobalCanvas.IapManager.AvailableProducts["trovik.pack_4"].PriceText);

        // Buying Coins twice in a row works only if the first purchase was confirmed, since a
        // pending one blocks the next. The two bring 1000 each, so the other 2000 of the total
        // come from GoldenPebble.
        foreach (var product in new[] { GoldenPebble, Coins, Coins, "trovik.pack_7" })
            Assert.Equal(PurchaseResult.Succeeded, Buy(game, product));

        Assert.Equal(4000, PaidCoins);
        Assert.True(UserData.Instance.Stone.HasStone(10));

        // The last pack brings no coins, and so is not tracked.
        Assert.Equal(
            ["trovik.pack_5 980 JPY", "trovik.pack_1 120 JPY", "trovik.pack_1 120 JPY"],
            Reports("analytics purchase").Select(line => line["analytics purchase ".Length..]));
        Assert.Equal(3, Reports("offerwall purchase").Count);
    }

    [Fact]
    public void WhatIsNotSoldCostsAndBringsNothing()
    {
        using var game = Launch();
        // Before sign-up the purchase ends without a sheet, so there is no button to tap.
        Assert.Equal(PurchaseResult.Unknown, Buy(game, Coins, answer: null));

        game.SignUp().RestOnTitle();
        Assert.Equal(PurchaseResult.ProductUnavailable, Buy(game, "trovik.pack_99", answer: null));
        Assert.Equal(PurchaseResult.UserCancelled, Buy(game, Coins, "Cancel"));

        // A purchase that the store could not remember might be lost, so it is not made.
        Directory.CreateDirectory(ServiceFile("purchases.json"));
        Assert.Equal(PurchaseResult.PurchasingUnavailable, Buy(game, Coins));
        Assert.Equal(0, PaidCoins);
    }

    [Theory]
    [InlineData("refused", PurchaseResult.VerificationFailed)]
    [InlineData("garbled", PurchaseResult.VerificationFailed)]
    [InlineData("unreachable", PurchaseResult.ConnectionError)]
    [InlineData("answer lost", PurchaseResult.ConnectionError)]
    public void APurchaseWhoseVerificationFailsIsPaidExactlyOnceAfterTheNextLaunch(string mishap, PurchaseResult expected)
    {
        using (var game = SignUp())
        {
            // The first three replies keep the purchase from being verified in different ways: an
            // error status, a body that is not JSON, and no connection. A bad answer is reported
            // as VerificationFailed, a missing one as ConnectionError.
            Http.Current.Intercept(mishap switch
            {
                "refused" => new Interceptor(_ => Interceptor.Reply("", 500)),
                "garbled" => new Interceptor(_ => Interceptor.Reply("<html>")),
                "unreachable" => new Interceptor(_ => throw new HttpRequestException()),
                _ => new AnswerLoser(),
            });
            Assert.Equal(expected, Buy(game, Coins));
            // The unsettled purchase blocks another of the same product before the sheet opens.
            Assert.Equal(PurchaseResult.ExistingPurchasePending, Buy(game, Coins, answer: null));
            Assert.Equal(0, PaidCoins);
        }

        // The first launch verifies the pending purchase once at login and is paid 1000. The
        // second must send no verification and still find 1000, which shows that the purchase was
        // confirmed and not paid again.
        foreach (var verifications in new[] { 1, 0 })
        {
            using var game = Launch();
            var requests = Interceptor.WatchPaths();
            game.LogIn();

            Assert.Equal(1000, PaidCoins);
            Assert.Equal(verifications, requests.Count(path => path == VerifyPath));
        }
    }

    [Fact]
    public void AMalformedReceiptIsSkippedAndHoldsUpNoOther()
    {
        using var game = SignUp();
        var (iap, results) = (GlobalCanvas.IapManager, new List<PurchaseResult>());
        iap.OnPurchaseFinished = results.Add;
        var requests = Interceptor.WatchPaths();
        // The receipts break at successive depths: no JSON at all, an array, a Payload that is a
        // number, a payload without its inner json, an inner object without a token, and inner
        // text that does not parse.
        string[] receipts = ["", "[]", """{"Payload":7}""", """{"Payload":"{}"}""", Receipt("{}"), Receipt("not JSON")];

        foreach (var receipt in receipts)
            iap.OnPurchased(new StorePurchase(iap.AvailableProducts[Coins], receipt, receipt));

        Assert.Equal(receipts.Select(_ => PurchaseResult.VerificationFailed), results);
        Assert.Empty(requests);
        // Each skipped receipt must also release the connecting cover, or the game would stay
        // blocked.
        Assert.False(GlobalCanvas.IsConnecting);
        Assert.Equal(PurchaseResult.Succeeded, Buy(game, Coins));
    }

    [Fact]
    public void AMalformedReceiptThatArrivesDuringAPassLeavesItsAnswerAlone()
    {
        using var game = SignUp();
        var (iap, store, results) = (GlobalCanvas.IapManager, new RecordingStore(), new List<PurchaseResult>());
        // The product is read before the store is replaced, because RecordingStore finds no
        // products of its own.
        var product = iap.AvailableProducts[Coins];
        iap.OnConnected(store);
        iap.OnPurchaseFinished = results.Add;
        Interceptor.Install(_ => Interceptor.Reply("""{"virtual_currency":{"paid_amount":1000},"purchase_tokens":["a"]}"""));

        // This receipt starts a pass, and the broken one arrives before its answer. Only one
        // result is expected: the broken receipt neither reports a failure of its own nor spoils
        // the success of "a".
        iap.OnPurchased(new StorePurchase(product, "a", Receipt("""{"purchaseToken":"a"}""")));
        iap.OnPurchased(new StorePurchase(product, "b", Receipt("not JSON")));
        game.Wait(1);

        Assert.Equal([PurchaseResult.Succeeded], results);
        Assert.Equal(["a"], store.Confirmed);
    }

    [Fact]
    public void PurchasesThatArriveDuringAPassGoOutTogetherAndOnlyAcceptedOnesAreConfirmed()
    {
        using var game = SignUp();
        var (iap, store, results) = (GlobalCanvas.IapManager, new RecordingStore(), new List<PurchaseResult>());
        var product = iap.AvailableProducts[Coins];
        var passes = new ConcurrentQueue<int>();
        iap.OnConnected(store);
        iap.OnPurchaseFinished = results.Add;
        Interceptor.Install(request =>
        {
            // The order count is noted before the reply is chosen, so the first request sees a
            // count of 1 and is refused, and later ones are accepted.
            passes.Enqueue(JsonNode.Parse(request.Content!.ReadAsStream())!["orders"]!.AsArray().Count);
            return passes.Count == 1
                ? Interceptor.Reply("", 500)
                : Interceptor.Reply("""{"virtual_currency":{"paid_amount":1000},"purchase_tokens":["a","c","c","stranger"]}""");
        });

        // Token "a" starts the first pass alone. The others arrive while it runs and wait for the
        // second, where the repeated "b" is sent once, giving 1 order and then 2.
        foreach (var token in new[] { "a", "b", "b", "c" })
            iap.OnPurchased(new StorePurchase(product, token, Receipt($$"""{"purchaseToken":"{{token}}"}""")));
        game.Wait(1);

        Assert.Equal([1, 2], passes);
        // The refusal of the first pass is not reported by itself; the listener hears one result
        // after both passes.
        Assert.Equal([PurchaseResult.Succeeded], results);
        // The answer names "a", "c" twice and a stranger, but the second pass carried only "b" and
        // "c". So "c" is confirmed once, "b" was not accepted, and "a" was not part of that pass.
        Assert.Equal(["c"], store.Confirmed);
    }

    /// <summary>
    /// Builds the nested form that the manager unpacks: an object whose Payload is a string of
    /// JSON, which in turn holds the store's own data as a string beside a signature. Each level is
    /// serialized separately so that its quotes are escaped for the one around it.
    /// </summary>
    private static string Receipt(string json) =>
        JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json, signature = "signed" }) });

    /// <summary>
    /// Buys through the real sheet and returns the first result reported. Pass null as the answer
    /// when the purchase must end before a sheet opens, since tapping a missing button would fail.
    /// It replaces OnPurchaseFinished, so a listener set earlier hears nothing more.
    /// </summary>
    private static PurchaseResult Buy(Game game, string productId, string? answer = "Buy")
    {
        PurchaseResult? result = null;
        using var connecting = new ConnectingScope();
        GlobalCanvas.IapManager.OnPurchaseFinished = finished => result = finished;
        GlobalCanvas.IapManager.Purchase(productId);
        if (answer != null)
            game.Tap($"PurchaseSheet/{answer}");
        game.WaitUntil(() => result != null);
        return result!.Value;
    }

    private sealed class RecordingStore : IStoreSession
    {
        public List<string> Confirmed { get; } = [];

        public StoreProduct? Find(string productId) => null;

        public void Buy(StoreProduct product) { }

        /// <summary>
        /// Confirmations are kept in order and with repeats, so a double confirmation shows up in
        /// the comparison.
        /// </summary>
        public void Confirm(StorePurchase purchase) => Confirmed.Add(purchase.TransactionId);
    }
}
