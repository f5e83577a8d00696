/*
 * Plays rewarded videos through RewardedVideo and checks that each play ends in one outcome and
 * gives back the connecting cover, the Back key and the music. A social network's player is tried
 * first where its app is installed, and the primary player takes over when it fails. The fakes at
 * the end replace either network with one that fails, throws or reports before its call returns.
 * NewVideo connects the three callbacks to _outcomes, which the tests compare after letting the
 * game's time run.
 */
using Trovik.Services;

namespace Trovik.Tests.Shell;

public sealed class RewardedVideoTests : ServiceTest
{
    /// <summary>
    /// Filled by the callbacks set in NewVideo. The test framework creates a new instance for each
    /// test case, so it starts empty.
    /// </summary>
    private readonly List<string> _outcomes = [];

    [Fact]
    public void EachPlayEndsInOneOutcomeAndGivesTheScreenAndTheMusicBack()
    {
        using var game = SignUp();
        // Back alone does not decide the outcome: after 5.1 seconds it leaves the clip early, but
        // once the Collect button is there it counts as watched. The third play fails by calling
        // the network's listener directly.
        var video = NewVideo();
        (string Outcome, Action Act)[] plays =
        [
            ("watched", game.WatchVideo),
            ("left", () => game.Tap("HouseClip/Close")),
            ("failed", () => GlobalCanvas.AdManager.MovieAd.OnVideoFailedToLoad("no fill", "")),
            ("left", () => { game.Wait(5.1); game.Back(); }),
            ("watched", () => { game.WaitFor("HouseClip/Collect"); game.Back(); }),
        ];

        foreach (var (outcome, act) in plays)
        {
            video.Play();
            // The second call comes while the first is playing and must be ignored, or there would
            // be two outcomes.
            video.Play();
            Assert.True(GlobalCanvas.IsConnecting);
            act();
            game.Wait(2);

            Assert.Equal([outcome], _outcomes);
            Assert.False(video.IsPlaying || game.Has("HouseClip") || GlobalCanvas.IsBlocking || GlobalCanvas.IsBackKeyIgnored);
            Assert.True(IsMusicPlaying(game));
            // The list is shared by the plays, so it is emptied for the next comparison.
            _outcomes.Clear();
        }
    }

    [Fact]
    public void TheCoverGoesAfterThreeSecondsWhileTheMusicWaitsForTheEnd()
    {
        using var game = SignUp();
        NewVideo().Play();

        // The two waits straddle the limit: the cover is still up at 2.9 seconds and gone at 3.1,
        // with the video still running and the music silent.
        game.Wait(2.9);
        Assert.True(GlobalCanvas.IsConnecting);
        game.Wait(0.2);

        Assert.False(GlobalCanvas.IsConnecting || IsMusicPlaying(game));
    }

    [Fact]
    public void TheSocialNetworksPlayerIsPreferredAndCannotBeLeftEarly()
    {
        using var game = SignUp();
        InstallSocialApp();
        NewVideo().Play();
        game.Wait(4);
        // By now the cover has gone, so it is the video itself that must refuse the Back key.
        game.Back();
        Assert.True(game.Has("SocialVideo"));

        game.WatchVideo();
        game.WaitUntil(() => _outcomes.Count > 0);

        Assert.Equal(["watched"], _outcomes);
        Assert.False(GlobalCanvas.UIStack.HasUI);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASocialVideoThatFailsFallsBackToThePrimaryPlayer(bool loads)
    {
        using var game = SignUp();
        InstallSocialApp();
        // Set after InstallSocialApp, which instantiates the outside services; only the video is
        // exchanged here.
        Scope.Set(OutsideServices.Current with { SocialVideo = new BrokenVideo(loads) });

        NewVideo().Play();
        // The broken player has no clip to watch, so this succeeds only if the primary player has
        // taken over.
        game.WatchVideo();

        Assert.Equal(["watched"], _outcomes);
        Assert.False(GlobalCanvas.UIStack.HasUI);
    }

    /// <summary>
    /// Each case breaks another stage, so the fallback must work whether or not a video object
    /// exists or has loaded.
    /// </summary>
    [Theory]
    [InlineData("create")]
    [InlineData("load")]
    [InlineData("show")]
    public void ASocialVideoThatThrowsFallsBackToThePrimaryPlayer(string throwingCall)
    {
        using var game = SignUp();
        InstallSocialApp();
        Scope.Set(OutsideServices.Current with { SocialVideo = new ThrowingSocialVideo(throwingCall) });

        NewVideo().Play();
        game.WatchVideo();

        Assert.Equal(["watched"], _outcomes);
        Assert.False(GlobalCanvas.UIStack.HasUI);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APrimaryPlayerThatThrowsEndsInFailureAndGivesTheScreenAndTheMusicBack(bool isReady)
    {
        using var game = SignUp();
        // Without a ready video the player throws from Load, with one it throws from Show, so both
        // paths to a failure are covered.
        Scenes.Persistent.Add(Scope.Set(new AdManager(new Node(), OutsideServices.Current.Ads, new ThrowingVideos(isReady))));
        game.Step();
        var video = NewVideo();

        // The second round shows that a throw does not leave the player stuck. The outcomes are
        // not cleared, so after play 2 exactly two failures are expected.
        for (var play = 1; play <= 2; play++)
        {
            video.Play();
            game.Wait(3.5);

            Assert.Equal(Enumerable.Repeat("failed", play), _outcomes);
            Assert.False(video.IsPlaying || GlobalCanvas.IsBlocking || GlobalCanvas.IsBackKeyIgnored);
            Assert.True(IsMusicPlaying(game));
        }
    }

    [Theory]
    [InlineData(false, "failed")]
    [InlineData(true, "watched")]
    public void AThrowOfTheGamesOwnInsideANetworksCallIsAFaultAndNotTheNetworksFailure(bool isReady, string outcome)
    {
        using var game = SignUp();
        Scenes.Persistent.Add(Scope.Set(new AdManager(new Node(), OutsideServices.Current.Ads, new EagerVideos(isReady))));
        game.Step();
        var video = NewVideo();
        // Added behind the callbacks from NewVideo, so the outcome is recorded before the throw.
        // EagerVideos calls its listener inside Load or Show, which puts this throw within the
        // network's call; if it were taken for a network failure, "watched" would be followed by
        // "failed".
        video.OnWatched += () => throw new InvalidOperationException("The screen's answer went wrong.");
        video.OnFailed += () => throw new InvalidOperationException("The screen's answer went wrong.");

        video.Play();

        // Play itself does not throw. The fault surfaces while the game runs on, and it must keep
        // its message.
        Assert.Contains("The screen's answer went wrong.", Assert.Throws<PlaytestException>(() => game.Wait(3.5)).Message);
        Assert.Equal([outcome], _outcomes);
    }

    [Fact]
    public void AScreenThatHasGoneIsNotCalledBackAndHoldsNothing()
    {
        using var game = SignUp();
        var video = NewVideo();
        video.Play();
        game.WaitFor("HouseClip");

        // Destroying the node must lift the cover at once. The clip itself plays on and is watched
        // to its end, but there is no longer a screen to tell.
        video.Node.Destroy();
        Assert.False(GlobalCanvas.IsConnecting);
        game.WatchVideo();

        Assert.Empty(_outcomes);
        Assert.True(IsMusicPlaying(game));
    }

    [Fact]
    public void TheReplacementForAnExpiredVideoWaitsUntilItIsAskedFor()
    {
        using var game = new Game();
        // An expired video must not open its replacement unasked; the clip appears only when Show
        // is called.
        GlobalCanvas.AdManager.MovieAd.OnVideoExpired("");
        game.Wait(1);
        Assert.False(game.Has("HouseClip"));

        GlobalCanvas.AdManager.MovieAd.Show();
        Assert.True(game.Has("HouseClip"));
    }

    private static bool IsMusicPlaying(Game game) =>
        game.All<AudioSource>().Any(source => source.Playing.Contains(Music.Title));

    private static void InstallSocialApp()
    {
        // The setting must be changed first, because the services are instantiated again under it
        // on the next line.
        Scope.Set(Scope.Require<GameSettings>() with { HasSocialApp = true });
        EssentialObjects.InstantiateOutsideServices();
    }

    /// <summary>
    /// Adds the video to the current scene's interface, so that it runs with the scene and ends
    /// when its node is destroyed. Each callback notes one word in _outcomes.
    /// </summary>
    private RewardedVideo NewVideo() => Scenes.Current.Ui.Add(new RewardedVideo(new Node())
    {
        OnWatched = () => _outcomes.Add("watched"),
        OnLeftEarly = () => _outcomes.Add("left"),
        OnFailed = () => _outcomes.Add("failed"),
    });

    /// <summary>Fails to load, or loads and then vanishes without being closed.</summary>
    private sealed class BrokenVideo(bool loads) : ISocialVideoNetwork, ISocialVideo
    {
        public Action? OnLoaded { get; set; }

        public Action<string>? OnFailed { get; set; }

        public Action? OnClosed { get; set; }

        public Action? OnScreenDestroyed { get; set; }

        /// <summary>
        /// Network and video are the same object, so callbacks set on the created video are the
        /// ones that Load and Show call.
        /// </summary>
        public ISocialVideo Create(string placementId) => this;

        public void Load()
        {
            if (loads)
                OnLoaded?.Invoke();
            else
                OnFailed?.Invoke("no fill");
        }

        /// <summary>
        /// Reports only that the screen has gone, with neither OnClosed nor OnFailed, so the caller
        /// has to treat this alone as a failure.
        /// </summary>
        public void Show() => OnScreenDestroyed?.Invoke();

        public void Dispose() { }
    }

    /// <summary>Throws from one of its calls, as a network's library may.</summary>
    private sealed class ThrowingSocialVideo(string throwingCall) : ISocialVideoNetwork, ISocialVideo
    {
        public Action? OnLoaded { get; set; }

        public Action<string>? OnFailed { get; set; }

        public Action? OnClosed { get; set; }

        public Action? OnScreenDestroyed { get; set; }

        public ISocialVideo Create(string placementId) => Throw("create", this);

        /// <summary>
        /// Throw runs before the callback is invoked, so a load that is to fail never reports
        /// success; otherwise OnLoaded is called before Load returns.
        /// </summary>
        public void Load() => Throw("load", OnLoaded)?.Invoke();

        public void Show() => Throw("show", 0);

        public void Dispose() { }

        /// <summary>
        /// Passes the result through unless this is the call chosen to break, which lets one
        /// expression serve calls with and without a value.
        /// </summary>
        private T Throw<T>(string call, T result) =>
            call == throwingCall ? throw new InvalidOperationException($"The video's {call} went wrong.") : result;
    }

    /// <summary>A primary network that reports before its calls return: a load finds nothing, a show plays to the end.</summary>
    private sealed class EagerVideos(bool isReady) : IRewardedVideoNetwork
    {
        private IRewardedVideoListener? _listener;

        public bool IsReady => isReady;

        public void Initialize(string placementId, IRewardedVideoListener listener) => _listener = listener;

        /// <summary>
        /// Does nothing until Initialize has supplied the listener.
        /// </summary>
        public void Load() => _listener?.OnVideoFailedToLoad("no fill", "");

        public bool Show()
        {
            // Completion comes before closing, which makes the play count as watched, and both
            // arrive before Show returns.
            _listener?.OnVideoCompleted("", "");
            _listener?.OnVideoClosed("", "");
            return true;
        }
    }

    /// <summary>A primary network that throws from its load, or from its show when it has a video ready.</summary>
    private sealed class ThrowingVideos(bool isReady) : IRewardedVideoNetwork
    {
        public bool IsReady => isReady;

        /// <summary>
        /// The listener is not kept: this network never reports anything, so a failure can be
        /// noticed only by its exceptions.
        /// </summary>
        public void Initialize(string placementId, IRewardedVideoListener listener) { }

        public void Load() => throw new InvalidOperationException("The network has no connection.");

        public bool Show() => throw new InvalidOperationException("The network's screen went wrong.");
    }
}
