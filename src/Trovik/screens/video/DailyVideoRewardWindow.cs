/*
 * Carries a reward from the watch button to the opener. A click plays the video, a watched video
 * starts the claim request, and the reply updates UserData before OnSucceeded is invoked. Failed
 * playback goes to OnFailedToPlay and a failed request to OnFailedByApi. Subclasses open the
 * window through Offer, which stores the reward type that the request sends later.
 */
namespace Trovik;

/// <summary>Offers one of the day's videos, plays it, claims its reward and tells its opener how that went.</summary>
internal abstract class DailyVideoRewardWindow : UIGroupWindow
{
    private readonly Label _body;
    private readonly RewardedVideo _video;
    private Routine? _connecRoutine;
    private VideoRewardType _videoRewardType;

    protected DailyVideoRewardWindow(DailyVideoLayout ui) : base(ui.Dialog.Node)
    {
        _body = ui.Body;
        _video = new RewardedVideo(Node)
        {
            OnWatched = () => _connecRoutine = StartRoutine(SendVideoRewardApi()),
            OnFailed = () => OnFailedToPlay?.Invoke(),
        };
        ui.WatchButton.onClick += OnWatchMovie;
        ui.CloseButton.onClick += OnClose;
        ui.Dialog.Backdrop.OnClicked += OnClose;
    }

    public Action? OnSucceeded { get; set; }

    public Action? OnFailedToPlay { get; set; }

    public Action<ApiRequest>? OnFailedByApi { get; set; }

    /// <summary>Lets a screen tell the player of either failure, and closes the window after that message.</summary>
    public void ReportFailuresTo(Presenter presenter)
    {
        OnFailedToPlay = () => presenter.OpenMessageWithLocalizedKey("", "cu_error_movie", Hide);
        OnFailedByApi = request => presenter.OpenApiErrorPopup(request, Hide);
    }

    protected void Offer(VideoRewardType type)
    {
        _videoRewardType = type;
        UpdateRemainWatchableCount(type);
        Show();
    }

    private void UpdateRemainWatchableCount(VideoRewardType type) =>
        _body.Text = LocalizedString.ReplaceWithKey("dva_body", "count", UserData.Instance.CalcRemainWatchVideoCount(type));

    private void OnClose()
    {
        // The close button and the backdrop are ignored during playback, because the claim runs as
        // a routine of this window.
        if (!_video.IsPlaying)
            Hide();
    }

    // A video begun from a window that is on its way out would have nobody to claim its reward.
    private void OnWatchMovie()
    {
        // A claim still under way also refuses the click, so a second video cannot start before
        // the first is settled.
        if (!IsAnimating && !GlobalCanvas.IsConnecting && !_connecRoutine.IsRunning())
            _video.Play();
    }

    private IEnumerator SendVideoRewardApi()
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(
            ApiType.ReceiveVideoReward, new ApiRequestSchema.ReceiveDailyVideoRewardApi { type_id = (int)_videoRewardType });
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.ReceiveDailyVideoRewardApi? response))
        {
            // The request is disposed when this routine ends, so a handler should read what it
            // needs from it during the call.
            OnFailedByApi?.Invoke(request);
            yield break;
        }

        UserData.Instance.UpdateVideoRewardStatus(response.daily_video_reward_statuses);
        var gained = UserData.Instance.UpdateVirtualCurrency(response.virtual_currency);
        // Without a gain in coins there is no amount to show, so the sound plays and success is
        // told at once. With a gain of 50, say, the popup shows 50 and OnSucceeded waits until it
        // has left the stack.
        if (gained <= 0)
        {
            AudioManager.Instance.PlaySE(Sounds.Reward);
            OnSucceeded?.Invoke();
            yield break;
        }

        var received = GlobalCanvas.UIStack.PushTemplate(ItemReceivedPopup.Create);
        received.OnPoppedFromStack += () => OnSucceeded?.Invoke();
        received.Open((int)ItemType.Coin, 0, gained);
    }
}
