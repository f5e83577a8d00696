namespace Trovik;

/// <summary>A row of one of the shop's lists.</summary>
public abstract class ShopCell(string name, float height) : ScrollerCell(new Node(name).Sized(Width, height))
{
    public const float Width = 488;

    /// <summary>The height of a row that holds one offer: its card, and room above that for a tag.</summary>
    public const float OfferHeight = 130;

    protected const float OfferCardHeight = 114;

    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    public static string CreateRemainTimeText(int remainSec) => remainSec switch
    {
        < 10 * Minute => LocalizedString.Get("sh_remain_less_than_10_min"),
        < Hour => LocalizedString.ReplaceWithKey("sh_remain_less_than_1_hour", "min", remainSec / Minute),
        < Day => LocalizedString.ReplaceWithKey("sh_remain_less_than_1_day", "hour", remainSec / Hour),
        _ => LocalizedString.ReplaceWithKey("sh_remain_day", "day", remainSec / Day),
    };

    /// <param name="onBuyPushed">Takes the row's data index.</param>
    public virtual void UpdateCell(ShopCellData data, Action<int> onBuyPushed) { }
}
