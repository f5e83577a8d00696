namespace Trovik.Network.ApiResponseSchema;

/// <summary>What the shop needs on opening.</summary>
[JsonRecord]
public sealed class PurchaseApi
{
    public Definition.VirtualCurrency? virtual_currency;
    public required Definition.MonthlyPurchaseStatus monthly_purchase_status;
    public Definition.PurchaseFeatureStatus? purchasable_feature_status;
    public int now;
    public List<Definition.DailyVideoRewardStatus>? daily_video_reward_statuses;
}

/// <summary>The store transactions that the server accepted.</summary>
[JsonRecord]
public sealed class PurchaseIosApi
{
    public Definition.VirtualCurrency? virtual_currency;
    public List<string>? transaction_ids;
    public Definition.Profile? profile;
}

/// <summary>The store purchases that the server accepted, which may now be confirmed.</summary>
[JsonRecord]
public sealed class PurchaseAndroidApi
{
    public required Definition.VirtualCurrency virtual_currency;
    public required List<string> purchase_tokens;
    public Definition.Profile? profile;
}

/// <summary>Belongings and balance after a purchase for coins.</summary>
[JsonRecord]
public sealed class ShopBuyApi
{
    public Definition.Profile? profile;
    public required Definition.VirtualCurrency virtual_currency;
}
