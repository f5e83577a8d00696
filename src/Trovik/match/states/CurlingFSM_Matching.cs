/*
 * Starts matching at once if connected, otherwise when the server reports the connection, and then
 * joins or creates a private or a random room. A second player or the computer's timer leads to
 * OnMatched, which shows the opponent and sends the start request. If that succeeds, the start
 * window closes after a delay, and its leaving the stack opens CurlingFSM_CharacterRoulette. The
 * callbacks share _isMatched and _hasFailed, which keep late timers and notices from matching
 * twice or reporting a second error.
 */
using System.Globalization;
using Trovik.Rooms;

namespace Trovik;

/// <summary>
/// Finds an opponent behind the start window: a stranger of about the same score, a friend by room number, or the computer
/// when nobody comes. Then it tells the game server that the match begins.
/// </summary>
public sealed class CurlingFSM_Matching(CurlingPresenter presenter, bool isPrivateMatch) : CurlingFSM(presenter)
{
    public const string LobbyName = "wqd-lobby";

    private const float DelayAfterMatching = 6;
    private const float TutorialWaitSec = 1;
    private const float ErrorDelay = 1.5f;
    private const int SecondSwipeSoundCharacter = 15;

    private readonly bool _isPrivateMatch = isPrivateMatch;
    /// <summary>
    /// Set only by the guest's constructor. In a private match, null therefore means that this
    /// player hosts the room.
    /// </summary>
    private readonly string? _privateRoomId;
    private CurlingStart? _startWindow;
    private CommonPopup? _errorPopup;
    private Routine? _cpuScheduler;
    private MatchTryMode _matchMode;
    private bool _isMatched;
    private bool _hasFailed;

    /// <summary>For the guest of a private room.</summary>
    public CurlingFSM_Matching(CurlingPresenter presenter, string privateRoomId) : this(presenter, isPrivateMatch: true) =>
        _privateRoomId = privateRoomId;

    /// <summary>
    /// The order counts, as OnRandomJoinFailed steps through it by incrementing. A new try belongs
    /// before FinalTry and needs its own arm in JoinRandomRoom, or it would search without a
    /// filter.
    /// </summary>
    private enum MatchTryMode
    {
        FirstTry,
        SecondaryTry,
        FinalTry,
    }

    private static ConstantData Rules => MasterData.Instance.Constant;

    private static UserData User => UserData.Instance;

    private static string OwnRoomNumber => User.ID.ToString(CultureInfo.InvariantCulture);

    private RoomClient Rooms => _presenter.Rooms;

    public override void OnStarted()
    {
        var stoneId = _presenter.PlayerProperty.StoneId;
        Voice.Load(stoneId, isPlayer: true);
        _presenter.Sound.UseSwipeSE2 = MasterData.Instance.Stone.ByID(stoneId)?.chara_id == SecondSwipeSoundCharacter;
        OpenStartWindow();
        _presenter.SetEnableBackgroundBlur(true);
        // The tutorial makes no connection here. Its computer opponent is scheduled once the
        // window has been shown.
        if (_presenter.IsTutorial)
            return;
        if (_presenter.IsConnecting)
            StartMatching();
        else
            _presenter.Connect();
    }

    public override void OnFinished()
    {
        _startWindow = null;
        // Otherwise the computer could still step in after the player has cancelled.
        _cpuScheduler?.Stop();
    }

    public override void OnStampReceived(int stampId) => _startWindow?.StampView.UpdateEnemyStamp(stampId);

    public override void OnServerConnected() => StartMatching();

    public override void OnServiceDisconnected() => OpenError();

    public override void OnRoomJoined() => CheckMatched();

    public override void OnOtherPlayerJoined(RoomPlayer player) => CheckMatched();

    public override void OnRoomCreateFailed(RoomError code, string message) => OpenError();

    public override void OnRoomJoinFailed(RoomError code, string message)
    {
        // Only a guest may try again. While the question is open, _errorPopup is set and keeps
        // OpenError silent; RetryJoin clears it.
        if (_privateRoomId == null)
            OpenError();
        else
            _errorPopup = _presenter.OpenConfirmWithLocalizedKey("", "cu_error_join_private_room", RetryJoin, GotoHome);
    }

    public override void OnRandomJoinFailed(RoomError code, string message)
    {
        if (_presenter.IsCpuMode)
            return;
        // From FirstTry, the first two failures each move the search one step on, and the third
        // creates a room to wait in.
        if (_matchMode < MatchTryMode.FinalTry)
        {
            _matchMode++;
            StartMatching();
        }
        else if (!CreateRandomRoom())
        {
            OpenError();
        }
    }

    /// <summary>
    /// Both bounds are exclusive: a score of 1000 with a tolerance of 100 finds 901 to 1099 in
    /// whole points. Invariant formatting keeps the device's language out of the filter.
    /// </summary>
    private static string ScoreFilter(int tolerance)
    {
        var (column, score) = (CurlingRoomProperty.KeyRankingPoint, User.GameScore);
        return FormattableString.Invariant($"{column} > {score - tolerance} AND {column} < {score + tolerance}");
    }

    private void OpenStartWindow()
    {
        var window = _startWindow = CurlingPresenter.OpenStartWindow();
        if (_presenter.IsTutorial)
        {
            window.HideBackButton();
            window.OnPostShow += ScheduleStartCpuMode;
        }
        else
        {
            window.OnGotoHome = OnCancelMatching;
        }

        if (_isPrivateMatch && _privateRoomId == null)
        {
            window.UpdatePrivateRoomId(OwnRoomNumber);
            window.HideHint();
        }

        if (_presenter.SpendsStamina)
            window.ShowStaminaIcon();
        var player = _presenter.PlayerProperty;
        window.UpdatePlayer(User.PlayerName.Value, player.Rank, player.WinCount);
        window.UpdatePlayerIcon(player);
        window.Show();
    }

    private void StartMatching()
    {
        // The room calls answer with a bool right away, and the outcome of the join or creation
        // arrives later in the callbacks. Only an immediate false is handled here.
        if (!(_isPrivateMatch ? StartPrivateMatch() : StartRandomMatch()))
            OpenError();
    }

    private void RetryJoin()
    {
        _errorPopup = null;
        StartMatching();
    }

    private bool StartPrivateMatch() => _privateRoomId != null
        ? Rooms.JoinRoom(_privateRoomId)
        : Rooms.CreateRoom(OwnRoomNumber, new() { IsVisible = false, Properties = _presenter.RoomProperty.ToProperty() });

    /// <summary>
    /// Creates a room only if the join call itself returns false. A join that fails later comes
    /// back through OnRandomJoinFailed.
    /// </summary>
    private bool StartRandomMatch() => JoinRandomRoom() || CreateRandomRoom();

    private bool JoinRandomRoom() => _matchMode switch
    {
        MatchTryMode.FirstTry => Rooms.JoinRandomRoom(LobbyName, ScoreFilter(Rules.first_match_tolerance), JoinOrder.Random),
        MatchTryMode.SecondaryTry => Rooms.JoinRandomRoom(LobbyName, ScoreFilter(Rules.second_match_tolerance), JoinOrder.Random),
        _ => Rooms.JoinRandomRoom(LobbyName, "", JoinOrder.FillFirst),
    };

    private bool CreateRandomRoom()
    {
        // The ranking point is listed for the lobby because ScoreFilter searches by that key.
        var options = new RoomOptions
        {
            Lobby = LobbyName,
            Properties = _presenter.RoomProperty.ToProperty(),
            LobbyProperties = [CurlingRoomProperty.KeyRankingPoint],
        };
        if (!Rooms.CreateRoom(null, options))
            return false;
        ScheduleStartCpuMode();
        return true;
    }

    /// <summary>
    /// The first call sets the deadline, and later ones leave it alone. The rule is in
    /// milliseconds, so 20000 would mean 20 seconds.
    /// </summary>
    private void ScheduleStartCpuMode() => _cpuScheduler ??= _presenter.DelayUnscaled(
        _presenter.IsTutorial ? TutorialWaitSec : Rules.max_matching_msec * 0.001, StartCpuMode);

    private void StartCpuMode()
    {
        // The timer keeps running after a match or an error and may still fire, so it has to be
        // ignored then.
        if (_isMatched || _hasFailed)
            return;
        _presenter.StartCpuMode();
        OnMatched();
    }

    private void CheckMatched()
    {
        // Runs for this player's own joining and for the other's. The one who creates the room
        // passes only when the second player makes the match ready.
        if (_isMatched || !_presenter.IsReadyToPlay)
            return;
        Rooms.CloseAndHideRoom();
        OnMatched();
    }

    private void OnMatched()
    {
        // Set before the start request goes out, so that further join notices or the timer cannot
        // send another.
        _isMatched = true;
        _startWindow?.OnGotoHome = null;
        _presenter.FixTerms();
        UpdateEnemy();
        StartRequest(SendStartApi());
    }

    private void UpdateEnemy()
    {
        var (player, enemy) = (_presenter.PlayerProperty, _presenter.EnemyProperty);
        _startWindow?.UpdateEnemy(_presenter.EnemyUserName, enemy.Rank, enemy.WinCount);
        _startWindow?.UpdateEnemyIcon(enemy);
        _startWindow?.PlayEnemyDiscovered();
        _presenter.CreateStageCoin();
        View.UpdateName(User.PlayerName.Value, _presenter.EnemyUserName);
        View.UpdateStoneIcon(player, enemy);
        View.UpdateBufIcon(player.HasSkillBonus, player.HasStaminaBonus, enemy.HasSkillBonus, enemy.HasStaminaBonus);
        Voice.Load(enemy.StoneId, isPlayer: false);
        _presenter.Sound.PlayStartJingle();
        _presenter.DelayUnscaled(1, () => Voice.PlayStart(isPlayer: true));
        _presenter.DelayUnscaled(2, () => Voice.PlayStart(isPlayer: false));
    }

    private IEnumerator SendStartApi()
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(
            _isPrivateMatch ? ApiType.StartPrivateCurling : ApiType.StartCurling,
            new ApiRequestSchema.StartCurlingApi { user_id = _presenter.EnemyUserId, room_id = _presenter.RoomProperty.UUID });
        yield return request.Send();
        // The connection may have failed while the request was under way. OpenError has then shown
        // its message already, and a second one must not follow.
        if (_hasFailed)
            yield break;
        if (request.IsOk)
        {
            _presenter.DelayUnscaled(DelayAfterMatching, CloseStartWindow);
            yield break;
        }

        // Has to come before Disconnect: the disconnection notice ends in OpenError, which stays
        // quiet once this is set.
        _hasFailed = true;
        _presenter.Disconnect();
        yield return Wait.Seconds(ErrorDelay);

        // The title signs in afresh.
        _presenter.OpenApiErrorPopup(request, () => GlobalCanvas.Transition(SceneName.Title));
    }

    private void CloseStartWindow()
    {
        // The opponent may have left during the delay after matching.
        if (!_presenter.IsReadyToPlay)
        {
            OpenError();
            return;
        }

        // The handler is attached before Hide, so the window cannot leave the stack unheard.
        _startWindow?.OnPoppedFromStack += GoNext;
        _startWindow?.Hide();
    }

    private void GoNext()
    {
        if (!_hasFailed)
            _presenter.ChangeState(new CurlingFSM_CharacterRoulette(_presenter));
    }

    private void OnCancelMatching()
    {
        _startWindow?.OnGotoHome = null;
        _startWindow?.HideBackButton();
        _presenter.ChangeState(new CurlingFSM_CancelMatching(_presenter));
    }

    // Once the computer has stepped in, what becomes of the connection no longer matters.
    private void OpenError()
    {
        if (_presenter.IsCpuMode || _hasFailed || _errorPopup != null)
            return;
        _hasFailed = true;
        _errorPopup = OpenErrorPopupAndTransitionToHome();
    }
}
