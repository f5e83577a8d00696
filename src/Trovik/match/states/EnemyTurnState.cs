namespace Trovik;

/// <summary>A turn that the player only watches, with the mascots for company.</summary>
public abstract class EnemyTurnState(CurlingPresenter presenter, float mascotDelay) : CurlingFSM(presenter)
{
    private Routine? _mogumoguInitializer;

    public override void OnStarted() => _mogumoguInitializer = Presenter.DelayUnscaled(mascotDelay, Presenter.StartMogumoguTime);

    public override void OnFinished()
    {
        _mogumoguInitializer?.Stop();
        Presenter.FinishMogumoguTime();
    }

    protected void FinishTurn()
    {
        Presenter.FinishEnemyAttack();
        GotoNextTurnOrFinish(isPlayerTurn: true);
    }
}
