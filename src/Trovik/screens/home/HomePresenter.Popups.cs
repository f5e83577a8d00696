/*
 * Opens the windows that the home controls ask for, most of them by pushing a template on the UI
 * stack. Settings first send a changed stone, and the video window grants its reward through a
 * callback.
 */
namespace Trovik;

// The popups that the player asks for.
internal sealed partial class HomePresenter
{
    private static void OnOpenSNS() => GlobalCanvas.UIStack.PushTemplate(SnsShare.Create).Open();

    private static void OnOpenCoupon() => GlobalCanvas.UIStack.PushTemplate(Coupon.Create).Open();

    /// <summary>
    /// The event banner's link wins; without one, the general notice page opens.
    /// </summary>
    private static void OnGotoInfo() => GlobalCanvas.OpenWebViewWithUserId(
        UserData.BannerLinkURL != "" ? UserData.BannerLinkURL : URLManager.LocalizedNotice(Language.Suffix.Japanese));

    private static void OnOpenStaminaInfo() => GlobalCanvas.UIStack.PushTemplate(HomeStaminaInfoWindow.Create).Show();

    private void OnOpenPrivateMatch() =>
        GlobalCanvas.UIStack.PushTemplate(PrivateMatch.Create).Open(OnCreatePrivateRoom, OnJoinPrivateRoom);

    /// <summary>The settings can lead to the title, where an unsent choice would be lost.</summary>
    private void OnOpenSetting()
    {
        // With a choice still unsent and a request already running, the tap does nothing.
        if (!IsStoneChanged || !_connecRoutine.IsRunning())
            SendStoneThen(() => GlobalCanvas.UIStack.PushTemplate(Option.Create).Open());
    }

    private void OnWatchMovie()
    {
        var user = UserData.Instance;
        if (!user.IsEnableToWatchVideo(VideoRewardType.Home))
        {
            GlobalCanvas.UIStack.PushTemplate(HomeVideoNotWatchableWindow.Create).Show();
            return;
        }

        var window = GlobalCanvas.UIStack.PushTemplate(HomeVideoWatchableWindow.Create);
        window.OnSucceeded = () =>
        {
            var before = user.SkillBonusCount;
            // The count stops at the capacity. With a capacity of 3, going from 2 to 3 reports a
            // bonus earned, while 3 stays 3 and reports it full.
            user.SkillBonusCount = Math.Min(before + 1, MasterData.Instance.Constant.skill_bonus_capacity);
            user.Save();
            window.Hide();
            Node.Add(new Celebration(Kit.Icon("star", 190), user.SkillBonusCount > before ? "dva_home_earned" : "dva_home_full"));
        };
        window.ReportFailuresTo(this);
        window.Show(VideoRewardType.Home);
    }

    private void OnBack() => OpenConfirmWithLocalizedKey("", "ho_back_to_title", () =>
    {
        // The handler is removed first, so the back key cannot raise this question again during
        // the transition.
        GlobalCanvas.RegisterOnBackHandler(null);
        GlobalCanvas.Transition(SceneName.Title);
    });
}
