/*
 * Lists the gifts waiting in a player's box and hands over the chosen ones, taking them out of the
 * box and reporting any that were exchanged for coins.
 */
using Trovik.Server.Api;
using Trovik.Server.Content;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

internal sealed record CouponRequest(string?[] CouponIds);

/// <summary>The coupon box.</summary>
internal static class Coupons
{
    public static object List(Call call, Player player) => new
    {
        Coupons = player.Coupons.Select(coupon => new
        {
            coupon.Id,
            coupon.Item.TypeId,
            coupon.Item.ExtraTypeId,
            coupon.Item.Amount,
            MessageJa = coupon.Message,
            MessageEn = coupon.Message,
            coupon.FinishedAt,
        }),
    };

    /// <summary>Hands over those that are still in the box: one may have expired while the list was on screen.</summary>
    public static object Receive(Call call, Player player, CouponRequest request)
    {
        // FindAll builds a separate list, so the removal below leaves it intact. Unknown ids are
        // ignored; the call is refused only if none match.
        var taken = player.Coupons.FindAll(coupon => request.CouponIds.Contains(coupon.Id));
        Refusal.Unless(taken.Count > 0, ErrorCode.CouponGone);
        player.Coupons.RemoveAll(taken.Contains);
        // ToList makes the gifts arrive here; a lazy query would run only when the answer is
        // written. OfType drops the nulls of gifts that needed no exchange.
        var exchanges = taken.Select(coupon => player.Receive(coupon.Item, call.Content)).OfType<Exchange>().ToList();
        return new { CouponIds = taken.Select(coupon => coupon.Id), Exchanges = exchanges };
    }
}
