/*
 * Runs the arrival on the home screen. SendHomeApi fetches the player's state, and Arrive applies
 * it, draws the screen, enables the controls and starts the greetings. These come in a fixed
 * order: special bonus, daily bonus, then the tutorial or the notice page. The response itself
 * serves as the queue, since each bonus is set to null when its popup closes. Visits keeps what
 * must outlast a single visit.
 */
namespace Trovik;

// Arriving: the server's word on the player, and then the popups that greet them, one after another.
internal sealed partial class HomePresenter
{
    private static Visits Earlier => Scope.Get<Visits>();

    private static bool NeedTutorial() => UserData.Instance.TutorialProgress != UserData.TutorialDone;

    /// <summary>The reminder's time moves only when stamina is spent, not as it comes back.</summary>
    private static void UpdateStaminaReminder(int now)
    {
        var stamina = UserData.Instance.Stamina;
        if (stamina.IsFullRecovered(now))
            return;
        var current = stamina.CalcCurrentStamina(now);
        // Going from 5 to 4 sets a new reminder, while going from 4 to 5 only updates the
        // remembered value. The reminder is given as seconds from now, hence the subtraction.
        if (current < Earlier.s_previousStamina)
            NotificationUtil.CancelAndRegisterStaminaNotification(stamina.CalcFullRecoverUnixtime() - now);
        Earlier.s_previousStamina = current;
    }

    /// <summary>The balance holds today's prizes already, but the counter must rise only as their popups show them.</summary>
    private static void HoldBack(Definition.Item? prize)
    {
        // A null prize or one of another type fails the pattern and changes nothing. The bonus
        // popup adds the same amount back when it shows the coins.
        if (prize is { type_id: (int)ItemType.Coin })
            UserData.Instance.FreeCoin.Value -= prize.amount;
    }

    private static bool OpenInfomationIfNeeded()
    {
        var (user, now) = (UserData.Instance, DateUtil.ServerUnixTime());
        // The interval is in minutes and the clock in seconds, so 120 means 7200 seconds since the
        // last opening.
        if (now - user.LastInformationOpenedAt < MasterData.Instance.Constant.force_information_interval * 60L)
            return false;
        OnGotoInfo();
        user.LastInformationOpenedAt = (int)now;
        user.Save();
        return true;
    }

    private IEnumerator SendHomeApi()
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.Home);
        yield return request.Send();

        // All that the player owns comes with it, which takes a while to read.
        var reading = request.ReadInBackground<ApiResponseSchema.HomeApi>();
        // The routine resumes once the background read has ended; a null result then means
        // failure, and the popup leads to the title.
        yield return reading;
        GlobalCanvas.HideLoading();
        if (reading.Result is { } response)
            Arrive(response);
        else
            OpenApiErrorPopup(request, () => GlobalCanvas.Transition(SceneName.Title));
    }

    private void Arrive(ApiResponseSchema.HomeApi response)
    {
        // The clock and the player's data come first, because everything below reads them.
        DateUtil.SetServerTime(response.now);
        UserData.Instance.UpdateFromServerResponse(response);
        UserData.Instance.UpdateVideoRewardStatus(response.daily_video_reward_statuses);
        // The stone just taken from the response is what the server knows, so it becomes the new
        // baseline for detecting a choice not yet sent.
        MarkStoneAsSent();
        UserData.BannerIconURL = response.event_banner?.banner_url ?? "";
        UserData.BannerLinkURL = response.event_banner?.link_url ?? "";
        UpdateBanner();
        InitView();
        // During the tutorial the controls stay unregistered; OnCancelTutorial registers them
        // later.
        if (!NeedTutorial())
        {
            RegisterHomeEvent();
            UpdateStaminaReminder(response.now);
        }

        OpenPopupIfNeeded(response);
        // Bonuses are cleared only as their popups close, so this still sees one that has just
        // been opened.
        if (response is { login_bonus: null, special_login_bonus: null })
            PlayTransitionVoice(SceneName.Home);
        // Both prizes are held back now, even though the second popup opens only after the first
        // has closed.
        HoldBack(response.login_bonus?.items.ElementAtOrDefault(response.login_bonus.index));
        HoldBack(response.special_login_bonus?.items.ElementAtOrDefault(response.special_login_bonus.index));
        // The achievements are updated on the first arrival of a run only.
        if (!Earlier.s_updateAchievement)
            ExternalSdk.PlayGames.UpdateAchivement();
        Earlier.s_updateAchievement = true;
    }

    private void InitView()
    {
        view.UpdateStone(Stone.CurrentStoneId);
        view.UpdateDeco(Stone.CurrentDecoId);
        view.UpdateDailyPlayBonusPopup();
        view.ShowStamina();
        Open();
        GlobalCanvas.RegisterOnBackHandler(OnBack);
    }

    private void UpdateBanner()
    {
        var url = UserData.BannerIconURL;
        // No address clears the banner, and a cached picture is shown at once. Otherwise a
        // download starts, unless one is already under way, and OnDownloadedBanner shows the
        // result.
        if (url == "")
            view.UpdateBanner(null);
        else if (FileUtil.IsBannerExist(url) && FileUtil.LoadCachedBanner(url) is { } cached)
            view.UpdateBanner(cached);
        else if (!GlobalCanvas.BannerDownloader.IsDownloading(url))
            GlobalCanvas.BannerDownloader.StartDownloadBanner(url);
    }

    private void OnDownloadedBanner(Sprite banner) => view.UpdateBanner(banner);

    /// <summary>Opens the next greeting that is due. A bonus runs this again as it closes.</summary>
    private bool OpenPopupIfNeeded(ApiResponseSchema.HomeApi response)
    {
        if (response.special_login_bonus is { } special)
            Push(SpecialLoginBonus.Create, () => response.special_login_bonus = null).Open(special);
        else if (response.login_bonus is { } daily)
            Push(LoginBonus.Create, () => response.login_bonus = null).Open(daily, response.virtual_currency);
        else
            return GotoTitleIfNeed() || OpenPopupIfNeeded();
        return true;

        T Push<T>(Func<T> template, Action markAsSeen) where T : UIGroup
        {
            var popup = GlobalCanvas.UIStack.PushTemplate(template);
            // The order matters: the bonus is marked as seen before the next check, or the same
            // popup would open again.
            popup.OnPoppedFromStack += markAsSeen + (() => OpenPopupIfNeeded(response));
            return popup;
        }
    }

    private bool OpenPopupIfNeeded()
    {
        if (!NeedTutorial())
            return OpenInfomationIfNeeded();
        ui.Tutorial.StartTutorial(this);
        return true;
    }

    private void OnCancelTutorial()
    {
        UserData.Instance.TutorialProgress = UserData.TutorialDone;
        UserData.Instance.Save();
        ui.Tutorial.Node.Active = false;
        // Arrive skipped this step because the tutorial was still due.
        RegisterHomeEvent();
    }

    /// <summary>What the home screen remembers from one visit to the next, for as long as the game runs.</summary>
    private sealed class Visits
    {
        public bool s_updateAchievement;
        /// <summary>
        /// Starts high so that the first visit with stamina below full and under 1000 counts as a
        /// drop and sets the reminder.
        /// </summary>
        public int s_previousStamina = 1000;
    }
}
