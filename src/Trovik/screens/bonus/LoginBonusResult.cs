/*
 * Shows a prize and reports one choice, receive or video, through the two callbacks. Show fills
 * the texts and picks the button arrangement before the window appears. The window does not hide
 * itself: the owner's callback has to do that.
 */
namespace Trovik;

/// <summary>The roulette's prize. It ignores the back key, and its owner hides it.</summary>
public sealed class LoginBonusResult : UIGroupWindow
{
    private readonly LoginBonusResultLayout _ui;

    private LoginBonusResult(LoginBonusResultLayout ui) : base(ui.Dialog.Node)
    {
        _ui = ui;
        ui.ReceiveButtonSingle.onClick += () => Choose(OnReceived);
        ui.ReceiveButton.onClick += () => Choose(OnReceived);
        ui.MovieButton.onClick += () => Choose(OnWatchMovie);
    }

    public Action? OnReceived { get; set; }

    public Action? OnWatchMovie { get; set; }

    public static LoginBonusResult Create() => new(new LoginBonusResultLayout());

    public void Show(ItemType itemType, int itemId, int count, bool enableToWatchMovie)
    {
        // Coins show an amount under the icon and no name. Other prizes leave the count empty, and
        // their name is visible only for stones and decorations.
        var isCoin = itemType == ItemType.Coin;
        _ui.Prize.Icon.Replace(itemType, itemId);
        _ui.Prize.Count.Text =
            isCoin ? LocalizedString.ReplaceWithKey("lb_item_count", "count", LocalizeUtil.GetNumberWithSeparator(count)) : "";
        _ui.SubTitle.Text = isCoin ? "" : LocalizeUtil.GetItemName(itemType, itemId);
        _ui.SubTitle.Node.Active = itemType is ItemType.Stone or ItemType.Deco;
        // A defined type with the number 2 takes the title lb_result_2; an undefined number falls
        // back to the general title.
        _ui.Dialog.Title = LocalizedString.Get(Enum.IsDefined(itemType) ? $"lb_result_{(int)itemType}" : "lb_title");
        _ui.VideoOffer.Active = enableToWatchMovie;
        _ui.ReceiveButtonSingle.Node.Active = !enableToWatchMovie;
        Show();
    }

    public override void OnBack() { }

    private void Choose(Action? choice)
    {
        // The window cannot hide while it is still appearing, and would be left with dead buttons.
        if (IsAnimating)
            return;
        // Blocks a second tap while the window hides. Nothing in this class enables the buttons
        // again, so an instance accepts a single choice.
        _ui.ReceiveButtonSingle.Interactable = _ui.ReceiveButton.Interactable = _ui.MovieButton.Interactable = false;
        choice?.Invoke();
    }
}
