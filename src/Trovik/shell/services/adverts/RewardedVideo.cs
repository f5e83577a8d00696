namespace Trovik;

/// <summary>
/// How a screen plays a video for a reward: it picks the player, holds the music and covers the wait.
/// Each play ends in exactly one of the three actions, unless the screen has gone by then.
/// </summary>
public sealed class RewardedVideo(Node node) : Component(node)
{
    private const int ShortestCoverSeconds = 3;

    private Routine? _cover;
    private bool _isMovieAdPlaying;
    private bool _isMovieAdCompleted;

    /// <summary>The video was seen to its end and closed: the reward is due.</summary>
    public Action? OnWatched { get; set; }

    public Action? OnLeftEarly { get; set; }

    /// <summary>There was no video to show.</summary>
    public Action? OnFailed { get; set; }

    public bool IsPlaying => _isMovieAdPlaying;

    /// <summary>Ignored while a video plays.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        (_isMovieAdPlaying, _isMovieAdCompleted) = (true, false);

        // These come first, because a player may fail before its call returns.
        AudioManager.Instance.PauseBGM();
        _cover = StartRoutine(Cover());
        if (Platform.IsFacebookAppInstalled())
            PlayFacebookMovie();
        else
            PlayAdMovie();
    }

    protected override void OnDestroyed() => Finish(null);

    private static IEnumerator Cover()
    {
        using var connecting = new ConnectingScope();
        yield return Wait.UnscaledSeconds(Math.Max(ShortestCoverSeconds, MasterData.Instance.Constant.load_video_sec));
    }

    private void PlayFacebookMovie()
    {
        var player = GlobalCanvas.UIStack.PushTemplate(FacebookRewardMoviePlayer.Create);
        player.OnPlaySuccess = () => Finish(OnWatched);
        player.OnPlayFailuer = PlayAdMovie;
        player.OnLoadFailuer = _ => PlayAdMovie();
        player.Play();
    }

    private void PlayAdMovie()
    {
        if (!IsPlaying)
            return;
        var player = GlobalCanvas.AdManager.MovieAd;
        player.OnCompleted = OnCompletedToPlayMovie;
        player.OnClosed = OnClosedMovie;
        player.OnFailedToShow = OnFailedToShowMovie;
        player.Show();
    }

    private void OnCompletedToPlayMovie()
    {
        _cover?.Stop();
        _isMovieAdCompleted = true;
    }

    private void OnClosedMovie() => Finish(_isMovieAdCompleted ? OnWatched : OnLeftEarly);

    private void OnFailedToShowMovie() => Finish(OnFailed);

    private void Finish(Action? outcome)
    {
        if (!IsPlaying)
            return;
        _isMovieAdPlaying = false;
        AudioManager.Instance.ResumeBGM();
        _cover?.Stop();
        outcome?.Invoke();
    }
}
