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
    // Only the network's own calls are its failures; the game's answers to it are the game's own.
    private void Load()
    {
        if (!OutsideCall.Succeeds(() => _rewardedVideoAd = network.Create(BuildConfig.SocialVideoPlacementId))
            || _rewardedVideoAd is not { } video)
        {
            Complete(PlayMovieStatus.LoadFailed);
            return;
        }

        Listen(video);
        if (!OutsideCall.Succeeds(video.Load))
            Complete(PlayMovieStatus.LoadFailed);
    }

    private void Listen(ISocialVideo video)
    {
        video.OnLoaded = OutsideCall.Answering(() =>
        {
            (didClose, PlayStatus) = (false, PlayMovieStatus.Playing);
            if (!OutsideCall.Succeeds(video.Show))
                Complete(PlayMovieStatus.PlayFailed);
        });
        video.OnFailed = OutsideCall.Answering<string>(error =>
        {
            _errorString = error;
            Complete(PlayMovieStatus.LoadFailed);
        });
        video.OnClosed = OutsideCall.Answering(() =>
        {
            didClose = true;
            Complete(PlayMovieStatus.Succeded);
        });
        video.OnScreenDestroyed = OutsideCall.Answering(() =>
        {
            if (!didClose)
                Complete(PlayMovieStatus.PlayFailed);
        });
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
