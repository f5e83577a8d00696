/*
 * Fills a reward dialog in one of two ways and then shows it: a message with the number of coupons
 * received, or the picture of one item. OK and a click on the backdrop both simply hide it.
 */
namespace Trovik;

/// <summary>Tells the player what they have just been given. It closes itself.</summary>
public sealed class ItemReceivedPopup : UIGroupWindow
{
    private readonly ItemReceivedLayout _ui;

    private ItemReceivedPopup(ItemReceivedLayout ui) : base(ui.Dialog.Node)
    {
        _ui = ui;
        ui.Ok.onClick += Hide;
        ui.Dialog.Backdrop.OnClicked += Hide;
    }

    public static ItemReceivedPopup Create() => new(new ItemReceivedLayout());

    public void Open(int receivedCouponCount)
    {
        _ui.Body.Text = LocalizedString.ReplaceWithKey("cpn_result_all", "count", receivedCouponCount);
        Show();
    }

    public void Open(int itemType, int itemId, int itemCount)
    {
        _ui.Gift.Node.Active = false;
        _ui.Prize.Icon.Replace(itemType, itemId);
        _ui.Prize.Icon.SetPreferredSize();
        // Only coins carry a visible number, such as ×50; for another item type the count is
        // blanked, which also clears what an earlier opening wrote.
        _ui.Prize.Count.Text = (ItemType)itemType == ItemType.Coin ? $"×{itemCount}" : "";
        _ui.Body.Text = LocalizedString.Get("cpn_result_single");
        Show();
    }
}
