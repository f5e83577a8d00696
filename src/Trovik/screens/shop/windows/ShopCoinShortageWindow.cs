/*
 * Create builds the dialog and hands its label and button to the private constructor, which wires
 * the click. Open then sets the number and the callback for this showing before the window
 * appears.
 */
namespace Trovik;

/// <summary>Says how many coins are missing, and offers the way to more.</summary>
internal sealed class ShopCoinShortageWindow : NoticeWindow
{
    private readonly Label _coinCount;

    private ShopCoinShortageWindow(Dialog dialog, Label coinCount, WqdButton buyButton) : base(dialog)
    {
        _coinCount = coinCount;
        // The callback is read at the click, so it is the one from the latest Open. It runs before
        // the window hides; without one, the button only closes the window.
        buyButton.onClick += () =>
        {
            OnBuyCoin?.Invoke();
            Hide();
        };
    }

    public Action? OnBuyCoin { get; private set; }

    public static ShopCoinShortageWindow Create()
    {
        var stone = new UIStone(170).At(Anchor.Left, 4, -4).Playing(sad => Clips.Sway(sad, 5, 3));
        stone.UpdateStoneIcon(UserData.Instance.Stone.CurrentStoneId, StoneFaceType.Sad);
        var missing = Kit.Label("", 42).Outlined(Palette.Sun).Named("Missing");
        var buy = Kit.Button("sh_shortage_buy", Palette.Sun, 260).Named("Buy");
        var dialog = Kit.Dialog("sh_shortage_title", Palette.Coral,
            Kit.Well(Kit.ContentWidth, 170).With(
                stone,
                Kit.Label("sh_shortage_need", 22).At(76, 34),
                Stack.Row(8, Kit.Picture("Sprite/coin", 46), missing).At(76, -18)),
            Kit.Paragraph("sh_shortage_body", 20).Tinted(Palette.Slate),
            buy);
        return new ShopCoinShortageWindow(dialog.Named("CoinShortage"), missing, buy);
    }

    public void Open(int shortageCoin, Action? onBuyCoin)
    {
        // Replaced even by null, so that a callback from an earlier opening cannot run.
        OnBuyCoin = onBuyCoin;
        _coinCount.SetNumber(shortageCoin);
        Appear();
    }
}
