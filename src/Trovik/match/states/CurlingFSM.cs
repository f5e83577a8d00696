using Trovik.Rooms;

namespace Trovik;

/// <summary>
/// One state of a match. The presenter passes every event to the current one, which picks its successor; it does so as the
/// last step of a handler, since the successor starts inside that call.
/// <code>
/// Matching - CharacterRoulette - ChangeTurn - Attacking - WaitAttacking - Finish - Result
///                                         \__ Attacked (online) or CPU _/
/// </code>
/// Routines and delayed calls run on the presenter, and so outlast their state unless it stops them.
/// </summary>
public abstract class CurlingFSM(CurlingPresenter presenter)
{
    /// <summary>From a pull, in world units, to the throw's impulse.</summary>
    public const float ShotForceFactor = CourtPlan.ShotForceFactor;

    /// <summary>Only players of the same version meet.</summary>
    public const string GameVersion = "1";

    protected readonly CurlingPresenter _presenter = presenter;

    private Routine? _connectingRoutine;

    protected CurlingView View => _presenter.CurlingView;

    protected CurlingVoice Voice => _presenter.Sound.CurlingVoice;

    /// <summary>The pull that is thrown for a player who lets the time run out.</summary>
    protected Vector2 DefaultInputPos => _presenter.StoneOrigin.WorldPosition + new Vector2(0, -6);

    protected bool HasOwnTrouble =>
        !_presenter.Rooms.IsInRoom || _presenter.HasError(CurlingError.EnterBackground | CurlingError.LeavePlayer);

    protected bool IsEnemyGone => !_presenter.HasEnemy || _presenter.HasError(CurlingError.LeaveEmeny);

    public virtual void OnStarted() { }

    public virtual void OnFinished() { }

    public virtual void OnBeginDrag(Vector2 worldPos, Pointer eventData) { }

    public virtual void OnDrag(Vector2 worldPos, Pointer eventData) { }

    public virtual void OnEndDrag(Vector2 worldPos, Pointer eventData) { }

    public virtual void OnFixedUpdated() { }

    /// <summary>The throw is over, whoever made it.</summary>
    public virtual void OnTurnChanged() { }

    public virtual bool IsEnableSendStamp() => true;

    /// <summary>A state that sends no stamps shows none either.</summary>
    public virtual void OnStampReceived(int stampId)
    {
        if (IsEnableSendStamp())
            View.StampView.UpdateEnemyStamp(stampId);
    }

    public virtual void OnEnemyFinishedToPlay() { }

    public virtual bool IsEnableSkill() => false;

    public virtual void OnStartSkillCutin() { }

    public virtual void OnFinishSkillCutin() { }

    public virtual void OnApplicationPause(bool paused) { }

    public virtual void OnServiceConnected() { }

    public virtual void OnServerConnected() { }

    public virtual void OnServiceConnectFailed(DisconnectCause cause) { }

    public virtual void OnAuthenticationFailed(string message) { }

    public virtual void OnUserLimitReached() { }

    public virtual void OnConnectionLost(DisconnectCause cause) { }

    public virtual void OnServiceDisconnected() { }

    public virtual void OnRoomCreated() { }

    public virtual void OnRoomJoined() { }

    public virtual void OnRoomCreateFailed(RoomError code, string message) { }

    public virtual void OnRoomJoinFailed(RoomError code, string message) { }

    public virtual void OnRandomJoinFailed(RoomError code, string message) { }

    public virtual void OnRoomLeft() { }

    public virtual void OnOtherPlayerJoined(RoomPlayer player) { }

    public virtual void OnOtherPlayerLeft(RoomPlayer player) { }

    public virtual void OnRoomPropertiesChanged(PropertyTable changes) { }

    public virtual void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) { }

    protected static void GotoHome() => GlobalCanvas.Transition(SceneName.Home);

    /// <summary>The way out of a match that has not begun.</summary>
    protected CommonPopup OpenErrorPopupAndTransitionToHome()
    {
        var key = IsEnemyGone ? "cu_error_enemy_disconnected"
            : HasOwnTrouble ? "cu_error_player_disconnected"
            : _presenter.HasError(CurlingError.MaxCCU) ? "cu_error_max_ccu"
            : _presenter.HasError(CurlingError.ConnectionError) ? "cu_error_connection"
            : "cu_error_unknown";
        _presenter.Disconnect();
        return _presenter.OpenMessageWithLocalizedKey("", key, GotoHome);
    }

    /// <summary>Runs the steps of a server request, unless this state has one under way.</summary>
    protected void StartRequest(IEnumerator steps)
    {
        if (!_connectingRoutine.IsRunning())
            _connectingRoutine = _presenter.StartRoutine(steps);
    }

    protected ApiRequest CreateFinishRequest(IEnumerable<Definition.ResultStone> stones) => ApiRequest.Create(
        ApiType.FinishCurling,
        new ApiRequestSchema.FinishCurlingApi
        {
            room_id = _presenter.RoomProperty.UUID,
            result = new Definition.Result
            {
                obtained_virtual_currency_amount = _presenter.GainedCoin,
                house_inner_radius = _presenter.CurlingHouse.ScaledInnerRadius,
                house_outer_radius = _presenter.CurlingHouse.ScaledOuterRadius,
                stones = [.. stones],
            },
            completed_mission_ids = _presenter.AchievedMission.ToAchievedIdList(),
        });

    protected CurlingFSM CreateEnemyTurn() =>
        _presenter.IsCpuMode ? new CurlingFSM_CPU(_presenter) : new CurlingFSM_Attacked(_presenter);

    protected void GotoTurn(bool isPlayerTurn, bool withDelay)
    {
        var next = isPlayerTurn ? new CurlingFSM_Attacking(_presenter) : CreateEnemyTurn();
        _presenter.ChangeState(new CurlingFSM_ChangeTurn(_presenter, next, isPlayerTurn, withDelay));
    }

    /// <summary>What follows a throw that has been counted.</summary>
    protected void GotoNextTurnOrFinish(bool isPlayerTurn)
    {
        if (_presenter.IsFinished)
            _presenter.ChangeState(new CurlingFSM_Finish(_presenter));
        else
            GotoTurn(isPlayerTurn, withDelay: true);
    }

    protected void GotoErrorAndFinish() => _presenter.ChangeState(new CurlingFSM_ErrorAndFinish(_presenter));
}
