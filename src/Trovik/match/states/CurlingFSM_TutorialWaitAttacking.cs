/*
 * Steps the simulation until the delay is over, then stops stepping and shows the sweeping lesson.
 * The first drag after that resumes the steps and starts a routine, which waits for the stones to
 * rest, closes the attack and leads through the last lessons to CurlingFSM_Finish.
 */
namespace Trovik;

/// <summary>
/// The tutorial's stone runs, halts for the lesson in sweeping, and freezes in the house. The broom is only for show here,
/// so that it cannot spoil the throw.
/// </summary>
public sealed class CurlingFSM_TutorialWaitAttacking(CurlingPresenter presenter) : SweepingState(presenter)
{
    private const float SwipePopupDelay = 1;

    private float _elapsedSec;
    private bool _popupShown;
    private bool _pauseSimulation;

    private CurlingTutorial Tutorial => _presenter.Tutorial;

    public override void OnStarted()
    {
        base.OnStarted();
        View.StampView.Hide();
    }

    public override void OnFinished()
    {
        base.OnFinished();
        Tutorial.HideSwipeTutorial();
    }

    public override bool IsEnableSendStamp() => false;

    public override void OnFixedUpdated()
    {
        _elapsedSec += Time.FixedDelta;
        if (!_popupShown && _elapsedSec >= SwipePopupDelay)
        {
            // The two flags part ways later: the drag clears _pauseSimulation, while _popupShown
            // stays true so that the lesson appears only once.
            _popupShown = _pauseSimulation = true;
            Tutorial.ShowSwipeTutorial();
        }

        if (!_pauseSimulation)
            _presenter.StepWithoutLog();
    }

    public override void OnBeginDrag(Vector2 worldPos, Pointer eventData)
    {
        if (!_popupShown)
            return;
        if (_pauseSimulation)
        {
            Tutorial.HideSwipeTutorial();
            _pauseSimulation = false;
            // Nothing sets _pauseSimulation again, so later drags pass this branch by and only one
            // such routine runs. A second would finish the attack twice.
            _presenter.StartRoutine(WaitSimulationFinished());
        }

        base.OnBeginDrag(worldPos, eventData);
    }

    public override void OnDrag(Vector2 worldPos, Pointer eventData)
    {
        // Only the sweep's picture and sound follow; unlike in CurlingFSM_WaitAttacking, no force
        // reaches the stone.
        if (!_popupShown || _pauseSimulation || _presenter.CurrentStone is not { } stone || !IsAhead(stone, worldPos))
            return;
        ShowSweep(worldPos, worldPos - stone.Position);
        _presenter.Sound.PlaySwipeSE();
    }

    private IEnumerator WaitSimulationFinished()
    {
        yield return Wait.Until(() => _presenter.IsAllStonedStopped);
        _presenter.FinishSkill();
        _presenter.FinishPlayerAttack();
        _presenter.ChangeTurn();
        yield return Wait.Seconds(CurlingPresenter.TurnChangeDelay);
        Tutorial.ShowHouseEffectTutorial(() =>
        {
            Tutorial.HideHouseEffectTutorial();
            GoNext();
        });
    }

    private void GoNext() => Tutorial.ShowLastTutorial(() => _presenter.ChangeState(new CurlingFSM_Finish(_presenter)));
}
