/*
 * Drives the result screen from Open to the next scene. Open shows the figures, then picks the
 * tutorial, the advert break or the direct way to OnFinishedInterstitialAd, from which the
 * missions and bonuses follow. Beside that line, the player may watch a reward video, whose prize
 * is fetched by SendRewardApi. Every way out passes through Transition, which stops whatever is
 * still running.
 */
namespace Trovik;

/// <summary>
/// Tells a match's outcome in order (advert, missions, bonuses, review prompt), pays the reward video and leads on.
/// The advert break is in the file beside this one.
/// </summary>
internal sealed partial class ResultPresenter : Presenter
{
    private const double MusicDelay = 6.5;
    private const double DailyBonusDelay = 1;

    private readonly ResultView _view;
    private readonly ResultTutorial _tutorial;
    private readonly RewardedVideo _video;
    private ResultData? _resultData;
    /// <summary>
    /// Also serves as a lock: OnWatchMovie plays no further video while this request runs.
    /// </summary>
    private Routine? _connectingRoutine;

    public ResultPresenter(ResultView view, ResultEvent events, ResultTutorial tutorial) : base(view.Node)
    {
        (_view, _tutorial) = (view, tutorial);
        // Watching to the end asks for the reward. Leaving early or failing takes the offer away
        // without a new countdown.
        _video = new RewardedVideo(Node)
        {
            OnWatched = () => _connectingRoutine = StartRoutine(SendRewardApi()),
            OnLeftEarly = view.DisableMovieButton,
            OnFailed = OnMovieFailed,
        };
        events.OnRetry += OnRetry;
        events.OnGotoHome += OnGotoHome;
        events.OnGotoRanking += OnGotoRanking;
        events.OnGotoShop += OnGotoShop;
        events.OnSnsShare += OnSnsShare;
        events.OnWatchMovie += OnWatchMovie;
        events.OnBack += OnBack;
    }

    /// <summary>
    /// Lets the later steps use the result without null checks; using it before Open throws.
    /// </summary>
    private ResultData Data => _resultData ?? throw new InvalidOperationException("The result screen has not been opened.");

    public void Open(ResultData result)
    {
        // Stored first, because the steps below can reach OnFinishedInterstitialAd within this
        // same call, and that reads Data.
        _resultData = result;
        _view.Show(result);
        AudioManager.Instance.PauseBGM();
        AudioManager.Instance.PlaySE(result.Result == ResultData.ResultType.Win ? Music.WinJingle : Music.LoseJingle);

        // A player still in the tutorial gets only the lessons: no advert, missions, bonuses or
        // change of music. A due review prompt also skips the advert.
        if (UserData.Instance.TutorialProgress < UserData.TutorialDone)
            _tutorial.StartTutorial();
        else if (NeedOpenReviewRequest() || UserData.Instance.EnableSkipInterstitial)
            OnFinishedInterstitialAd();
        else
            StartInterstitial();
    }

    /// <summary>
    /// True only when the battle count is exactly one of the listed numbers. With 10 and 30 listed,
    /// battle 10 asks and battle 11 does not. A missing list counts as empty.
    /// </summary>
    private static bool NeedOpenReviewRequest() => !UserData.Instance.Reviewed
        && (MasterData.Instance.Constant.play_count_for_review ?? []).Contains(UserData.Instance.TotalBattleCount);

    private static void OnSnsShare() => GlobalCanvas.UIStack.PushTemplate(SnsShare.Create).Open();

    private void OnFinishedInterstitialAd()
    {
        StartRoutine(ChangeMusic());
        // Private matches go straight to the bonuses, with neither mission list nor review prompt.
        if (Data.IsPrivateMatch)
        {
            StartRoutine(ShowResultBonus());
            return;
        }

        var missions = GlobalCanvas.UIStack.PushTemplate(ResultMissionWindow.Create);
        // The bonuses wait for the list to close, so that their counting is not hidden behind it.
        missions.OnPoppedFromStack += () =>
        {
            StartRoutine(ShowResultBonus());
            if (NeedOpenReviewRequest())
                GlobalCanvas.OpenReviewPopup();
        };
        missions.Show(Data.AchivedMissionIds);
    }

    private IEnumerator ChangeMusic()
    {
        yield return Wait.UnscaledSeconds(MusicDelay);

        // New music would end the pause that a video asked for.
        while (_video.IsPlaying)
            yield return null;
        AudioManager.Instance.ChangeBGM(Music.Result);
    }

    /// <summary>
    /// The amounts build on each other: the daily step passes totals that already include the
    /// stamina bonus. Without a stamina bonus the daily one appears at once.
    /// </summary>
    private IEnumerator ShowResultBonus()
    {
        if (Data.HasStaminaBonus)
        {
            _view.ShowStaminaBonus(Data.StaminaBonusPercentage, Data.GainedCoinWithStaminaBonus, Data.TotalCoinWithStaminaBonus);
            // ResultView starts counting half a second after a popup, so this pause lets the first
            // count begin before the second popup appears.
            yield return Wait.UnscaledSeconds(DailyBonusDelay);
        }

        if (Data.HasDailyBonus)
        {
            _view.ShowDailyBonus(
                Data.DailyBonusCoin, Data.GainedCoinWithStaminaBonusAndDailyBonus, Data.TotalCoinWithStaminaBonusAndDailyBonus);
        }
    }

    private void OnWatchMovie()
    {
        if (!_connectingRoutine.IsRunning())
            _video.Play();
    }

    private void OnMovieFailed()
    {
        _view.DisableMovieButton();
        OpenMessageWithLocalizedKey("", "cu_error_movie");
    }

    /// <summary>
    /// Claims the coins for a watched video, then shows the prize and restarts the countdown to the
    /// next one. On failure it opens the error popup and leaves balance and button as they are.
    /// </summary>
    private IEnumerator SendRewardApi()
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(Data.IsPrivateMatch ? ApiType.ReceivePrivateGameReward : ApiType.ReceiveGameReward);
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.ReceiveGameRewardApi? response))
        {
            OpenApiErrorPopup(request);
            yield break;
        }

        var (user, coins, next) = (UserData.Instance, response.virtual_currency, response.game_interval_reward_status);
        var prize = GlobalCanvas.UIStack.PushTemplate(ItemReceivedPopup.Create);
        // The stored balance changes only when the prize popup closes, so the card's total rises
        // in the player's sight.
        prize.OnPoppedFromStack += () =>
        {
            user.UpdateVirtualCurrency(coins);
            _view.RaiseTotalCoin(user.Coin.Value);
        };
        // The prize is the new balance less the old. With 300 free and 50 paid coins against a
        // balance of 320, it shows 30. This works because the stored balance has not been updated
        // yet.
        prize.Open((int)ItemType.Coin, 0, coins.free_amount + coins.paid_amount - user.Coin.Value);
        // Both times come from the response, so the device's clock does not affect the wait.
        _view.UpdateMovieButton(next.target_timestamp - next.now);
    }

    /// <summary>
    /// Back is ignored during the lessons, while touches are blocked and while a video plays;
    /// otherwise it means home.
    /// </summary>
    private void OnBack()
    {
        if (!_tutorial.Node.Active && !GlobalCanvas.IsBlocking && !_video.IsPlaying)
            OnGotoHome();
    }

    private void OnRetry() => Transition(SceneName.Curling);

    private void OnGotoHome() => Transition(SceneName.Home);

    private void OnGotoRanking() => Transition(SceneName.Ranking);

    private void OnGotoShop() => Transition(SceneName.Shop);

    /// <summary>
    /// The handler is cleared before the advert is hidden, so a closing callback finds the break
    /// over and cannot open the missions on a screen that is being left.
    /// </summary>
    private void Transition(string sceneName)
    {
        StopAllRoutines();
        GlobalCanvas.AdManager.InterstitialHandler = null;
        GlobalCanvas.AdManager.HideInterstitial();
        GlobalCanvas.Transition(sceneName);
    }
}
