namespace Trovik.Playtest;

/// <summary>The windows of the outside services and their local stand-ins, each opened by itself.</summary>
internal static class ServicesChapter
{
    public static void Play(Tour tour)
    {
        using var game = tour.Launch().SignUp().RestOnTitle();
        ReadTheNews(game);
        Share(game);
        Review(game);
        SeeAdverts(game);
        WatchVideos(game);
        BuyAPack(game);

        ExternalSdk.PlayGames.UpdateAchivement();
        ExternalSdk.PlayGames.ShowAchievementsUI();
        game.Shot("achievements");
        game.Tap("Achievements/Close");

        NotificationUtil.CancelAndRegisterStaminaNotification(1);
        game.WaitFor("Toast");
        game.Shot("reminder");
    }

    private static void ReadTheNews(Game game)
    {
        GlobalCanvas.OpenWebViewWithUserId(URLManager.LocalizedNotice(Language.Suffix.Japanese));
        game.Shot("web-news", settle: 1);
        game.Wheel("WebView/Page", -20);
        game.Shot("web-news-end", settle: 1);
        game.FollowLink("Moving");
        game.Shot("web-link");
        game.Tap("WebView/GoBack");
        game.FollowLink("How to play");
        game.Shot("web-help");
        game.Tap("WebView/Close");
    }

    private static void Share(Game game)
    {
        GlobalCanvas.UIStack.PushTemplate(SnsShare.Create).Open();
        game.Tap("SnsShare/Photo");
        game.Shot("share");
        game.Tap("SnsShare/Close");
        game.WaitForGone("Toast");
    }

    private static void Review(Game game)
    {
        foreach (var (answer, leave) in new[] { ("NotFun", "Close"), ("Fun", "Rate") })
        {
            GlobalCanvas.OpenReviewPopup();
            game.Shot("review");
            game.Tap($"Review/{answer}");
            game.Shot($"review-{answer.ToLowerInvariant()}");
            game.Tap($"Review/{leave}");
            game.WaitForGone("Review");
        }
    }

    private static void SeeAdverts(Game game)
    {
        GlobalCanvas.AdManager.ShowBanner();
        game.Shot("banner");
        GlobalCanvas.AdManager.HideBanner();

        // Only every few requests is it an advert's turn.
        game.WaitUntil(() => GlobalCanvas.AdManager.ShowInterstitial() && game.Has("HouseInterstitial"));
        game.Shot("interstitial");
        game.Tap("HouseInterstitial/Close");
        game.WaitForGone("HouseInterstitial");
    }

    private static void WatchVideos(Game game)
    {
        new RewardedVideo(Scenes.Current.Ui).Play();
        game.Shot("video-slide", settle: 1.2);
        game.Shot("video-bump", settle: 1.35);
        game.WaitFor("HouseClip/Collect");
        game.Shot("video-end", settle: 0.1);
        game.WatchVideo();

        GlobalCanvas.UIStack.PushTemplate(FacebookRewardMoviePlayer.Create).Play();
        game.Shot("social-video-curtain", settle: 0.2);
        game.Shot("social-video", settle: 4.4);
        game.WatchVideo();
        game.WaitForGone("SocialVideo");
    }

    private static void BuyAPack(Game game)
    {
        GlobalCanvas.IapManager.Purchase("trovik.pack_5");
        game.Shot("purchase");
        game.Tap("PurchaseSheet/Buy");
        game.WaitUntil(() => UserData.Instance.Stone.HasStone(10));
    }
}
