/*
 * Runs the mission checklist over the result screen. Show waits for the opening to finish, then
 * TickOff goes down the rows, marking each and adding the coins of the achieved ones. Until the
 * last row is done, Close does nothing; ResultPresenter goes on with the bonuses when the window
 * leaves the stack.
 */
namespace Trovik;

/// <summary>Ticks off the missions that the match completed, and adds up their coins. Only then does a click close it.</summary>
internal sealed class ResultMissionWindow : UIGroupWindow
{
    private const double RowInterval = 0.2;

    private readonly ResultMissionLayout _ui;
    private readonly MissionData[] _missions;
    private bool _isAnimationFinished;

    private ResultMissionWindow(ResultMissionLayout ui, MissionData[] missions) : base(ui.Dialog.Node)
    {
        (_ui, _missions) = (ui, missions);
        // Zip ends with the shorter list. The layout makes at most eight cells, so later missions
        // are neither shown nor added up.
        foreach (var (cell, mission) in ui.Cells.Zip(missions))
            cell.UpdateCell(mission);
        ui.TotalCoins.UpdateValue(0, animate: false);
        ui.CloseButton.onClick += Close;
        ui.Dialog.Backdrop.OnClicked += Close;
    }

    public static ResultMissionWindow Create()
    {
        // Sorted once here, so that cells and missions keep the same pairing in the constructor
        // and in TickOff.
        MissionData[] missions = [.. MasterData.Instance.Mission.Array.OrderBy(mission => mission.order)];
        return new ResultMissionWindow(new ResultMissionLayout(missions.Length), missions);
    }

    public void Show(IReadOnlyList<int> achievedMissionIds)
    {
        // Subscribed before Show, so the opening cannot end unheard.
        OnPostShow += () => StartRoutine(TickOff(achievedMissionIds));
        Show();
    }

    public void Close()
    {
        if (_isAnimationFinished)
            Hide();
    }

    private IEnumerator TickOff(IReadOnlyList<int> achievedMissionIds)
    {
        var total = 0;
        foreach (var (cell, mission) in _ui.Cells.Zip(_missions))
        {
            if (achievedMissionIds.Contains(mission.id))
            {
                cell.PlayAchieved();
                _ui.TotalCoins.UpdateValue(total += mission.coin, animate: true);
            }
            else
            {
                cell.PlayUnAchieved();
            }

            yield return Wait.Seconds(RowInterval);
        }

        // Both are needed: the flag also guards clicks on the backdrop, which has no disabled
        // state of its own here.
        _isAnimationFinished = _ui.CloseButton.Interactable = true;
    }
}
