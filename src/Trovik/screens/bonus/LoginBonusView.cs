/*
 * Fills the ring with prizes and runs the light to the index that the bonus names, then raises
 * OnFinishedRoulette. Show can be called again for a second bonus: it refills the cells and spins
 * anew.
 */
namespace Trovik;

/// <summary>Six prizes in a ring, and the light that runs round them.</summary>
internal sealed class LoginBonusView(LoginBonusLayout ui, LoginBonusEvent events) : Window(ui.Dialog.Node)
{
    public const int BonusItemCount = 6;

    private const double FastestStep = 0.025;
    private const double SlowDown = 0.45;

    private readonly Roulette _roulette = new(ui.Dialog.Node, [.. ui.Items.Select(cell => cell.SelectedImage)]);
    /// <summary>
    /// Keeps a second bonus from showing the window again while it is already open.
    /// </summary>
    private bool _isShown;

    public void Show(Definition.LoginBonus bonus)
    {
        UpdateItems(bonus.items);
        if (!_isShown)
            Show();
        _isShown = true;
        StartRoutine(Spin(bonus.index));
    }

    public void UpdateSelection(int selectedIndex) => _roulette.Light(selectedIndex);

    private void UpdateItems(List<Definition.Item> items)
    {
        // Zip stops at the shorter list, so surplus items are ignored and surplus cells keep their
        // content.
        foreach (var (cell, item) in ui.Items.Zip(items))
            cell.UpdateCell(item);
    }

    private IEnumerator Spin(int target)
    {
        const int twoLaps = 2 * BonusItemCount;
        _roulette.Position = 0;
        yield return _roulette.Advance(twoLaps, _ => FastestStep);
        // Two fast laps from 0 end at 0 again, so target 4 leaves 4 + 12 = 16 steps. Step 8 of
        // those takes 0.025 + 0.45 * 8 / 16 = 0.25 seconds.
        var remain = _roulette.StepsTo(target) + twoLaps;
        yield return _roulette.Land(remain, step => FastestStep + SlowDown * step / remain);
        yield return Wait.Seconds(0.75);
        yield return _roulette.Blink(3);
        yield return Wait.Seconds(1);
        events.OnFinishedRoulette?.Invoke();
    }
}
