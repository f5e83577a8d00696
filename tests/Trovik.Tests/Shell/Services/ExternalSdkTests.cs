/*
 * Runs the outside services (analytics, achievements, offerwall) through a launched game and reads
 * back what they reported or showed. Several tests launch twice, because what they check is
 * whether state kept in files survives from one run to the next.
 */
namespace Trovik.Tests.Shell;

public sealed class ExternalSdkTests : ServiceTest
{
    [Fact]
    public void EventsGoOutInBucketsOfTwentyIntoALogThatStaysSmall()
    {
        using var game = Launch();
        // The id is rounded down to a multiple of 20: 7 gives 0, 45 gives 40, and 20 opens its own
        // bucket. The call with type 0 leaves no event.
        ExternalSdk.Tracking.TrackBuyItem(ItemType.Stone, 7);
        ExternalSdk.Tracking.TrackBuyItem(ItemType.Deco, 45);
        ExternalSdk.Tracking.TrackBuyItem(ItemType.Coin, 20);
        ExternalSdk.Tracking.TrackBuyItem(0, 1);
        ExternalSdk.Tracking.TrackWinCount(3);
        Assert.Equal(
            ["stone_0~ id:7", "decore_40~ id:45", "paid_20~ id:20", "battle win_count 3"],
            Reports("event").Select(line => line["analytics event ".Length..]));

        // At least 300,000 characters go out, more than twice the limit. The sum covers each file
        // whose name starts with "reports", so moving old lines to a second file would not hide
        // growth.
        for (var i = 0; i < 300; i++)
            ExternalSdk.Tracking.TrackSnsShare(new string('x', 1000));
        Assert.InRange(Directory.GetFiles(ServiceFile(""), "reports*").Sum(file => new FileInfo(file).Length), 1, 140_000);
    }

    [Fact]
    public void TheSignInAndTheAchievementsOfOwnedStonesOutlastTheRun()
    {
        using (SignUp())
        {
            // Stone 8 has no achievement in the expected list, so owning it must add no row.
            foreach (var stoneId in new[] { 1, 3, 8 })
                UserData.Instance.Stone.AddStone(stoneId);
            ExternalSdk.PlayGames.UpdateAchivement();
        }

        using var game = Launch();
        Assert.True(ExternalSdk.PlayGames.Authenticated);
        ExternalSdk.PlayGames.ShowAchievementsUI();

        Assert.Equal(
            [LocalizedString.Get("si_achievement_1"), LocalizedString.Get("si_achievement_3")],
            game.FindAll("Unlocked").Select(row => row.GetInChildren<Label>().First().Text));
    }

    [Fact]
    public void AKnownPlayerIsSignedInOnlyOnRequest()
    {
        // Without this file the account is still known, but the next launch starts signed out.
        using (SignUp())
            File.Delete(ServiceFile("achievements.json"));
        using var game = Launch();
        Scenes.Persistent.Add(new DebugGooglePlayGames());
        Assert.True(game.Shows("Authenticated: False"));

        UserData.Instance.Stone.AddStone(1);
        game.Tap("Sign in");
        game.Tap("DebugGameServices/Achievements");

        Assert.True(game.Shows("Sign in:True") && game.Has("Unlocked"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlacementHasOneRequestAtATimeUntilItsContentIsDismissed(bool showsByItself)
    {
        using var game = Launch();
        Assert.False(ExternalSdk.Ad.RequestOfferwall(null, showsByItself));
        game.SignUp();
        var heard = new List<ExternalSdk.Ad.RequestFlag>();

        Assert.True(ExternalSdk.Ad.RequestOfferwall(heard.Add, showsByItself));
        // The first request is still pending, so a second is refused without its callback being
        // called, and there is nothing to show yet.
        Assert.False(ExternalSdk.Ad.RequestOfferwall(_ => Assert.Fail(), showsByItself) || ExternalSdk.Ad.ShowOfferwall());
        game.Step(3);
        // Content that shows by itself has already opened by now, so showing it by hand must
        // return false.
        Assert.Equal(!showsByItself, ExternalSdk.Ad.ShowOfferwall());
        game.Step(3);

        Assert.Equal("RequestSuccess ContentOpened ContentClosed", string.Join(' ', heard));
        Assert.True(ExternalSdk.Ad.RequestOfferwall(null, showsByItself));
    }
}
