/*
 * Watches the daily video from the shop, where it earns coins, and from home, where it earns skill
 * uses. The reward is requested only after a clip has been seen to its end, so the tests count
 * requests as well as rewards. WatchDailyVideo covers the whole successful path; the tests of
 * failure and interruption tap through its windows one by one.
 */
namespace Trovik.Tests.Screens;

public sealed class DailyVideoTests : ShopTest
{
    [Fact]
    public void TheShopPaysForEachVideoUntilTheDaysAreUsedUp()
    {
        using var game = LaunchInShop(coins: 0);
        for (var watched = 1; watched <= 5; watched++)
        {
            game.WatchDailyVideo();
            AssertCoins(game, 100 * watched);
        }

        game.LeaveShop().EnterShop().Tap("Video");
        // The shop allows five videos, and none of them may have added a skill use.
        Assert.Equal((true, 0), (game.Has("NoVideo"), UserData.Instance.SkillBonusCount));
    }

    [Fact]
    public void AtHomeAVideoEarnsASkillUseThatIsKeptUpToTheLimit()
    {
        using (var game = Launch().SignUp().SettleAtHome())
        {
            // Starting at 1, three videos give 2, 3 and again 3, as the limit holds the count.
            UserData.Instance.SkillBonusCount = 1;
            foreach (var expected in new[] { 2, 3, 3 })
            {
                game.WatchDailyVideo();
                Assert.Equal(expected, UserData.Instance.SkillBonusCount);
            }
        }

        // The first game is disposed of before this launch, so the count must have been stored
        // outside it.
        using var again = Launch().LogIn().SettleAtHome();
        again.Tap("Video");
        Assert.EndsWith(": 3", again.TextOf("NoVideo/SkillBonus"));
    }

    [Fact]
    public void OnlyAVideoSeenToItsEndIsPaidAndOnlyOnce()
    {
        using var game = LaunchInShop(coins: 0);
        var requests = Interceptor.WatchPaths();

        game.Tap("Video");
        game.Tap("DailyVideo/Watch");
        // A clip that fails to load closes the daily window too, whereas one closed early returns
        // to it; hence only the first case reopens it.
        GlobalCanvas.AdManager.MovieAd.OnVideoFailedToLoad("no fill", "");
        DismissMessage(game, "cu_error_movie");
        game.WaitForGone("DailyVideo");

        game.Tap("Video");
        game.Tap("DailyVideo/Watch");
        game.Tap("HouseClip/Close");
        game.WaitForGone("HouseClip");
        Assert.Empty(requests);

        DoubleClick(game, "DailyVideo/Watch", gap: 0);
        game.WatchVideo();
        game.Tap("ItemReceived/Ok");
        game.WaitForGone("DailyVideo");
        AssertCoins(game, 100);
        Assert.Single(requests);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void ARewardThatCannotBeClaimedEarnsNothingAndUsesUpNoVideo(string how, string message)
    {
        using var game = Launch().SignUp().SettleAtHome();
        Break("/api/daily_video_reward/receive", how);
        game.Tap("Video");
        game.Tap("DailyVideo/Watch");
        game.WatchVideo();
        DismissMessage(game, message);
        game.WaitForGone("DailyVideo");
        Assert.Equal(0, UserData.Instance.SkillBonusCount);

        Interceptor.Remove();
        game.WatchDailyVideo();
        game.Tap("Video");
        Assert.Equal("Stars saved up: 1", game.TextOf("DailyVideo/SkillBonus"));
        // Home allows three videos a day. Two are left after one failure and one success, so the
        // failed claim was not counted.
        Assert.Equal("Videos left today: 2", game.TextOf("DailyVideo/Body"));
    }
}
