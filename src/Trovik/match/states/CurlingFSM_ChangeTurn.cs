/*
 * Runs one coroutine that waits if asked to, makes the next stone or waits for the opponent's, and
 * then hands GoNext to the turn display. GoNext enters the state given to the constructor, or the
 * error state when the match can no longer go on.
 */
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

    private bool CanGoOn => _presenter.IsReadyToPlay || _presenter.HasEnemyPlayedOut;

    public override void OnStarted() => _presenter.StartRoutine(StartTurn());

    private IEnumerator StartTurn()
    {
        if (_startWithDelay)
            yield return Wait.UnscaledSeconds(CurlingPresenter.TurnChangeDelay);
        if (_isPlayerTurn)
        {
            _presenter.CreateNextStone();

            // The camera has to come back from the house first.
            if (_presenter.AllStones.Count > 1)
                yield return Wait.UnscaledSeconds(PlayerStoneWaitSec);
        }
        else
        {
            if (_presenter.IsCpuMode && _presenter.CurrentEnemyStone == null)
                _presenter.CreateNextCpuStone();
            // Looks once a frame for the opponent's stone. Losing IsReadyToPlay ends the loop as
            // well, or a vanished opponent would hold the match here for good.
            while (_presenter.IsReadyToPlay && _presenter.CurrentEnemyStone == null)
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
        // Asked again, since the opponent may have gone while the turn display was showing.
        if (CanGoOn)
            _presenter.ChangeState(_nextFSM);
        else
            GotoErrorAndFinish();
    }
}
