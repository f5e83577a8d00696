/*
 * Shows the shop and sells stones and decorations for coins. A purchase looks up the offer, checks
 * that it is available and not yet owned, takes the price and only then hands over the item. Each
 * failed check throws, so later steps can rely on the earlier ones.
 */
using Trovik.Server.Api;
using Trovik.Server.Content;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

internal sealed record BuyRequest(ItemType TypeId, int ExtraTypeId);

/// <summary>Stones and decorations for coins.</summary>
internal static class Shop
{
    public static object Enter(Call call, Player player)
    {
        var date = Calendar.DateOf(call.Now);
        return new
        {
            VirtualCurrency = Views.Coins(player),
            MonthlyPurchaseStatus = new { date.Year, date.Month, Yen = call.Store.YenSpent(player.Id, call.Month) },
            PurchasableFeatureStatus = Views.Features(player),
            call.Now,
            DailyVideoRewardStatuses = Views.DailyVideos(call, player),
        };
    }

    public static object Buy(Call call, Player player, BuyRequest request)
    {
        var item = new Item(request.TypeId, request.ExtraTypeId);
        IOffer? offer = item.TypeId switch
        {
            ItemType.Stone => call.MasterData.Stones.FirstOrDefault(stone => stone.Id == item.ExtraTypeId),
            ItemType.Deco => call.Content.Decos.Find(item.ExtraTypeId),
            _ => null,
        };
        // A Dependency of 0 means no condition; with 3, the player must already own stone 3.
        // Decorations and unknown items are never locked.
        var isLocked = offer is StoneRow { Dependency: not 0 and var first } && !player.StoneIds.Contains(first);
        Refusal.Unless(offer is not null && offer.IsOnSale(call.Now) && !isLocked, ErrorCode.NotOnSale);
        // Must come before payment: Receive turns an item already owned into coins instead of
        // adding it.
        Refusal.Unless(!player.Owns(item), ErrorCode.AlreadyOwned);
        // Comes last among the checks because it takes the coins as soon as it succeeds.
        Refusal.Unless(player.TrySpend(offer.Price), ErrorCode.NotEnoughCoins, new { offer.Price });
        player.Receive(item, call.Content);
        return new { Profile = Views.Profile(player), VirtualCurrency = Views.Coins(player) };
    }
}
