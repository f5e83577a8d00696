namespace Trovik.Network.ApiRequestSchema;

/// <summary>Takes coupons out of the box.</summary>
[JsonRecord]
public sealed class ReceiveCouponApi
{
    public required List<string> coupon_ids;
}

/// <summary>Buys a stone or a decoration for coins.</summary>
[JsonRecord]
public sealed class ShopBuyApi
{
    public int type_id;
    public int extra_type_id; // which stone or decoration
}

/// <summary>Claims the reward of a daily video.</summary>
[JsonRecord]
public sealed class ReceiveDailyVideoRewardApi
{
    public int type_id; // 1 home, 2 shop
}
