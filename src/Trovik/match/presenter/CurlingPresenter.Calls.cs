using Trovik.Rooms;

namespace Trovik;

// The calls between the two devices. A throw arrives as its stone, its force, its frames in batches and a turn change, in
// that order. The other device is not trusted: a call that is out of turn, or that no real throw could make, is dropped.
public sealed partial class CurlingPresenter
{
    // Far beyond any place on the court and any pull, yet small enough that no sum with it overflows.
    private const float LargestRemoteValue = 1000;

    private CurlingLog? _enemyLog;
    private EnemyThrow _enemyThrow;

    private enum EnemyThrow
    {
        None,
        Arriving,
        TurnChangeArrived,
        Over,
    }

    /// <summary>How far the replay stays behind the opponent's throw, so that it does not run out of frames.</summary>
    public static float AttackerSyncDelay => 1.5f;

    /// <summary>
    /// What has arrived of the opponent's latest throw; null from the player's own throw until its first batch.
    /// </summary>
    public CurlingLog? EnemyStoneLog => _enemyLog;

    /// <summary>Whether the opponent has handed the turn back. A device that lags may hear so before its replay begins.</summary>
    public bool IsEnemyThrowOver => _enemyThrow == EnemyThrow.Over;

    public bool IsEnemyFinishedPlay { get; private set; }

    /// <summary>
    /// Whether all that is left of the match is a throw that has arrived whole. Its thrower does not wait for ever for a
    /// device that lags, and is no longer needed.
    /// </summary>
    public bool HasEnemyPlayedOut =>
        IsEnemyFinishedPlay && AllStones.Count == 2 * Rules.max_stone_shot && _enemyThrow >= EnemyThrow.TurnChangeArrived;

    private bool IsEnemyTurn => !IsFinished && (PlayerAttackedCount == EnemyAttackedCount) != IsFirstAttacker;

    public void SendFinishedToPlay() => CallEnemy(nameof(OnRemoteSendFinishedToPlay));

    private static bool IsPlausible(Vector2 value) => Vector2.LessThanAll(Vector2.Abs(value), new Vector2(LargestRemoteValue));

    private static bool IsPlausible(CurlingLog.Frame frame) => frame.Stones.Count <= 2 * Rules.max_stone_shot
        && frame.Stones.TrueForAll(stone => IsPlausible(stone.pos) && MathF.Abs(stone.angle) < LargestRemoteValue);

    private void SendStamp(int stampId)
    {
        CallEnemy(nameof(OnRemoteSendStamp), stampId);
        AchievedMission.Increment(CurlingMissionType.SendStamp);
    }

    private void SendPlayerLogIfNeeded(bool force)
    {
        if (_playerLog.Frames.Count >= (force ? 1 : CurlingLog.Frame.MaxCachedFrame))
            OnSentPlayerLog();
    }

    private void OnSentPlayerLog()
    {
        CallEnemy(nameof(OnRemoteSentPlayerLog), _playerLog.Frames.ToArray(), _playerLog.SkillFrameIndex);
        _playerLog.ClearFrames();
    }

    private void CallEnemy(string name, params ReadOnlySpan<object> arguments)
    {
        if (IsManualMode)
            Rooms.Call(name, arguments);
    }

    // The methods' names are the calls' names on the wire.
    private RoomListener AcceptCalls(RoomListener listener) => listener
        .On<int, RoomPlayer>(nameof(OnRemoteCreateStone), OnRemoteCreateStone)
        .On<int, Vector2, float>(nameof(OnRemoteAddForce), OnRemoteAddForce)
        .On<CurlingLog.Frame[], int>(nameof(OnRemoteSentPlayerLog), OnRemoteSentPlayerLog)
        .On(nameof(OnRemoteChangeTurn), OnRemoteChangeTurn)
        .On<int>(nameof(OnRemoteSendStamp), OnRemoteSendStamp)
        .On(nameof(OnRemoteSendFinishedToPlay), OnRemoteSendFinishedToPlay);

    private void OnRemoteCreateStone(int stoneId, RoomPlayer sender)
    {
        if (!IsEnemyTurn || _enemyThrow != EnemyThrow.None || stoneId != AllStones.Count + 1)
            return;
        _enemyThrow = EnemyThrow.Arriving;
        CreateStone(EnemyProperty, stoneId, isMine: false);
    }

    private void OnRemoteAddForce(int stoneId, Vector2 force, float torque)
    {
        if (_enemyThrow == EnemyThrow.Arriving && IsPlausible(force) && MathF.Abs(torque) < LargestRemoteValue)
            AllStones.GetValueOrDefault(stoneId)?.Shoot(force, torque);
    }

    private void OnRemoteSentPlayerLog(CurlingLog.Frame[] frames, int skillFrameIndex)
    {
        if (_enemyThrow != EnemyThrow.Arriving || frames.Length > CurlingLog.Frame.MaxCachedFrame || !frames.All(IsPlausible))
            return;
        var log = _enemyLog ??= new CurlingLog();
        if (log.Frames.Count + frames.Length > CurlingLog.MaxFrames)
            return;
        var startsSkill = log.SkillFrameIndex == CurlingLog.NoSkill && skillFrameIndex >= 0 && skillFrameIndex <= frames.Length;
        log.AddFrames(frames, startsSkill ? skillFrameIndex : CurlingLog.NoSkill);
    }

    private void OnRemoteChangeTurn()
    {
        if (_enemyThrow != EnemyThrow.Arriving)
            return;
        _enemyThrow = EnemyThrow.TurnChangeArrived;
        this.DelayUnscaled(AttackerSyncDelay, () =>
        {
            _enemyThrow = EnemyThrow.Over;
            State?.OnTurnChanged();
        });
    }

    private void OnRemoteSendStamp(int stampId) => State?.OnStampReceived(stampId);

    private void OnRemoteSendFinishedToPlay()
    {
        IsEnemyFinishedPlay = true;
        State?.OnEnemyFinishedToPlay();
    }
}
