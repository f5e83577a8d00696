/*
 * Counts the player's aiming time down in fixed steps while pulls keep the last aimed point up to
 * date. A throw by hand and the clock running out both end in Release, which starts the
 * simulation, shoots the stone and enters CurlingFSM_WaitAttacking.
 */
namespace Trovik;

/// <summary>The player aims against the clock. When it runs out, the stone is thrown as it is being held.</summary>
public sealed class CurlingFSM_Attacking(CurlingPresenter presenter) : AimingState(presenter)
{
    // As far as a finger gets on the screen. A mouse can leave the window, and must not throw the harder for it.
    private const float LongestPull = 11.5f;

    private float _remainAttackSec = MasterData.Instance.Constant.attacker_time;
    private Vector2? _lastInputPos;

    public override void OnStarted()
    {
        // The cast drops the fraction, so 4.9 seconds left shows as 4.
        View.UpdateRemainAttackSec((int)_remainAttackSec);
        View.ElectricBoard.ShowAttackingLabel(_presenter.RemainShotCount);
        if (View.BeginnerView.IsBeginner && _presenter.PlayerAttackedCount == 0)
            View.BeginnerView.StartPreThrow();
    }

    public override void OnFinished()
    {
        // The clock can end the turn in the middle of a pull, so the pull effect and the disabled
        // stamps have to be put back here too.
        EndPull();
        View.UpdateRemainAttackSec(0);
    }

    public override void OnFixedUpdated()
    {
        _remainAttackSec -= Time.FixedDelta;
        View.UpdateRemainAttackSec((int)_remainAttackSec);
        // EndPull clears _lastInputPos, so with no pull under way the stone goes to
        // DefaultInputPos.
        if (_remainAttackSec <= 0)
            Release(_lastInputPos ?? DefaultInputPos);
    }

    public override void OnTurnChanged() => _presenter.ChangeState(CreateEnemyTurn());

    /// <summary>
    /// A pull 23 long keeps its direction and comes out 11.5 long. Shorter ones, zero included,
    /// pass unchanged and are not normalized.
    /// </summary>
    protected override Vector2 ModifyInput(Vector2 worldPos) =>
        Vector2.Distance(worldPos, Origin) <= LongestPull ? worldPos : Origin + (worldPos - Origin).Normalized() * LongestPull;

    protected override void OnPullBegan(Vector2 point)
    {
        _lastInputPos = point;
        _presenter.Effect.PlayStonePull(Origin);
    }

    protected override void OnPullMoved(Vector2 point)
    {
        _lastInputPos = point;
        View.StampView.DisableStamps();
    }

    protected override void EndPull()
    {
        base.EndPull();
        _lastInputPos = null;
        View.StampView.EnableStamps();
        _presenter.Effect.StopStonePull();
    }

    protected override void Throw(Vector2 point)
    {
        Release(_presenter.CalcValidatedArrowPos(point));
        if (_presenter.CurrentStone is { } stone)
            _presenter.Effect.PlayStoneShot(stone);
    }

    private void Release(Vector2 point)
    {
        _presenter.StartSimulation();
        ShootStone(point);
        _presenter.ChangeState(new CurlingFSM_WaitAttacking(_presenter));
    }
}
