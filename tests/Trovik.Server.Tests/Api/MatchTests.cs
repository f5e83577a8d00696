/*
 * Checks what a reported match does to outcome, coins, stamina, missions and ranking. A match is
 * started and then finished with the stones of both sides; outcome 1 is a win, 2 a loss and 3 a
 * draw. When two players share a room, the first report settles the outcome and the second side
 * gets its mirror, so many tests send reports late, twice or at once. Meet performs the two
 * starts, while StandingOf and Standing compare the season's figures. Pay is worked out from the
 * pinned rules, with 150 percent while stamina lasts.
 */
namespace Trovik.Server.Tests.Api;

public sealed class MatchTests : ApiTestBed
{
    /// <summary>
    /// Smaller numbers lie nearer the centre. A stone at 2000 beats one at 2001 and 4000 beats
    /// 4001, so the edge belongs to the inner ring. In the last case 3000, 3500 and 9000 together
    /// only equal one stone at 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2000 }, new[] { 2001 }, 1, 120, 30)]
    [InlineData(new[] { 4001 }, new[] { 4000 }, 2, 50, 0)]
    [InlineData(new[] { 3000, 3500, 9000 }, new[] { 10 }, 3, 80, 10)]
    public async Task StonesScoreByRingWithTheEdgeInside(int[] mine, int[] theirs, int outcome, int coins, int score)
    {
        var answer = await Me.Play(mine, theirs);

        Assert.Equal(
            (outcome, coins, score),
            (answer.Int("result_type_id"), answer.Int("x"), answer.Int("current_profile.score")));
    }

    [Fact]
    public async Task AMatchPaysItsCourtCoinsAndMissionsOnceHoweverOftenItIsSent()
    {
        // Mission 1 is named twice and out of order; it is paid once, and the answer lists the
        // missions sorted.
        var result = Me.Result(await Me.Start(), [0], [9000], courtCoins: 4, missions: [2, 1, 1]);

        var answers = await TwentyAtOnce(() => Me.Ok("game/finish", result));

        // Repeats get the first answer again, word for word.
        Assert.Single(answers.DistinctBy(answer => answer.Text));
        // The win gives 120, four court coins at 10 give 40, and the missions 50 and 30 give 80.
        // That makes 240, and 150 percent of it is 360.
        Assert.Equal((120 + 40 + 80, 360), (answers[0].Int("x"), answers[0].Int("x_with_stamina_rate")));
        Assert.Equal("[1,2]", answers[0].Json("completed_mission_ids"));
        Assert.Equal(500 + 360, await Me.Coins());

        await Me.Redeem(ApiClient.Receipt(8, "court coin bonus"));
        // After this purchase a court coin counts 20 instead of 10, so four of them give 80.
        Assert.Equal(120 + 80, (await Me.Play([0], [9000], courtCoins: 4)).Int("x"));
    }

    [Fact]
    public async Task EachPlayerOfARoomNeedsTheirOwnStart()
    {
        var rival = await NewPlayer();
        await Me.Ok("game/start", new { user_id = rival.Id, room_id = "room" });
        var theirResult = rival.Result("room", [], [0], opponent: Me.Id);
        // The start by Me does not cover the rival, even though the room is the same.
        Assert.Equal((400, 1302), (await rival.Send("game/finish", theirResult)).Refusal);

        await rival.Ok("game/start", new { user_id = Me.Id, room_id = "room" });

        Assert.Equal(1, (await Me.Ok("game/finish", Me.Result("room", [0], [], opponent: rival.Id))).Int("result_type_id"));
        // The report refused earlier is accepted unchanged once the rival has started, so the
        // refusal did not use it up.
        Assert.Equal(2, (await rival.Ok("game/finish", theirResult)).Int("result_type_id"));
    }

    // Of the second side's claim, often the one stone on the inner ring that a game reports when its opponent has gone, only
    // the court coins and the missions count.
    [Theory]
    [InlineData(new[] { 0 }, new[] { 9000 }, new[] { 2000 }, new int[0], 1, 2, 50)]
    [InlineData(new int[0], new int[0], new[] { 2000 }, new int[0], 3, 3, 80)]
    [InlineData(new int[0], new[] { 0 }, new int[0], new[] { 0 }, 2, 1, 120)]
    public async Task TheSecondSideOfARoomIsBookedTheMirrorOfTheFirstAndPaidForItOnce(
        int[] firstMine, int[] firstTheirs, int[] secondMine, int[] secondTheirs, int first, int second, int baseCoins)
    {
        var rival = await NewPlayer();
        var room = await Meet(rival);
        var coinsBefore = await rival.Coins();
        // In the first case these stones would win on their own, but the first report has already
        // made this side the loser.
        var claim = rival.Result(room, secondMine, secondTheirs, courtCoins: 2, missions: [1], opponent: Me.Id);

        var booked = await Me.Ok("game/finish", Me.Result(room, firstMine, firstTheirs, opponent: rival.Id));
        var answers = new[] { await rival.Ok("game/finish", claim), await rival.Ok("game/finish", claim) };

        Assert.Equal((first, second), (booked.Int("result_type_id"), answers[0].Int("result_type_id")));
        // For the loser this is 50 for the match, 2 court coins at 10 and mission 1 at 50: 120, or
        // 180 with stamina.
        var coins = baseCoins + 2 * 10 + 50;
        Assert.Equal((coins, coins * 150 / 100), (answers[0].Int("x"), answers[0].Int("x_with_stamina_rate")));
        Assert.Equal(answers[0].Text, answers[1].Text);
        // The claim was sent twice, but the balance grows by one payment.
        Assert.Equal(coinsBefore + coins * 150 / 100, await rival.Coins());
        Assert.Equal([Standing(first), Standing(second)], [await StandingOf(Me), await StandingOf(rival)]);
    }

    /// <summary>
    /// Both players claim the win. Whichever report is booked first wins and the other becomes a
    /// loss, so the pair must be 1 and 2, but either player may have either. Private matches leave
    /// the standings at zero.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 0, 0)]
    public async Task BothSidesReportingAtOnceGetOneOutcome(bool isPrivate, int games, int wins)
    {
        var rival = await NewPlayer();
        var room = await Meet(rival, isPrivate: isPrivate);

        var answers = await Task.WhenAll(
            TwentyAtOnce(() => Me.Ok("game/finish", Me.Result(room, [0], [], opponent: rival.Id))),
            TwentyAtOnce(() => rival.Ok("game/finish", rival.Result(room, [0], [], opponent: Me.Id))));

        Assert.All(answers, side => Assert.Single(side.DistinctBy(answer => answer.Text)));
        var outcomes = answers.Select(side => side[0].Int("result_type_id")).Order();
        Assert.Equal([1, 2], outcomes);
        var standings = new[] { await StandingOf(Me), await StandingOf(rival) };
        Assert.Equal((games, wins), (standings.Sum(standing => standing.Games), standings.Sum(standing => standing.Wins)));
    }

    /// <summary>
    /// The rival reported a win in the first match and Me never answered it. If that old report
    /// still counted for the room, the mirror would make the new win of Me a loss.
    /// </summary>
    [Fact]
    public async Task AnOldMatchInARoomOfTheSameNameIsNotTheOtherSideOfANewOne()
    {
        var rival = await NewPlayer();
        var room = await Meet(rival, $"{rival.Id}", isPrivate: true);
        await rival.Ok("game/finish", rival.Result(room, [0], [], opponent: Me.Id));

        // Enough matches for this player's books to forget the one that it never reported.
        for (var i = 0; i < 20; i++)
            await Me.Lose();
        await Meet(rival, room, isPrivate: true);

        var answer = await Me.Ok("game/finish", Me.Result(room, [0], [], opponent: rival.Id));

        Assert.Equal(1, answer.Int("result_type_id"));
    }

    /// <summary>
    /// The daily bonus of 300 comes with every third match, at most twice a day. Stamina is tracked
    /// separately, which is why the raised pay and the bonus stop at different matches.
    /// </summary>
    [Fact]
    public async Task StaminaAndDailyBonusesRunOutAndComeBack()
    {
        async Task<(int, int)> Play()
        {
            var answer = await Me.Win();
            return (answer.Int("x_with_stamina_rate"), answer.Int("daily_game_reward_coin"));
        }

        // Five hours would restore 20 stamina at 900 seconds each, but the store stays capped at
        // 5.
        Time.Advance(TimeSpan.FromHours(5));
        // Twenty starts of one room cost a single stamina, even though the match is never
        // finished. That leaves four wins at 180 before the pay falls to 120.
        await TwentyAtOnce(() => Me.Ok("game/start", new { user_id = 0, room_id = "abandoned" }));
        foreach (var expected in new[] { (180, 0), (180, 0), (180, 300), (180, 0), (120, 0), (120, 300), (120, 0) })
            Assert.Equal(expected, await Play());

        Time.Advance(TimeSpan.FromSeconds(900));
        // One interval restores one stamina. The second win here is the ninth of the day, but both
        // daily bonuses are already spent.
        Assert.Equal([(180, 0), (120, 0)], [await Play(), await Play()]);

        // The clock passes midnight to 00:15, so stamina is full and the daily count starts
        // afresh.
        Time.Advance(TimeSpan.FromHours(7));
        Assert.Equal([(180, 0), (180, 0), (180, 300)], [await Play(), await Play(), await Play()]);
    }

    /// <summary>
    /// With no stones on the other side, both figures already contain everything: 150 percent of
    /// 120 is 180, and the third match adds the daily 300 to make 480. The separate bonus field
    /// stays 0 although the bonus was paid.
    /// </summary>
    [Fact]
    public async Task ALessonCountsItsBonusesIntoThePlainFigure()
    {
        foreach (var paid in new[] { 180, 180, 180 + 300 })
        {
            var before = await Me.Coins();
            var answer = await Me.Play([0], []);
            Assert.Equal((paid, paid), (answer.Int("x"), answer.Int("x_with_stamina_rate")));
            Assert.Equal((0, before + paid), (answer.Int("daily_game_reward_coin"), await Me.Coins()));
        }
    }

    [Fact]
    public async Task PrivateMatchesPayButTouchNeitherStaminaMissionsNorScore()
    {
        // Opened beforehand so that the day's login prizes are not counted as match pay.
        var before = await Me.Ok("home");
        await Me.Play([0], [], isPrivate: true);

        var answer = await Me.Play([0], [], missions: [1], isPrivate: true);

        var after = await Me.Ok("home");
        Assert.Equal("[]", answer.Json("completed_mission_ids"));
        // Two wins at the plain 120, then the private daily bonus of 200 for the second match. The
        // stamina rate is not applied.
        Assert.Equal(120 + 120 + 200, after.Coins - before.Coins);
        Assert.Equal(before.Json("profile"), after.Json("profile"));
        Assert.Equal(before.Json("current_profile"), after.Json("current_profile"));
        Assert.Equal("""{"private_game_count":2,"rating_game_count":0}""", after.Json("daily_game_status"));
    }

    /// <summary>
    /// Eleven players draw for 10 points each, Me ends on 50 and the last player on 0, which makes
    /// 13 in all.
    /// </summary>
    [Fact]
    public async Task TheRankingListsTheTenBestAndStartsAfreshEachMonth()
    {
        for (var i = 0; i < 11; i++)
            await (await NewPlayer()).Play([], []);

        await Me.Win();
        await Me.Lose();
        await Me.Win();
        var last = await NewPlayer();
        await last.Lose();

        var january = await last.Ok("game");
        var scores = january["current_top_profiles"]!.AsArray().Select(profile => (int)profile!["score"]!);
        // Two wins at 30 with a loss between them give 50, so a loss costs 10 here; a player on 0
        // stays at 0.
        Assert.Equal([50, .. Enumerable.Repeat(10, 9)], scores);
        // Players with equal scores share rank 2, even in tenth place of the list. The next rank
        // counts heads: one leader and eleven equals put the last player at 13.
        Assert.Equal((2, 13), (january.Int("current_top_profiles.9.rank"), january.Int("current_profile.rank")));
        int Mine(string key) => january.Int($"current_top_profiles.0.{key}");
        Assert.Equal((Me.Id, 3, 2, 1), (Mine("user_id"), Mine("game_count"), Mine("win_count"), Mine("consecutive_win_count")));
        Assert.Null(january["previous_profile"]);

        // The first second of February already belongs to the new season. A player without a match
        // in it has score 0 and no rank.
        Time.SetUtcNow(new DateTimeOffset(2030, 2, 1, 0, 0, 0, TimeSpan.Zero));
        var february = await Me.Ok("game");
        Assert.Equal("[]", february.Json("current_top_profiles"));
        Assert.Equal((0, null), (february.Int("current_profile.score"), february["current_profile.rank"]));
        Assert.Equal(january.Json("current_top_profiles.0"), february.Json("previous_profile"));
        Assert.Equal(january.Json("current_season"), february.Json("previous_season"));
        Assert.Equal(Time.GetUtcNow().ToUnixTimeSeconds(), february.Int("current_season.started_at"));
    }

    /// <summary>
    /// The standing of a new player after one match with the given outcome. A loss shows 0 points
    /// because there were none to lose.
    /// </summary>
    private static (int Games, int Wins, int Score) Standing(int outcome) =>
        outcome switch { 1 => (1, 1, 30), 3 => (1, 0, 10), _ => (1, 0, 0) };

    private static async Task<(int Games, int Wins, int Score)> StandingOf(ApiClient player)
    {
        var ranking = await player.Ok("game");
        return (ranking.Int("current_profile.game_count"), ranking.Int("current_profile.win_count"),
            ranking.Int("current_profile.score"));
    }

    /// <summary>Both players start a match in one room, this one first.</summary>
    private async Task<string> Meet(ApiClient rival, string? room = null, bool isPrivate = false)
    {
        // A fresh name keeps the match apart from earlier ones, unless a test reuses a name on
        // purpose.
        room ??= Guid.NewGuid().ToString();
        var start = isPrivate ? "game/start_for_private_match" : "game/start";
        // Both sides must start, because a finish without the player's own start is refused.
        await Me.Ok(start, new { user_id = rival.Id, room_id = room });
        await rival.Ok(start, new { user_id = Me.Id, room_id = room });
        return room;
    }
}
