namespace Trovik;

/// <summary>The list of coupons, or a note that there are none, over the button that takes them all.</summary>
internal sealed class CouponView : Window
{
    private readonly CouponLayout _ui;

    public CouponView(CouponLayout ui, CouponEvent events) : base(ui.Dialog.Node)
    {
        _ui = ui;
        ui.CloseButton.onClick += () => events.OnBack?.Invoke();
        ui.Dialog.Backdrop.OnClicked += () => events.OnBack?.Invoke();
        ui.ReceiveAllButton.onClick += () => events.OnReceiveAll?.Invoke();
        EnableReceiveAllButton(false);
    }

    public void EnableReceiveAllButton(bool enable) => _ui.ReceiveAllButton.Interactable = enable;

    public void ShowList(IScrollerSource source, bool isEmpty)
    {
        _ui.List.Source = source;
        _ui.List.ReloadData();
        _ui.EmptyNote.Active = isEmpty;
        EnableReceiveAllButton(!isEmpty);
    }
}
