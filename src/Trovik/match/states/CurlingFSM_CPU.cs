namespace Trovik;

/// <summary>The computer tries its pulls while it seems to think, and throws as good a one as its row allows.</summary>
public sealed class CurlingFSM_CPU(CurlingPresenter presenter) : EnemyTurnState(presenter, mascotDelay: 1)
{
    private const float MinThinkingTime = 3;
    private const float MaxThinkingTime = 8;

    private bool _isSimulated;

    /// <summary>Which trial to throw in this turn, 0 being the best.</summary>
    private int Rank => _presenter.EnemyCpuData is not { } cpu ? 0 : _presenter.EnemyAttackedCount switch
    {
        0 => cpu.attack_1 - 1,
        1 => cpu.attack_2 - 1,
        2 => cpu.attack_3 - 1,
        3 => cpu.attack_4 - 1,
        _ => 0,
    };

    public override void OnStarted()
    {
        base.OnStarted();
        var stone = _presenter.CurrentEnemyStone ?? _presenter.CreateNextCpuStone();
        _presenter.StartRoutine(Think(new CurlingSimulator(_presenter, stone)));
    }

    public override void OnFixedUpdated()
    {
        if (!_isSimulated)
            return;
        _presenter.StepWithoutLog();
        if (_presenter.IsAllStonedStopped && !_presenter.IsSkillInvoking)
            FinishTurn();
    }

    private IEnumerator Think(CurlingSimulator simulator)
    {
        var thinkingTime = Wait.Seconds(Application.Random.Range(MinThinkingTime, MaxThinkingTime));
        simulator.StartSimulation();

        // A trial every second frame keeps the screen lively.
        while (simulator.SimulateNext())
        {
            yield return null;
            yield return null;
        }

        simulator.FinishSimulation();
        yield return thinkingTime;
        simulator.ShootStoneWithIndex(Rank);
        _isSimulated = true;
    }
}
