using Trovik.Services;

namespace Trovik;

/// <summary>
/// A curtain behind which one of the social network's videos plays. It reports once, after it has left the stack.
/// </summary>
public sealed class FacebookRewardMoviePlayer(Node node, ISocialVideoNetwork network) : UIGroupWindow(node)
{
    private ISocialVideo? _rewardedVideoAd;
    private string _errorString = "";
    private bool didClose;

    public enum PlayMovieStatus
    {
        NotPlayed,
        Loading,
        Succeded,
        LoadFailed,
        PlayFailed,
        Playing,
    }

    public Action? OnPlaySuccess { get; set; }

    /// <summary>The video's screen went away without being closed.</summary>
    public Action? OnPlayFailuer { get; set; }

    public Action<string>? OnLoadFailuer { get; set; }

    public PlayMovieStatus PlayStatus { get; private set; }

    public static FacebookRewardMoviePlayer Create() => new(
        Kit.Page("SocialVideo", new Box { Color = Palette.Ink.WithAlpha(0.8f) }.Fill(), Kit.Icon("video", 120)),
        OutsideServices.Current.SocialVideo);

    public void Play()
    {
        OnPostShow += Load;
        Show();
    }

    // Hiding the curtain early would leave the caller waiting for a report for ever.
    public override void OnBack() { }

    protected override void OnDestroyed() => _rewardedVideoAd?.Dispose();

    // The curtain ignores the back key, so a call that throws must end the play as surely as a failure that is reported.
    private void Load()
    {
        if (!OutsideCall.Succeeds(() => Load(_rewardedVideoAd = network.Create(BuildConfig.SocialVideoPlacementId))))
            Complete(PlayMovieStatus.LoadFailed);
    }

    private void Load(ISocialVideo video)
    {
        video.OnLoaded = () =>
        {
            (didClose, PlayStatus) = (false, PlayMovieStatus.Playing);
            if (!OutsideCall.Succeeds(video.Show))
                Complete(PlayMovieStatus.PlayFailed);
        };
        video.OnFailed = error =>
        {
            _errorString = error;
            Complete(PlayMovieStatus.LoadFailed);
        };
        video.OnClosed = () =>
        {
            didClose = true;
            Complete(PlayMovieStatus.Succeded);
        };
        video.OnScreenDestroyed = () =>
        {
            if (!didClose)
                Complete(PlayMovieStatus.PlayFailed);
        };
        video.Load();
    }

    private void Complete(PlayMovieStatus status)
    {
        if (PlayStatus is PlayMovieStatus.Succeded or PlayMovieStatus.LoadFailed or PlayMovieStatus.PlayFailed)
            return;
        PlayStatus = status;
        OnPoppedFromStack += Report;
        Hide();
    }

    private void Report()
    {
        if (PlayStatus == PlayMovieStatus.PlayFailed)
            OnPlayFailuer?.Invoke();
        else if (PlayStatus == PlayMovieStatus.Succeded)
            OnPlaySuccess?.Invoke();
        else
            OnLoadFailuer?.Invoke(_errorString);
        (OnPlaySuccess, OnPlayFailuer, OnLoadFailuer, PlayStatus) = (null, null, null, PlayMovieStatus.NotPlayed);
    }
}
