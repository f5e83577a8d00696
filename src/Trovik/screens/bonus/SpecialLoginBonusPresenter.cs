/*
 * Opens the calendar, shows the gift popup over it, and stamps the day as that popup appears. The
 * calendar ignores requests to close until the popup has been popped.
 */
namespace Trovik;

/// <summary>Hands over today's gift, and lets the calendar close only after that.</summary>
internal sealed class SpecialLoginBonusPresenter : Presenter
{
    private readonly SpecialLoginBonusView _view;
    private bool _closable;

    public SpecialLoginBonusPresenter(SpecialLoginBonusView view, SpecialLoginBonusEvent events) : base(view.Node)
    {
        _view = view;
        events.OnBack += OnBack;
    }

    public void Open(Definition.SpecialLoginBonus specialLoginBonus)
    {
        _view.OnPostShow += () => OpenReceivePopup(specialLoginBonus);
        _view.Show(specialLoginBonus);
    }

    private void OnBack()
    {
        if (_closable)
            _view.Hide(forceHide: true);
    }

    private void OpenReceivePopup(Definition.SpecialLoginBonus bonus)
    {
        // An index outside the gift list has no popup to wait for, so the calendar may be closed
        // at once.
        if (bonus.items.ElementAtOrDefault(bonus.index) is not { } gift)
        {
            _view.ReceiveItem(bonus.index);
            _closable = true;
            return;
        }

        var popup = GlobalCanvas.UIStack.PushTemplate(ItemReceivedPopup.Create);
        popup.OnPostShow += () =>
        {
            _view.ReceiveItem(bonus.index);
            // HomePresenter took these coins off the balance on arrival, so adding them here makes
            // the counter rise with the popup.
            if ((ItemType)gift.type_id == ItemType.Coin)
                UserData.Instance.FreeCoin.Value += gift.amount;
        };
        popup.OnPoppedFromStack += () => _closable = true;
        popup.Open(gift.type_id, gift.extra_type_id, gift.amount);
    }
}
