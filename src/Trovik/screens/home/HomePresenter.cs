/*
 * Ties the home events to the player's stone data and to the scene changes. The stone and
 * decoration ids last known to the server are compared with the current ones, and SendStoneThen
 * uses this to send a changed choice before any step that depends on it. OnCreated and OnStart
 * prepare the screen and request the player's state, and RegisterHomeEvent connects the controls
 * once that has arrived and no tutorial is due. Private matches are passed on through static
 * fields of UserData, which must be set before play begins.
 */
namespace Trovik;

/// <summary>
/// The player's choice of stone and the ways out of the home screen. A choice is made on the device, and sent only when
/// something else will need it. Arriving and the popups are in the files beside this one.
/// </summary>
internal sealed partial class HomePresenter(HomeLayout ui, HomeView view, HomeEvent events) : Presenter(ui.Root)
{
    /// <summary>
    /// The latest request, whether the arrival or a sent choice; pausing and the settings check it
    /// to avoid a second one alongside.
    /// </summary>
    private Routine? _connecRoutine;
    /// <summary>
    /// Blocks touches while the screen slides away, and by not being null also marks that leaving
    /// has begun.
    /// </summary>
    private TouchBlockingScope? _leaving;
    private int _originalStoneId;
    private int _originalDecoId;

    private static UserStoneData Stone => UserData.Instance.Stone;

    /// <summary>The server does not know the player's choice yet.</summary>
    private bool IsStoneChanged => _originalStoneId != Stone.CurrentStoneId || _originalDecoId != Stone.CurrentDecoId;

    public void Open() => view.Show();

    public void PlayCurling() => OnPlayCurling();

    public void OnPlayCurling() => SendStoneThen(TransitionToCurling);

    protected override void OnCreated()
    {
        ResetPrivateMatch();
        // Sets a baseline before the server answers, so the ids, zero until now, do not pass for a
        // changed choice.
        MarkStoneAsSent();
        ui.StoneEditPopup.OnStoneChanged = OnStoneEdited;
        ui.DecoEditPopup.OnDecoChanged = OnDecoEdited;
        events.OnCancelTutorial += OnCancelTutorial;
        GlobalCanvas.BannerDownloader.OnDownloaded = OnDownloadedBanner;
    }

    protected override void OnStart()
    {
        _connecRoutine = StartRoutine(SendHomeApi());
        GlobalCanvas.AdManager.PreloadInterstitialIfNeeded();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Sends the choice while the game goes to the background, with nothing to follow; a
        // request already running is left alone.
        if (paused && IsStoneChanged && !_connecRoutine.IsRunning())
            SendStoneThen(null);
    }

    protected override void OnDestroyed()
    {
        // Releases the touch block if the screen is destroyed before its hide animation ends.
        _leaving?.Dispose();
        // Clears the handler only if it is still this presenter's own, so one set by another
        // screen survives.
        if (GlobalCanvas.BannerDownloader.OnDownloaded == OnDownloadedBanner)
            GlobalCanvas.BannerDownloader.OnDownloaded = null;
    }

    private static void ResetPrivateMatch() => (UserData.IsPrivateRoomHost, UserData.PrivateRoomId) = (false, "");

    private static void OnLongPressUpdated(HomeEditPopup picker, float rate, bool show)
    {
        // The picker opens only when the press has reached its full length, a rate of 1.
        if (rate >= 1 && show)
            picker.Show();
    }

    /// <summary>Until this has run, the screen's controls do nothing.</summary>
    private void RegisterHomeEvent()
    {
        // Must come before OnPlayCurling: handlers run in the order they were added, so the play
        // button drops any private room before the match starts.
        events.OnPlayCurling += ResetPrivateMatch;
        events.OnPlayCurling += OnPlayCurling;
        events.OnOpenPrivateMatch += OnOpenPrivateMatch;
        events.OnStoneChanged += OnStoneChanged;
        events.OnDecoChanged += OnDecoChanged;
        events.OnOpenShop += OnOpenShop;
        events.OnOpenRanking += OnOpenRanking;
        events.OnOpenSetting += OnOpenSetting;
        events.OnOpenSNS += OnOpenSNS;
        events.OnOpenCoupon += OnOpenCoupon;
        events.OnGotoInfo += OnGotoInfo;
        events.OnOpenStaminaInfo += OnOpenStaminaInfo;
        events.OnWatchMovie += OnWatchMovie;
        events.OnBack += OnBack;
        ui.StoneForwardButton.OnUpdateLongPress = ui.StoneBackwardButton.OnUpdateLongPress = OnStoneLongPressUpdated;
        ui.DecoForwardButton.OnUpdateLongPress = ui.DecoBackwardButton.OnUpdateLongPress = OnDecoLongPressUpdated;
    }

    private void OnStoneChanged(bool forward)
    {
        Stone.MoveCurrentStone(forward);
        view.UpdateStoneWithAnimation(Stone.CurrentStoneId, forward);
    }

    private void OnDecoChanged(bool forward)
    {
        Stone.MoveCurrentDeco(forward);
        view.UpdateDecoWithAnimation(Stone.CurrentDecoId, forward);
    }

    private void OnStoneEdited(int stoneId)
    {
        // Picking the current stone again, or one that the data refuses, plays no animation.
        if (stoneId != Stone.CurrentStoneId && Stone.UpdateCurrentStone(stoneId))
            view.UpdateStoneWithAnimation(stoneId, changeForward: true);
    }

    private void OnDecoEdited(int decoId)
    {
        if (decoId != Stone.CurrentDecoId && Stone.UpdateCurrentDeco(decoId))
            view.UpdateDecoWithAnimation(decoId, changeForward: true);
    }

    private void OnStoneLongPressUpdated(float rate, bool show) => OnLongPressUpdated(ui.StoneEditPopup, rate, show);

    private void OnDecoLongPressUpdated(float rate, bool show) => OnLongPressUpdated(ui.DecoEditPopup, rate, show);

    private void OnCreatePrivateRoom()
    {
        (UserData.IsPrivateRoomHost, UserData.PrivateRoomId) = (true, "");
        // Calls the method and not the event, because the event would first run ResetPrivateMatch
        // and lose the room just set.
        OnPlayCurling();
    }

    private void OnJoinPrivateRoom(string roomId)
    {
        (UserData.IsPrivateRoomHost, UserData.PrivateRoomId) = (false, roomId);
        OnPlayCurling();
    }

    private void OnOpenShop() => TransitionTo(SceneName.Shop);

    private void OnOpenRanking() => TransitionTo(SceneName.Ranking);

    private void TransitionTo(string sceneName) => SendStoneThen(() => GlobalCanvas.Transition(sceneName));

    private void TransitionToCurling()
    {
        // A second request to play while the screen is already leaving is dropped, so the
        // transition is not queued twice.
        if (_leaving != null)
            return;
        _leaving = new TouchBlockingScope();
        PlayTransitionVoice(SceneName.Curling);
        // The handler is added before Hide is called, so the end of the hiding cannot be missed;
        // the scene changes only then.
        view.OnPostHide += () =>
        {
            _leaving.Dispose();
            GlobalCanvas.Transition(SceneName.Curling);
        };
        view.Hide(forceHide: true);
    }

    private void MarkStoneAsSent() => (_originalStoneId, _originalDecoId) = (Stone.CurrentStoneId, Stone.CurrentDecoId);

    /// <summary>
    /// With nothing to send, the next step runs at once; otherwise it runs only after the server
    /// has accepted the choice.
    /// </summary>
    private void SendStoneThen(Action? onFinished)
    {
        if (IsStoneChanged)
            _connecRoutine = StartRoutine(SendUpdateDecoApi(onFinished));
        else
            onFinished?.Invoke();
    }

    private IEnumerator SendUpdateDecoApi(Action? onFinished)
    {
        using var connecting = new ConnectingScope();
        // A stone without a decoration is sent with a null deco_id, whatever the current
        // decoration id is.
        using var request = ApiRequest.Create(ApiType.ProfileDeco, new ApiRequestSchema.ProfileUpdateDecoApi
        {
            stone_id = Stone.CurrentStoneId,
            deco_id = Stone.IsWearingDeco ? Stone.CurrentDecoId : null,
        });
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.ProfileUpdateDecoApi? response))
        {
            // On failure the next step is dropped and the player goes to the title, where the
            // private room is reset as well.
            OpenApiErrorPopup(request, () => GlobalCanvas.Transition(SceneName.Title, ResetPrivateMatch));
            yield break;
        }

        UserData.Instance.UpdateProfile(response.profile);
        // Runs after the profile is updated, so the baseline matches the ids that the server has
        // confirmed.
        MarkStoneAsSent();
        if (!GotoTitleIfNeed())
            onFinished?.Invoke();
    }
}
