/*
 * Creates the stones, drives the physics of the player's throw and counts throws on both sides.
 * Between StartSimulation and StopSimulation the presenter's fixed step calls UpdateSimulation,
 * which steps the physics, writes the stones that moved into the player's log and passes that log
 * on for the opponent's device to play back. The network id given at creation ties a stone to its
 * log entries, its minimap mark and the remote calls. After a throw, the change of turn refreshes
 * the house effect, and the two attack counts decide when the match is finished.
 */
namespace Trovik;

// The stones, the physics of a throw, and the bookkeeping between two turns.
public sealed partial class CurlingPresenter
{
    private const float CameraGlideSec = 1;

    /// <summary>
    /// Positions and angles just before the current physics step, refilled on each step so that the
    /// list is reused.
    /// </summary>
    private readonly List<(CurlingStone Stone, Vector2 Position, float Angle)> _beforeStep = [];
    /// <summary>
    /// Stones that have moved since their last log entry by steps too small to be logged. LogCreep
    /// writes them out at the end of the throw.
    /// </summary>
    private readonly HashSet<CurlingStone> _creptUnlogged = [];
    private CurlingLog _playerLog = new();
    private CurlingStone? _currentPlayerStone;
    private CurlingStone? _currentEnemyStone;
    private bool _enableSimulation;
    private float _elapsedFromTurnStart;
    private int _playerAttackedCount;
    private int _enemyAttackedCount;

    /// <summary>The pause between the end of a throw and the next stone.</summary>
    public static float TurnChangeDelay => 2;

    /// <summary>
    /// Every stone of the match by network id, which is its number in the order of throws. None is ever removed.
    /// </summary>
    public IReadOnlyDictionary<int, CurlingStone> AllStones => _court.AllStones;

    /// <summary>The player's newest stone, until the opponent brings one.</summary>
    public CurlingStone? CurrentStone => _currentPlayerStone;

    /// <summary>
    /// Null again as soon as the player's next stone is created, since CreateStone sets one of the
    /// two current stones and clears the other.
    /// </summary>
    public CurlingStone? CurrentEnemyStone => _currentEnemyStone;

    public int PlayerAttackedCount => _playerAttackedCount;

    public int EnemyAttackedCount => _enemyAttackedCount;

    public int RemainShotCount => Rules.max_stone_shot - PlayerAttackedCount;

    /// <summary>
    /// Both sides must have used up their stones, so a count has to be raised before this is asked
    /// about the throw just made.
    /// </summary>
    public bool IsFinished => PlayerAttackedCount >= Rules.max_stone_shot && EnemyAttackedCount >= Rules.max_stone_shot;

    /// <summary>Simulated time since the player's throw began.</summary>
    public float ElapsedSecFromTurnStart => _elapsedFromTurnStart;

    public bool IsAllStonedStopped => AllStones.Values.All(stone => stone.IsStopped);

    public void CreateNextStone() => OnCreateNextStone();

    /// <summary>
    /// The id is the count plus one: with three stones on the court the new one gets 4. This stays
    /// unique because stones are not removed. The opponent is sent the same id, under which later
    /// log frames name the stone.
    /// </summary>
    public void OnCreateNextStone()
    {
        var stone = CreateStone(PlayerProperty, AllStones.Count + 1, isMine: true);
        CurlingSheet.StoneIndicator.AddStone(stone);
        CallEnemy(nameof(OnRemoteCreateStone), stone.NetworkId, Rooms.LocalPlayer);
    }

    public CurlingStone CreateNextCpuStone() => CreateStone(EnemyProperty, AllStones.Count + 1, isMine: false);

    public void ShootPlayerStone(Vector2 force, float torque)
    {
        if (CurrentStone is { } stone)
            OnAddForceToStone(stone, force, torque);
    }

    /// <summary>From now on every fixed step moves the stones and logs them.</summary>
    public void StartSimulation()
    {
        (_enableSimulation, _elapsedFromTurnStart) = (true, 0);
        // Playing back the opponent's throw gives stones a velocity, which must not carry over
        // into this throw's physics.
        foreach (var stone in AllStones.Values)
            stone.ResetVelocity();
        (_playerLog, _enemyLog) = (new CurlingLog(), null);
    }

    public void StopSimulation()
    {
        // The creep must be logged before the forced send, and before the elapsed time goes back
        // to zero, because its frame is stamped with that time.
        LogCreep();
        SendPlayerLogIfNeeded(force: true);
        (_enableSimulation, _elapsedFromTurnStart) = (false, 0);
    }

    /// <summary>One step of a throw that nobody else watches, and that therefore needs no log.</summary>
    public void StepWithoutLog()
    {
        _scene.Physics.Step(Time.FixedDelta);
        UpdatePanel(Time.FixedDelta);
        UpdateMinimapStones();
    }

    /// <summary>
    /// Places a stone without physics, as the playback of a log does. Collisions are checked on the
    /// way because no physics step will report them.
    /// </summary>
    public void UpdateStoneTransform(CurlingStone stone, Vector2 position, float angle)
    {
        stone.UpdateTransform(position, angle, checkCollision: true);
        Minimap.UpdateStone(stone.NetworkId, position);
    }

    public void UpdateMinimapStones()
    {
        foreach (var (id, stone) in AllStones)
            Minimap.UpdateStone(id, stone.Position);
    }

    public void FinishPlayerAttack() => _playerAttackedCount++;

    public void ChangeTurn() => OnSendChangeTurn();

    /// <summary>
    /// The state hears of the end of the turn first and may already hand over to its successor in
    /// that call; the remaining steps still run afterwards.
    /// </summary>
    public void OnSendChangeTurn()
    {
        InvokePanelForTurnFinish();
        Sound.PlayTurnChangeSE();
        State?.OnTurnChanged();
        UpdateHouseEffect();
        CallEnemy(nameof(OnRemoteChangeTurn));
    }

    public void FinishEnemyAttack()
    {
        _enemyAttackedCount++;
        _enemyThrow = EnemyThrow.None;
        // The skill ends before the house effect is worked out below, so the stones are measured
        // without it running.
        FinishSkill();
        InvokePanelForTurnFinish();
        Sound.PlayTurnChangeSE();
        UpdateHouseEffect();
    }

    /// <summary>
    /// The state is told before the throw is counted, so IsFinished does not yet include this throw
    /// inside OnTurnChanged.
    /// </summary>
    public void FinishCpuTurn()
    {
        State?.OnTurnChanged();
        FinishEnemyAttack();
    }

    private CurlingStone CreateStone(CurlingStoneProperty property, int networkId, bool isMine)
    {
        var stone = _court.CreateStone(property, networkId, isMine);
        (_currentPlayerStone, _currentEnemyStone) = (isMine ? stone : null, isMine ? null : stone);
        CurlingSheet.UpdateTarget(stone, CameraGlideSec);
        Minimap.AddStone(networkId, stone.Position, isMine);
        return stone;
    }

    private void OnAddForceToStone(CurlingStone stone, Vector2 force, float torque)
    {
        CallEnemy(nameof(OnRemoteAddForce), stone.NetworkId, force, torque);
        stone.Shoot(force, torque);
    }

    private void UpdateSimulation()
    {
        _beforeStep.Clear();
        foreach (var stone in AllStones.Values)
            _beforeStep.Add((stone, stone.Position, stone.CalcAngle()));
        _scene.Physics.Step(Time.FixedDelta);
        _elapsedFromTurnStart += Time.FixedDelta;

        var hasMoved = false;
        foreach (var (stone, before, angleBefore) in _beforeStep)
        {
            var (position, angle) = (stone.Position, stone.CalcAngle());
            // The comparison is with the position before this step, not the last logged one, so a
            // slow stone can drift on without ever passing this test.
            if (Maths.Approximately(position.X, before.X) && Maths.Approximately(position.Y, before.Y)
                && Maths.Approximately(angle, angleBefore))
            {
                // An exact comparison, which catches the movement that the approximate one lets
                // through. A change of angle alone is not noted.
                if (position != before)
                    _creptUnlogged.Add(stone);
                continue;
            }

            // The log entry holds the absolute position, so it also covers whatever the stone
            // crept before.
            _creptUnlogged.Remove(stone);
            // The frame is opened by the first stone that moved: two moving stones share one
            // frame, and a step without movement adds none.
            if (!hasMoved)
                _playerLog.AddFrame(_elapsedFromTurnStart);
            hasMoved = true;
            _playerLog.AddStone(stone.NetworkId, position, angle);
            Minimap.UpdateStone(stone.NetworkId, position);
        }

        SendPlayerLogIfNeeded(force: !hasMoved);
    }

    // Steps too small to log add up to thousandths of a unit, which on the edge of a ring would have the two players report
    // different scores.
    private void LogCreep()
    {
        if (_creptUnlogged.Count > 0)
            _playerLog.AddFrame(ElapsedSecFromTurnStart);
        foreach (var stone in AllStones.Values.Where(_creptUnlogged.Contains))
            _playerLog.AddStone(stone.NetworkId, stone.Position, stone.CalcAngle());
        // Emptied here because StartSimulation does not do it, and leftovers would end up in the
        // next throw's log.
        _creptUnlogged.Clear();
    }

    /// <summary>
    /// Judges every stone anew, so one that has been knocked out of the inner house loses the
    /// effect again.
    /// </summary>
    private void UpdateHouseEffect()
    {
        foreach (var (id, stone) in AllStones)
        {
            var freezes = stone.EnableToApplyHouseEffect && CurlingHouse.IsCompletelyEnclosingInInnerHouse(stone);
            if (freezes)
                stone.ApplyHouseEffect();
            else
                stone.RemoveHouseEffect();
            Minimap.UpdateHouseEffect(id, freezes);
        }

        // Counts stones, not stops: own stones with stop counts of 2, 0 and 1 give 2.
        var frozenOnce = AllStones.Values.Count(stone => stone.IsMine && stone.StopInsideHouseCount > 0);
        AchievedMission.Update(CurlingMissionType.StopInsideHouse, frozenOnce);
    }
}
