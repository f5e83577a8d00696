/*
 * Checks the rewards a player collects besides the pay for a match: login prizes, coupons, daily
 * videos and the video after a match. Where a reward is limited, a test sends the same request
 * twenty times at once and counts how many got through, then moves the clock to the edge where the
 * limit ends. A new player has 500 coins, the base of the sums here. Login prizes and coupon
 * amounts are not pinned, so they are read from the answers.
 */
namespace Trovik.Server.Tests.Api;

public sealed class BonusTests : ApiTestBed
{
    [Fact]
    public async Task TheDaysFirstHomePaysThePrizesItShows()
    {
        var answers = await TwentyAtOnce(() => Me.Ok("home"));

        var first = Assert.Single(answers, answer => answer["login_bonus"] is not null);
        // Both prizes must come in the very same answer, not in two of the twenty.
        Assert.Same(first, Assert.Single(answers, answer => answer["special_login_bonus"] is not null));
        // The other nineteen answers show no prize, yet their balance must already include both.
        Assert.All(answers, a => Assert.Equal(500 + Prize(first, "login_bonus") + Prize(first, "special_login_bonus"), a.Coins));
    }

    /// <summary>
    /// Starts at noon on the 20th. The second prize belongs to a day whose home was opened, and it
    /// can still be fetched after that day has ended.
    /// </summary>
    [Fact]
    public async Task TheSecondPrizeComesOnceADayAlsoWhenMidnightPassesDuringTheVideo()
    {
        Task<Answer> Ask(int day) => Me.Send("home/receive_login_bonus", new { year = 2030, month = 1, day });
        // Refused because home has not been opened yet on the 20th.
        Assert.False((await Ask(20)).IsOk);
        var home = await Me.Ok("home");
        Time.Advance(TimeSpan.FromHours(12));
        // It is now midnight of the 21st, a day whose home is still unopened.
        Assert.False((await Ask(21)).IsOk);

        var second = Assert.Single(await TwentyAtOnce(() => Ask(20)), answer => answer.IsOk);

        // The second prize repeats the amount of the day's login prize.
        Assert.Equal(home.Coins + Prize(second, "login_bonus"), await Me.Coins());
        await Me.Ok("home");
        Assert.True((await Ask(21)).IsOk);
    }

    /// <summary>
    /// The player joins on the 20th, stays away on the 21st and returns on the 22nd to cell 1, not
    /// cell 2. On the 23rd the three-cell calendar is over, although its last cell was never
    /// reached.
    /// </summary>
    [Fact]
    public async Task TheFirstWeeksCalendarSkipsNoCellAndShowsAnExchangeAsCoins()
    {
        Edit("rules.jsonc", """
            {"special_login_bonus": [
                {"type_id": 3, "extra_type_id": 4}, {"type_id": 2, "extra_type_id": 1}, {"type_id": 1, "amount": 5}]}
            """);
        await Restart();
        Assert.Equal("[4]", (await Me.Ok("home")).Json("profile.deco_ids"));

        Time.Advance(TimeSpan.FromDays(2));
        var home = await Me.Ok("home");
        Assert.Equal(1, home.Int("special_login_bonus.index"));
        // The cell held stone 1, pinned at 1000 coins; with an exchange rate of 10 it appears as
        // 100 coins.
        Assert.Equal("""{"type_id":1,"extra_type_id":0,"amount":100}""", home.Json("special_login_bonus.items.1"));

        Time.Advance(TimeSpan.FromDays(1));
        Assert.Null((await Me.Ok("home"))["special_login_bonus"]);
    }

    [Fact]
    public async Task CouponsPayOnceExchangeDoublesAndExpire()
    {
        var box = await Me.Ok("coupon");
        var coinsAndStone = new { coupon_ids = new[] { $"{box["coupons.0.id"]}", $"{box["coupons.2.id"]}", "unknown" } };

        // The unknown id does not spoil the request: the two real coupons are still paid, and only
        // by one of the twenty.
        var received = Assert.Single(await TwentyAtOnce(() => Me.Send("coupon/receive", coinsAndStone)), answer => answer.IsOk);

        Assert.Equal(2, received["coupon_ids"]!.AsArray().Count);
        Assert.Equal((2, 100), (received.Int("exchanges.0.from.type_id"), received.Int("exchanges.0.to.amount")));
        // The balance is checked before home is opened, since home would add the login prizes.
        Assert.Equal(500 + box.Int("coupons.0.amount") + 100, await Me.Coins());
        Assert.Equal(1, (await Me.Ok("home")).Int("coupon_count"));

        // The end is exclusive: at the very second of finished_at the coupon is already refused.
        Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(box.Int("coupons.1.finished_at")));
        Assert.False((await Me.Send("coupon/receive", new { coupon_ids = new[] { $"{box["coupons.1.id"]}" } })).IsOk);
    }

    [Fact]
    public async Task DailyVideosAreCountedPerTypeAndDay()
    {
        Task<Answer> Watch(int type) => Me.Send("daily_video_reward/receive", new { type_id = type });

        Assert.Equal(5, (await TwentyAtOnce(() => Watch(2))).Count(answer => answer.IsOk));
        // Five videos at 100 coins on top of 500. Type 1 has its own limit of 3, so using up type
        // 2 does not block it.
        Assert.Equal(1000, await Me.Coins());
        Assert.Equal(3, (await TwentyAtOnce(() => Watch(1))).Count(answer => answer.IsOk));

        Time.Advance(TimeSpan.FromHours(12));
        // Midnight has passed, so the count starts again at 1 rather than staying at 5.
        Assert.Equal(1, (await Watch(2)).Int("daily_video_reward_statuses.1.count"));
    }

    /// <summary>
    /// A finished match opens the video of its own kind only, which is why the other path is
    /// refused first.
    /// </summary>
    [Theory]
    [InlineData(false, "receive", "receive_for_private_match", 150)]
    [InlineData(true, "receive_for_private_match", "receive", 75)]
    public async Task TheMatchVideoPaysOnceAnInterval(bool isPrivate, string path, string otherPath, int coins)
    {
        Task<Answer> Watch(string which) => Me.Send($"game_interval_reward/{which}", "{}");
        var finish = await Me.Play([0], [], isPrivate: isPrivate);
        Assert.False((await Watch(otherPath)).IsOk);

        var reward = Assert.Single(await TwentyAtOnce(() => Watch(path)), answer => answer.IsOk);

        Assert.Equal(finish.Coins + coins, await Me.Coins());
        // One second before the target time the video is still refused; at the target itself it
        // pays again.
        Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(reward.Int("game_interval_reward_status.target_timestamp") - 1));
        Assert.False((await Watch(path)).IsOk);
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True((await Watch(path)).IsOk);
    }

    /// <summary>
    /// Follows the bonus's index into its items: with index 0 it reads items.0.amount.
    /// </summary>
    private static int Prize(Answer answer, string bonus) => answer.Int($"{bonus}.items.{answer.Int($"{bonus}.index")}.amount");
}
