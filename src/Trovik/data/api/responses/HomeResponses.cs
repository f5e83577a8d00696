namespace Trovik.Network.ApiResponseSchema;

/// <summary>Everything that the home screen shows.</summary>
[JsonRecord]
public sealed class HomeApi
{
    public Definition.Profile? profile;
    public required Definition.VirtualCurrency virtual_currency;
    public Definition.LoginBonus? login_bonus;
    public Definition.SpecialLoginBonus? special_login_bonus;
    public List<Definition.Exchange>? exchanges;
    public int coupon_count;
    public Definition.GameProfile? current_profile;
    public required Definition.Season current_season;
    public Definition.PurchaseFeatureStatus? purchasable_feature_status;
    public Definition.EventBanner? event_banner;
    public List<Definition.DailyVideoRewardStatus>? daily_video_reward_statuses;
    public int now;
    public Definition.DailyGameStatus? daily_game_status;
}

/// <summary>The extra spin of the login roulette that a video earns.</summary>
[JsonRecord]
public sealed class ReceiveLoginBonusApi
{
    public Definition.Profile? profile;
    public required Definition.VirtualCurrency virtual_currency;
    public required Definition.LoginBonus login_bonus;
    public List<Definition.Exchange>? exchanges;
}

/// <summary>The coupons waiting in the box.</summary>
[JsonRecord]
public sealed class ListCouponApi
{
    public required List<Definition.Coupon> coupons;
}

/// <summary>The coupons that were really received, and the items among them that were converted.</summary>
[JsonRecord]
public sealed class ReceiveCouponApi
{
    public required List<string> coupon_ids;
    public required List<Definition.Exchange> exchanges;
}

/// <summary>The balance and today's counts after a daily video.</summary>
[JsonRecord]
public sealed class ReceiveDailyVideoRewardApi
{
    public required Definition.VirtualCurrency virtual_currency;
    public List<Definition.DailyVideoRewardStatus>? daily_video_reward_statuses;
}
