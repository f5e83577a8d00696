/*
 * Fills the showcase with the coin prize before Offer shows the window, so the player does not see
 * an earlier count.
 */
namespace Trovik;

/// <summary>The shop's daily video, which earns coins.</summary>
internal sealed class ShopVideoWatchableWindow(PrizeShowcase prize)
    : DailyVideoRewardWindow(new DailyVideoLayout("dva_shop_title", Palette.Mint, prize, "dva_shop_offer"))
{
    public static ShopVideoWatchableWindow Create() => new(new PrizeShowcase());

    public void Show(VideoRewardType type)
    {
        // A type without video data is shown as 0 coins.
        var coins = UserData.Instance.GetMaxWatchVideoData(type)?.coin ?? 0;
        prize.Icon.Replace(ItemType.Coin, 0);
        prize.Count.Text = LocalizedString.ReplaceWithKey("lb_item_count", "count", coins);
        Offer(type);
    }
}
