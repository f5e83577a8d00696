using System.Globalization;
using Trovik.Rooms;

namespace Trovik;

// The room: who the opponent is, on what terms the two play, and what has gone wrong. Each callback of the service is
// recorded here first and then handed to the state.
public sealed partial class CurlingPresenter : IRoomCallbacks
{
    private const int SeedCount = 100000;

    private CurlingRoomProperty _roomProperty;
    private CurlingStoneProperty _playerProperty;
    private CurlingStoneProperty _enemyProperty;
    private CurlingError _errorFlag;
    private RoomPlayer? _enemyPlayer;
    private int _enemyUserId;
    private string _enemyNickname = "";
    private bool _areTermsFixed;

    public RoomClient Rooms { get; }

    public CurlingRoomProperty RoomProperty => _roomProperty;

    public CurlingStoneProperty PlayerProperty => _playerProperty;

    public CurlingStoneProperty EnemyProperty => _enemyProperty;

    /// <summary>Null against the computer, and again once the other player has left.</summary>
    public RoomPlayer? EnemyPlayer => _enemyPlayer;

    /// <summary>0 stands for the computer.</summary>
    public int EnemyUserId => IsCpuMode ? 0 : _enemyUserId;

    public string EnemyUserName => IsCpuMode ? _cpuName : _enemyNickname;

    public bool HasEnemy => IsCpuMode || EnemyPlayer != null;

    /// <summary>Whoever takes the seat of an opponent who left is not the one that the match was started with.</summary>
    public bool IsReadyToPlay =>
        IsCpuMode || (Rooms.Room?.PlayerCount == 2 && EnemyPlayer != null && !HasError(CurlingError.LeaveEmeny));

    public bool IsFirstAttacker => IsTutorial || Rooms.IsMasterClient == RoomProperty.IsMasterClientFirstAttacker;

    public bool IsConnecting => Rooms.IsConnected;

    /// <summary>Whether a match begun now uses a point of stamina, and pays its bonus for it.</summary>
    public bool SpendsStamina =>
        !_isPrivateMatch && UserData.Instance.Stamina.CalcCurrentStamina((int)DateUtil.ServerUnixTime()) > 0;

    /// <summary>Whether any of these has happened.</summary>
    public bool HasError(CurlingError errors) => (_errorFlag & errors) != 0;

    public void Connect() => Rooms.Connect(
        Scope.Require<GameSettings>().Server, BuildConfig.RealtimeAppId, CurlingFSM.GameVersion, Http.Current.Cookies);

    /// <summary>Also gives up an attempt to connect.</summary>
    public void Disconnect() => Rooms.Disconnect();

    public bool LeaveRoom() => Rooms.LeaveRoom();

    /// <summary>
    /// From here on the opponent can change neither the room's properties nor its own. With another match id, for one, the
    /// server would refuse this player's result.
    /// </summary>
    public void FixTerms() => (_areTermsFixed, _court.Seed) = (true, RoomProperty.Seed);

    void IRoomCallbacks.OnServiceConnected() => State?.OnServiceConnected();

    void IRoomCallbacks.OnServerConnected() => State?.OnServerConnected();

    void IRoomCallbacks.OnServiceConnectFailed(DisconnectCause cause) => State?.OnServiceConnectFailed(cause);

    void IRoomCallbacks.OnAuthenticationFailed(string message) => State?.OnAuthenticationFailed(message);

    void IRoomCallbacks.OnUserLimitReached() => Note(CurlingError.MaxCCU)?.OnUserLimitReached();

    void IRoomCallbacks.OnConnectionLost(DisconnectCause cause) => Note(CurlingError.ConnectionError)?.OnConnectionLost(cause);

    void IRoomCallbacks.OnServiceDisconnected() => Note(CurlingError.LeavePlayer)?.OnServiceDisconnected();

    void IRoomCallbacks.OnRoomCreated() => State?.OnRoomCreated();

    void IRoomCallbacks.OnRoomCreateFailed(RoomError code, string message) => State?.OnRoomCreateFailed(code, message);

    void IRoomCallbacks.OnRoomJoinFailed(RoomError code, string message) => State?.OnRoomJoinFailed(code, message);

    void IRoomCallbacks.OnRandomJoinFailed(RoomError code, string message) => State?.OnRandomJoinFailed(code, message);

    void IRoomCallbacks.OnRoomLeft() => Note(CurlingError.LeavePlayer)?.OnRoomLeft();

    void IRoomCallbacks.OnRoomJoined()
    {
        UpdateEnemyPlayer(Rooms.Room?.OtherPlayer);
        _roomProperty.FromProperty(Rooms.Room?.Properties);
        State?.OnRoomJoined();
    }

    void IRoomCallbacks.OnOtherPlayerJoined(RoomPlayer player)
    {
        UpdateEnemyPlayer(player);
        State?.OnOtherPlayerJoined(player);
    }

    void IRoomCallbacks.OnOtherPlayerLeft(RoomPlayer player)
    {
        UpdateEnemyPlayer(null);
        Note(CurlingError.LeaveEmeny)?.OnOtherPlayerLeft(player);
    }

    void IRoomCallbacks.OnRoomPropertiesChanged(PropertyTable changes)
    {
        if (!_areTermsFixed)
            _roomProperty.FromProperty(changes);
        State?.OnRoomPropertiesChanged(changes);
    }

    void IRoomCallbacks.OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes)
    {
        if (!_areTermsFixed && player != Rooms.LocalPlayer)
            _enemyProperty.FromProperty(changes);
        State?.OnPlayerPropertiesChanged(player, changes);
    }

    private CurlingFSM? Note(CurlingError error)
    {
        _errorFlag |= error;
        return State;
    }

    private void InitializeNetworking()
    {
        var user = UserData.Instance;
        var coatEffectId = IsTutorial ? Rules.tutorial_coat_effect
            : Rules.character_roulette_id != 0 ? Rules.character_roulette_id
            : MasterData.Instance.CoatEffect.Array.Random()?.id ?? 0;
        _roomProperty.Update(Application.Random.Next(SeedCount), Guid.NewGuid().ToString(), coatEffectId, user.GameScore);

        Rooms.LocalPlayer.UserId = user.ID.ToString(CultureInfo.InvariantCulture);
        Rooms.BackgroundTimeout = TimeSpan.FromSeconds(_isPrivateMatch ? 60 : 10);
        _disposables.Add(AcceptCalls(Rooms.Listen(this)));
        ChangeState(_isPrivateMatch && !UserData.IsPrivateRoomHost
            ? new CurlingFSM_Matching(this, UserData.PrivateRoomId)
            : new CurlingFSM_Matching(this, _isPrivateMatch));
        GlobalCanvas.AdManager.PreloadInterstitialIfNeeded();
    }

    private void UpdatePlayerProperty()
    {
        var user = UserData.Instance;
        if (IsTutorial)
            _playerProperty.UpdateForTutorial(Rules.tutorial_player_stone, user.CalcCurrentRank(), user.ConsecutiveWinCount);
        else
            _playerProperty.Update(user.Stone, user.CalcCurrentRank(), user.ConsecutiveWinCount, HasSkillBonus, SpendsStamina);
        Rooms.LocalPlayer.Nickname = user.PlayerName.Value;
        Rooms.SetPlayerProperties(_playerProperty.ToProperty());
    }

    // The name and the id outlast the player: the result is reported and shown when the opponent may have left.
    private void UpdateEnemyPlayer(RoomPlayer? player)
    {
        _enemyPlayer = player;
        if (player == null || _areTermsFixed)
            return;
        _enemyNickname = player.Nickname;
        _enemyUserId = int.TryParse(player.UserId, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 0;
        _enemyProperty.FromProperty(player.Properties);
    }
}
