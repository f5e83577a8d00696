using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Trovik.Server.Accounts;
using Trovik.Server.Api;
using Trovik.Server.Content;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

internal sealed record SignedOrder(string Order, string Signature);

/// <summary>The game also sends what it believes each pack is worth. That is not read: the server's own table counts.</summary>
internal sealed record OrdersRequest(SignedOrder?[] Orders);

/// <summary>Delivers what was bought in the store, against the store's signed receipts.</summary>
internal sealed class CoinPacks(string receiptKey)
{
    private const int Purchased = 0;

    private readonly byte[] _key = Encoding.UTF8.GetBytes(receiptKey);

    /// <summary>One bad receipt does not hold up the good ones sent with it; the answer names those that were accepted.</summary>
    public object Deliver(Call call, Player player, OrdersRequest request)
    {
        var accepted = new List<string>();
        foreach (var receipt in request.Orders.Select(Verify).OfType<Receipt>().DistinctBy(receipt => receipt.Token))
        {
            if (TryDeliver(call, player, receipt))
                accepted.Add(receipt.Token);
        }

        Refusal.Unless(accepted.Count > 0, ErrorCode.BadReceipt);
        return new { VirtualCurrency = Views.Coins(player), PurchaseTokens = accepted, Profile = Views.Profile(player) };
    }

    // The sale window is not checked: the store has charged already, perhaps days ago.
    private static bool TryDeliver(Call call, Player player, Receipt receipt)
    {
        if (call.Store.FindBuyer(receipt.Token) is { } buyer)
        {
            // A game that missed the first answer still has to close the purchase with the store.
            return buyer == player.Id;
        }

        if (call.Content.Packs.Rows.FirstOrDefault(row => row.ProductId == receipt.ProductId) is not { } pack)
            return false;

        call.Store.AddPurchase(receipt.Token, player.Id, call.Month, pack.Yen);
        player.PackIds.Add(pack.Id);
        player.Earn(pack.Free, pack.Paid);
        var stones = pack.StoneIds.Select(id => new Item(ItemType.Stone, id));
        foreach (var item in stones.Concat(pack.DecoIds.Select(id => new Item(ItemType.Deco, id))))
            player.Receive(item, call.Content);

        return true;
    }

    private Receipt? Verify(SignedOrder? order)
    {
        if (order is null || !Secret.AreEqual(Sign(order.Order), order.Signature))
            return null;

        try
        {
            return Json.Read<Receipt>(order.Order) is { State: Purchased, Token.Length: > 0 } receipt ? receipt : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string Sign(string order) => Convert.ToBase64String(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(order)));

    private sealed record Receipt(
        [property: JsonPropertyName("productId")] string ProductId,
        [property: JsonPropertyName("purchaseState")] int State,
        [property: JsonPropertyName("purchaseToken")] string Token);
}
