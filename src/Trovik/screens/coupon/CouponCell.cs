/*
 * Draws one coupon and reports a press on its button by row index. The list creates cells through
 * Create and fills them again through UpdateCell, so nothing of an earlier coupon may remain after
 * an update.
 */
namespace Trovik;

/// <summary>A row of the coupon box.</summary>
internal sealed class CouponCell : ScrollerCell
{
    public const float Width = 404;
    public const float Height = 124;

    /// <summary>
    /// 999 days in seconds, the most that the remaining time will show.
    /// </summary>
    private const long LongestRemaining = 999 * 86400;

    private readonly ItemIconSprite _itemIcon = new ItemIconSprite(70, 70).At(Anchor.Left, 16, 2);
    private readonly Label _itemCount = Kit.Label("", 21).Outlined().Sized(86, 28).At(Anchor.BottomLeft, 8, 8);
    private readonly Label _message = Kit.Paragraph("", 18).Aligned(Anchor.Left).Sized(178, 70).At(Anchor.TopLeft, 98, -9);
    private readonly Label _finishedAt =
        Kit.Label("", 16).Tinted(Palette.Slate).Aligned(Anchor.Left).Sized(178, 22).At(Anchor.BottomLeft, 98, 11);

    private CouponCell() : base(new Node("CouponRow").Sized(Width, Height))
    {
        var receive = Kit.Button("cpn_receive", Palette.Mint, 110, 54).Named("Receive").At(Anchor.Right, -14, 3);
        // The index is read at the moment of the press, so a cell reused for another row reports
        // the row it shows now.
        receive.onClick += () => OnReceiveButtonClicked?.Invoke(DataIndex);
        Node.Add(Kit.Card(Width, Height - 12, 20).With(_itemIcon, _itemCount, _message, _finishedAt, receive));
    }

    public Action<int>? OnReceiveButtonClicked { get; set; }

    public static CouponCell Create() => new();

    public void UpdateCell(CouponCellData data)
    {
        _itemIcon.Replace(data.ItemType, data.ItemId);
        _itemIcon.SetPreferredSize();
        // Other items get an empty text, which also clears the count of a coin row that used this
        // cell before.
        _itemCount.Text = (ItemType)data.ItemType == ItemType.Coin ? $"×{data.ItemCount}" : "";
        _message.Text = data.Message;
        // Whole seconds of what is really left: a fraction of a second short of an hour is still minutes.
        var left = (long)(DateTime.UnixEpoch.AddSeconds(data.FinishedAt) - Time.UtcNow).TotalSeconds;
        // A deadline already past gives a negative number, which becomes 0.
        var remaining = Math.Clamp(left, 0, LongestRemaining);
        // A deadline of 0 would otherwise count from 1970 and look long expired.
        _finishedAt.Text = data.FinishedAt == 0
            ? ""
            : LocalizedString.Get("cpn_remain_time") + DateUtil.RemainingTimeToString(remaining, roundup: false);
    }
}
