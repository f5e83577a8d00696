/*
 * Schedules the mascots' entrance when the turn starts and stops that routine when it ends, so a
 * short turn cannot bring them in late. Subclasses end the turn through FinishTurn.
 */
namespace Trovik;

/// <summary>A turn that the player only watches, with the mascots for company.</summary>
public abstract class EnemyTurnState(CurlingPresenter presenter, float mascotDelay) : CurlingFSM(presenter)
{
    private Routine? _mogumoguInitializer;

    public override void OnStarted() =>
        _mogumoguInitializer = _presenter.DelayUnscaled(mascotDelay, _presenter.StartMogumoguTime);

    public override void OnFinished()
    {
        _mogumoguInitializer?.Stop();
        _presenter.FinishMogumoguTime();
    }

    protected void FinishTurn()
    {
        _presenter.FinishEnemyAttack();
        GotoNextTurnOrFinish(isPlayerTurn: true);
    }
}
