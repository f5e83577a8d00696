/*
 * Starts a routine that waits for rest, ends the skill and the simulation, and passes the turn on.
 * Until then drags push the running stone sideways or onward, and its skill starts when the cut-in
 * has finished. OnTurnChanged picks the following state.
 */
namespace Trovik;

/// <summary>The player's stone runs. They may sweep ahead of it and use its skill, until everything has come to rest.</summary>
public sealed class CurlingFSM_WaitAttacking(CurlingPresenter presenter) : SweepingState(presenter)
{
    private const float SlowestSweptSpeed = 0.15f;
    private const float SweepTorque = -0.025f;
    private const float RestSec = 0.5f;

    /// <summary>
    /// The master data holds thousandths: 250 gives a coefficient of 0.25.
    /// </summary>
    private readonly float _baseSwipeCoefficient = MasterData.Instance.Constant.coat_swipe_coefficient * 0.001f;
    private readonly float _dragDistanceLimit = MasterData.Instance.Constant.swipe_move_distance_limit * 0.001f;
    private bool _isSkillOffered = true;

    public override void OnStarted()
    {
        base.OnStarted();
        View.SetSkillButtonVisibility(_presenter.RemainSkillCount > 0);
        if (View.BeginnerView.IsBeginner && _presenter.PlayerAttackedCount == 0)
            View.BeginnerView.StartPostThrow();
        _presenter.StartRoutine(WaitSimulationFinished());
    }

    public override void OnFinished()
    {
        base.OnFinished();
        View.BeginnerView.Hide();
        WithdrawSkill();
    }

    public override bool IsEnableSkill() => _isSkillOffered;

    public override void OnStartSkillCutin() => WithdrawSkill();

    public override void OnFinishSkillCutin()
    {
        if (_presenter.CurrentStone is { } stone)
            _presenter.StartSkill(CurlingSkill.Create(_presenter, stone), isPlayerSkill: true);
    }

    public override void OnDrag(Vector2 worldPos, Pointer eventData)
    {
        // No step is taken during a cut-in, so its sweeps would pile up and all act at once.
        if (_presenter.CurrentStone is not { } stone || _presenter.IsInSkillCutin || !IsAhead(stone, worldPos))
            return;
        var speed = stone.Velocity.Length();
        // At 0.15 or slower a sweep no longer moves the stone, though its sound still plays.
        if (speed > SlowestSweptSpeed)
        {
            var direction = (worldPos - stone.Position).Normalized();
            var travel = Constant.RuntimeValue.ConvertPixelToCentimeter(eventData.Delta.Length());
            // Effort grows with the drag up to the limit: with a limit of 2, a drag of 0.5 gives
            // 0.25, and anything from 2 up gives 1.
            var effort = travel < _dragDistanceLimit ? travel / _dragDistanceLimit : 1;
            var swipeCoefficient = _baseSwipeCoefficient + stone.AdditionalSwipeFactor;
            var gain = speed * effort * swipeCoefficient;
            // Gain is a change of speed, and mass over step time turns it into the force that
            // brings it about in one fixed step. Speed 2, effort 0.5 and coefficient 0.1 give a
            // gain of 0.1. The torque grows with the sideways part of the direction, so a sweep
            // straight ahead adds none.
            stone.Curve(direction * (gain * stone.Mass / Time.FixedDelta), direction.X * SweepTorque);
            ShowSweep(worldPos, direction);
        }

        _presenter.Sound.PlaySwipeSE();
    }

    public override void OnTurnChanged()
    {
        if (_presenter.IsReadyToPlay)
            GotoNextTurnOrFinish(isPlayerTurn: false);
        else
            GotoErrorAndFinish();
    }

    private void WithdrawSkill()
    {
        _isSkillOffered = false;
        View.SetSkillButtonVisibility(false);
    }

    private IEnumerator WaitSimulationFinished()
    {
        // A cut-in holds the wait in every case. After it, a match that is no longer ready ends
        // the wait even with stones still moving; otherwise they must be at rest and no skill at
        // work.
        yield return Wait.Until(() => !_presenter.IsInSkillCutin
            && (!_presenter.IsReadyToPlay || (_presenter.IsAllStonedStopped && !_presenter.IsSkillInvoking)));
        // Withdrawn before the skill is finished, so that no new one is on offer during the pause
        // that follows.
        WithdrawSkill();
        _presenter.FinishSkill();
        _presenter.StopSimulation();
        yield return Wait.Seconds(Time.FixedDelta + RestSec);

        _presenter.FinishPlayerAttack();
        _presenter.ChangeTurn();
        yield return Wait.Seconds(CurlingPresenter.TurnChangeDelay);
        if (!_presenter.IsFinished)
            MoveCameraLead(CameraLead, 0);
    }
}
