namespace Trovik;

/// <summary>Between two throws: sees to it that the next stone is there, shows whose turn it is, and starts that turn.</summary>
public sealed class CurlingFSM_ChangeTurn(CurlingPresenter presenter, CurlingFSM next, bool isPlayerTurn, bool withDelay = true)
    : CurlingFSM(presenter)
{
    private const float EnemyStoneWaitSec = 0.75f;
    private const float PlayerStoneWaitSec = 1;

    private readonly CurlingFSM _nextFSM = next;
    private readonly bool _isPlayerTurn = isPlayerTurn;
    private readonly bool _startWithDelay = withDelay;

    private bool CanGoOn => Presenter.IsReadyToPlay || Presenter.HasEnemyPlayedOut;

    public override void OnStarted() => Presenter.StartRoutine(StartTurn());

    private IEnumerator StartTurn()
    {
        if (_startWithDelay)
            yield return Wait.UnscaledSeconds(CurlingPresenter.TurnChangeDelay);
        if (_isPlayerTurn)
        {
            Presenter.CreateNextStone();

            // The camera has to come back from the house first.
            if (Presenter.AllStones.Count > 1)
                yield return Wait.UnscaledSeconds(PlayerStoneWaitSec);
        }
        else
        {
            if (Presenter.IsCpuMode && Presenter.CurrentEnemyStone == null)
                Presenter.CreateNextCpuStone();
            while (Presenter.IsReadyToPlay && Presenter.CurrentEnemyStone == null)
                yield return null;
            if (!CanGoOn)
            {
                GotoErrorAndFinish();
                yield break;
            }

            yield return Wait.Seconds(EnemyStoneWaitSec);
        }

        View.TurnStart.StartTurn(_isPlayerTurn, GoNext);
    }

    private void GoNext()
    {
        if (CanGoOn)
            Presenter.ChangeState(_nextFSM);
        else
            GotoErrorAndFinish();
    }
}
