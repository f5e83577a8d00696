namespace Trovik;

/// <summary>
/// Plays the other player's throw back from its log, a frame a step. No physics runs here: the stones are placed, and meet
/// what lies on their way.
/// </summary>
public sealed class CurlingFSM_Attacked(CurlingPresenter presenter) : EnemyTurnState(presenter, mascotDelay: 0.5f)
{
    private const float MaxWaitSec = 5;

    private int _logIndex;
    private float _elapsedSec;
    private bool _hasShownSkill;

    private IReadOnlyList<CurlingLog.Frame> Frames => _presenter.EnemyStoneLog?.Frames ?? [];

    private bool HasFrameToPlay => _logIndex < Frames.Count
        && (_logIndex > 0 || Frames[^1].Time >= CurlingPresenter.AttackerSyncDelay || _presenter.IsEnemyThrowOver);

    public override void OnFinished()
    {
        base.OnFinished();
        if (Frames is [.., var last])
            ApplyFrame(last);
    }

    public override void OnFixedUpdated()
    {
        if (_presenter.IsInSkillCutin)
            return;
        if (HasFrameToPlay)
            PlayNextFrame();
        else if (!_presenter.IsEnemyThrowOver)
            CheckError();

        // A stone may go on growing after it has stopped, and must end as large as on the thrower's device.
        else if (!_presenter.IsSkillInvoking)
            FinishTurn();
    }

    public override void OnFinishSkillCutin()
    {
        if (_presenter.CurrentEnemyStone is { } stone)
            _presenter.StartSkill(CurlingSkill.Create(_presenter, stone), isPlayerSkill: false);
    }

    private void PlayNextFrame()
    {
        _elapsedSec = 0;

        // The marked frame is the skill's first step. Begun after it, a stone that changes size would be a step behind all
        // the way, and graze other coins than it did on the thrower's device.
        if (!_hasShownSkill && _logIndex == _presenter.EnemyStoneLog?.SkillFrameIndex
            && _presenter.CurrentEnemyStone is { } stone)
        {
            _hasShownSkill = true;
            _presenter.StartSkillCutin(stone);
            return;
        }

        _presenter.UpdatePanel(Time.FixedDelta);
        ApplyFrame(Frames[_logIndex++]);
    }

    private void ApplyFrame(CurlingLog.Frame frame)
    {
        foreach (var (viewId, pos, angle) in frame.Stones)
        {
            if (!_presenter.AllStones.TryGetValue(viewId, out var stone))
                continue;

            // Faces and sparks go by the speed.
            stone.Velocity = (pos - stone.Position) / Time.FixedDelta;
            _presenter.UpdateStoneTransform(stone, pos, angle);
        }
    }

    private void CheckError()
    {
        _elapsedSec += Time.FixedDelta;
        if (_elapsedSec > MaxWaitSec && !_presenter.IsReadyToPlay)
            GotoErrorAndFinish();
    }
}
