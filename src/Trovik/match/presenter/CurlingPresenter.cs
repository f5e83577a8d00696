/*
 * Runs a match from creation to teardown and passes control to the current state. OnCreated wires
 * up the view and the player's properties, and OnStart then sets up the networking, which enters
 * the first state. From there each fixed step advances the skill, the physics, the state and the
 * score in that order, while states replace one another through ChangeState. Subscriptions
 * gathered in one list along the way are released in OnDestroyed.
 */
using Trovik.Rooms;

namespace Trovik;

/// <summary>
/// The owner of one match. It knows everything about it and can do everything in it; the current <see cref="CurlingFSM"/>
/// state decides when. This file holds its life and its fixed step, and each file beside it one topic.
/// </summary>
public sealed partial class CurlingPresenter : Presenter
{
    private readonly Scene _scene;
    private readonly CurlingCourt _court;
    private readonly Func<ResultData, UIGroup> _openResult;
    private readonly Observable<int> _playerScore = new(0);
    private readonly Observable<int> _enemyScore = new(0);
    private readonly List<IDisposable> _disposables = [];
    /// <summary>
    /// Read once at construction, so the match keeps its kind even if the user data changes later.
    /// True for the host and for a guest who has a room id.
    /// </summary>
    private readonly bool _isPrivateMatch = UserData.IsPrivateRoomHost || UserData.PrivateRoomId != "";
    private CurlingFSM? _state;

    public CurlingPresenter(
        Scene scene,
        CurlingCourt court,
        CurlingView view,
        CurlingTutorial tutorial,
        CurlingSound sound,
        RoomClient rooms,
        Func<ResultData, UIGroup> openResult) : base(new Node("Match"))
    {
        (_scene, _court, _openResult) = (scene, court, openResult);
        (CurlingView, Tutorial, Sound, Rooms) = (view, tutorial, sound, rooms);
    }

    /// <summary>Who the opponent is.</summary>
    public enum PlayMode
    {
        /// <summary>A player on another device.</summary>
        Manual,
        CPU,
    }

    /// <summary>Null only until the match starts.</summary>
    public CurlingFSM? State => _state;

    public CurlingView CurlingView { get; }

    public CurlingTutorial Tutorial { get; }

    public CurlingSound Sound { get; }

    public CurlingMinimap Minimap => CurlingView.Minimap;

    public CurlingSheet CurlingSheet => _court.Sheet;

    public CurlingHouse CurlingHouse => _court.CurlingHouse;

    public CurlingEffect Effect => _court.Effect;

    public Node StoneOrigin => _court.StoneOrigin;

    public PlayMode CurrentPlayMode { get; private set; }

    public bool IsCpuMode => CurrentPlayMode == PlayMode.CPU;

    public bool IsManualMode => CurrentPlayMode == PlayMode.Manual;

    /// <summary>
    /// Fixed at construction, so progress saved during the match does not turn the tutorial off
    /// halfway.
    /// </summary>
    public bool IsTutorial { get; } = UserData.Instance.TutorialProgress == 0;

    public AchievedMission AchievedMission { get; } = new();

    private static ConstantData Rules => MasterData.Instance.Constant;

    /// <summary>
    /// The old state finishes while it is still the current one, and the new one is current before
    /// it starts. OnStarted comes last, so a state may move straight on to another from there.
    /// </summary>
    public void ChangeState(CurlingFSM state)
    {
        _state?.OnFinished();
        _state = state;
        state.OnStarted();
    }

    public void UpdateScore()
    {
        CurlingHouse.UpdateScore(AllStones);
        _playerScore.Value = CurlingHouse.PlayerScore;
        _enemyScore.Value = CurlingHouse.EnemyScore;
    }

    protected override void OnCreated()
    {
        Tutorial.Node.Active = IsTutorial;
        UpdateValidStoneDirection();
        SubscribeToField();
        UpdatePlayerProperty();
        CurlingView.UpdateGainedCoin(0);
        _disposables.Add(_playerScore.Subscribe(CurlingView.UpdatePlayerScore));
        _disposables.Add(_enemyScore.Subscribe(CurlingView.UpdateEnemyScore));
    }

    protected override void OnStart()
    {
        CurlingView.UpdateSkillCount(RemainSkillCount);
        GlobalCanvas.HideLoading();
        Application.Device.KeepScreenAwake(true);
        // State is null until this call, which is why callers use it with a null check.
        InitializeNetworking();
        InitializeAd();
    }

    /// <summary>
    /// The skill acts before the physics, so its change counts in the same step. The score comes
    /// last because the state may also move stones, as the playback of an opponent's throw does. A
    /// cut-in holds back only the simulation and its panel.
    /// </summary>
    protected override void OnFixedUpdate()
    {
        _skill?.OnFixedUpdate();
        if (_enableSimulation && !IsInSkillCutin)
        {
            UpdateSimulation();
            UpdatePanel(Time.FixedDelta);
        }

        State?.OnFixedUpdated();
        UpdateScore();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Noted before the state is told, so its handler already sees the error. Coming back to
        // the foreground does not clear it here.
        if (paused)
            _errorFlag |= CurlingError.EnterBackground;
        State?.OnApplicationPause(paused);
    }

    protected override void OnDestroyed()
    {
        // The room listener is among these, so it is released before the disconnect below.
        _disposables.ForEach(disposable => disposable.Dispose());
        Disconnect();
        Application.Device.KeepScreenAwake(false);
    }
}
