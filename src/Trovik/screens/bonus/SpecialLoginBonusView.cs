/*
 * Fills the calendar from the campaign's data and passes taps on the overlay to the close event.
 * Show draws the state before today's gift is taken, and ReceiveItem later adds today's stamp and
 * lets taps through.
 */
namespace Trovik;

/// <summary>The campaign's days with their gifts, stamped as far as they have been received.</summary>
internal sealed class SpecialLoginBonusView : Window
{
    private readonly SpecialLoginBonusLayout _ui;

    public SpecialLoginBonusView(SpecialLoginBonusLayout ui, SpecialLoginBonusEvent events) : base(ui.Dialog.Node)
    {
        _ui = ui;
        ui.Overlay.OnClicked = () => events.OnBack?.Invoke();
    }

    public void Show(Definition.SpecialLoginBonus bonus)
    {
        // Days past the end of the gift list hide their cells. With index 2, days 0 and 1 are
        // drawn as received, while day 2 waits for ReceiveItem.
        foreach (var (day, cell) in _ui.Cells.Index())
        {
            var item = bonus.items.ElementAtOrDefault(day);
            cell.Node.Active = item != null;
            if (item != null)
                cell.UpdateCell(item.type_id, item.extra_type_id, item.amount, day, received: day < bonus.index);
        }

        if (bonus.items.ElementAtOrDefault(bonus.index) is { } today)
        {
            _ui.ReceivedItemIcon.Replace(today.type_id, today.extra_type_id);
            _ui.ReceivedItemIcon.SetPreferredSize();
        }

        var duration = LocalizedString.ReplaceWithKey("slb_duration", "open", DateUtil.DateText(bonus.started_at));
        // The second replacement works on the result of the first, so both dates end up in one
        // text.
        _ui.Duration.Text = LocalizedString.Replace(duration, "close", DateUtil.DateText(bonus.finished_at));
        _ui.Today.Text = $"{bonus.index + 1}";
        LoadCharacter(bonus.index);
        Show();
    }

    /// <summary>Stamps the day; from then on a tap anywhere asks to close.</summary>
    public void ReceiveItem(int dayIndex)
    {
        // An index outside the cells stamps nothing, but the overlay still wakes so that the
        // calendar can be closed.
        _ui.Cells.ElementAtOrDefault(dayIndex)?.Receive();
        _ui.Overlay.Node.Active = _ui.CloseHint.Enabled = true;
        PlayReceiveItemSe();
    }

    public void LoadCharacter(int index)
    {
        // Pictures are numbered from 1, so index 0 looks for LoginBonusCharacter1; if there is
        // none, the space stays empty.
        if (Resources.FindSprite($"Bonus/LoginBonusCharacter{index + 1}") is { } picture)
            _ui.CharacterRoot.Add(new Image(picture) { KeepsAspect = true }.Fill().Playing(figure => Clips.Bob(figure, 4)));
    }

    public static void PlayReceiveItemSe() => AudioManager.Instance.PlaySE(Sounds.StampPop);
}
