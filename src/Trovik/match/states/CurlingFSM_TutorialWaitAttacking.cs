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

    private CurlingTutorial Tutorial => Presenter.Tutorial;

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
            _popupShown = _pauseSimulation = true;
            Tutorial.ShowSwipeTutorial();
        }

        if (!_pauseSimulation)
            Presenter.StepWithoutLog();
    }

    public override void OnBeginDrag(Vector2 worldPos, Pointer eventData)
    {
        if (!_popupShown)
            return;
        if (_pauseSimulation)
        {
            Tutorial.HideSwipeTutorial();
            _pauseSimulation = false;
            Presenter.StartRoutine(WaitSimulationFinished());
        }

        base.OnBeginDrag(worldPos, eventData);
    }

    public override void OnDrag(Vector2 worldPos, Pointer eventData)
    {
        if (!_popupShown || _pauseSimulation || Presenter.CurrentStone is not { } stone || !IsAhead(stone, worldPos))
            return;
        ShowSweep(worldPos, worldPos - stone.Position);
        Presenter.Sound.PlaySwipeSE();
    }

    private IEnumerator WaitSimulationFinished()
    {
        yield return Wait.Until(() => Presenter.IsAllStonedStopped);
        Presenter.FinishSkill();
        Presenter.FinishPlayerAttack();
        Presenter.ChangeTurn();
        yield return Wait.Seconds(CurlingPresenter.TurnChangeDelay);
        Tutorial.ShowHouseEffectTutorial(() =>
        {
            Tutorial.HideHouseEffectTutorial();
            GoNext();
        });
    }

    private void GoNext() => Tutorial.ShowLastTutorial(() => Presenter.ChangeState(new CurlingFSM_Finish(Presenter)));
}
