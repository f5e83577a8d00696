namespace Trovik;

/// <summary>One coupon, as its row shows it.</summary>
internal sealed class CouponCellData(Definition.Coupon coupon)
{
    public int ItemType => coupon.type_id;

    public int ItemId => coupon.extra_type_id;

    public int ItemCount => coupon.amount;

    public string CouponId => coupon.id;

    public string Message => coupon.message_ja;

    /// <summary>Unix seconds; 0 for no deadline.</summary>
    public int FinishedAt => coupon.finished_at;
}
