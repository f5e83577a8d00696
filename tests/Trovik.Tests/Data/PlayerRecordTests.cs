/*
 * Checks the player's record and its parts in memory: how answers from the server are merged into
 * it, and what is worked out from it, such as rank, stamina, videos left and names. Most of the
 * sums lean on the tables, so tests that need them call UseTables first. The rig supplies the run
 * behind UserData.Instance, while the stamina, season, stone and switch tests build their objects
 * directly with numbers of their own.
 */
namespace Trovik.Tests.Data;

public sealed class PlayerRecordTests : IDisposable
{
    private readonly DataRig _rig = new();

    private static UserData User => UserData.Instance;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheHomeAnswerFeedsTheRecordAndASparseOneLeavesTheRest()
    {
        UseTables();
        // The part that both answers carry; the second one carries nothing else, so the values
        // checked after it must have outlived it.
        const string Always = """
            "current_season":{"tier_thresholds":[100]},"virtual_currency":{"free_amount":7,"paid_amount":2}
            """;
        User.UpdateFromServerResponse(DataRig.Decode<ApiResponseSchema.HomeApi>($$$"""
            { {{{Always}}}, "coupon_count":4,
              "profile":{"name":"Kim","stone_ids":[1,3],"deco_ids":[5],"decorated_stone":{"stone_id":3},"stamina_origin":1000},
              "current_profile":{"win_count":1,"consecutive_win_count":2,"draw_count":3,"game_count":4,"score":101},
              "purchasable_feature_status":{"banner_ad_skipping":true},
              "daily_game_status":{"rating_game_count":5,"private_game_count":6}}
            """));
        Assert.Equal(4, User.CouponCount.Value);
        User.UpdateFromServerResponse(DataRig.Decode<ApiResponseSchema.HomeApi>($"{{{Always}}}"));

        Assert.Equal(
            ("Kim", 9, 3, false), (User.PlayerName.Value, User.Coin.Value, User.Stone.CurrentStoneId, User.Stone.IsWearingDeco));
        // A score of 101 is one past the only threshold, 100, which makes the rank 2.
        Assert.Equal(
            (1, 2, 3, 4, 2), (User.WinCount, User.ConsecutiveWinCount, User.DrawCount, User.GameCount, User.CalcCurrentRank()));
        Assert.Equal((true, false, false), (User.EnableSkipBanner, User.EnableSkipInterstitial, User.EnableCoatCoinBonus));
        // Full at 1000 + 5 × 600 = 4000, from the origin in the answer and the table's maximum and
        // period.
        Assert.Equal(
            (5, 6, 4000), (User.DailyNormalMatchCount, User.DailyPrivateMatchCount, User.Stamina.CalcFullRecoverUnixtime()));
    }

    [Fact]
    public void CoinsAndItemsAddUp()
    {
        var totals = new List<int>();
        using var watching = User.Coin.Subscribe(totals.Add);

        Assert.Equal(150, User.UpdateVirtualCurrency(new() { free_amount = 100, paid_amount = 50 }));
        // Returns the gain over the total before, 170 − 150 = 20, not the new total.
        Assert.Equal(20, User.UpdateVirtualCurrency(new() { free_amount = 120, paid_amount = 50 }));
        foreach (var (type, id, count) in new[] { (1, 0, 30), (2, 7, 5), (2, 7, 1), (2, 8, 0), (3, 9, 1), (4, 6, 1) })
            User.AddItem(type, id, count);

        // Subscribing reports the current 0 at once. Free and paid coins are set one after the
        // other, hence 100 and then 150; the unchanged paid amount adds no report, and the item of
        // type 1 brings 200.
        Assert.Equal([0, 100, 150, 170, 200], totals);
        // Stone 7 is held once though it was added twice, and a count of 0 adds nothing.
        Assert.Equal([7], User.Stone.StoneIds);
        Assert.Equal([9], User.Stone.DecoIds);
    }

    /// <summary>
    /// One point comes back per period after 1000, up to 5: at 1599 none has, with 1 second to go
    /// and 4000 − 1599 = 2401 until full. A time before the origin gives a negative count, and a
    /// period of 0 gives zeros throughout.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, 0, 600, 3000)]
    [InlineData(600, 1599, 0, 1, 2401)]
    [InlineData(600, 1600, 1, 600, 2400)]
    [InlineData(600, 9000, 5, 0, 0)]
    [InlineData(600, -200, -2, 600, 4200)]
    [InlineData(0, 2000, 0, 0, 0)]
    public void StaminaFollowsTheClock(int period, int now, int stamina, int untilNext, int untilFull)
    {
        var data = new UserStaminaData(5, period, 1000);

        Assert.Equal((stamina, untilNext, untilFull),
            (data.CalcCurrentStamina(now), data.CalcRemainNextRecoverSeconds(now), data.CalcRemainFullRecoverSeconds(now)));
    }

    /// <summary>
    /// A score of 100 is still rank 1 and needs 1 more point; past the last threshold nothing is
    /// left to gain.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 51)]
    [InlineData(100, 1, 1)]
    [InlineData(101, 2, 100)]
    [InlineData(350, 4, 0)]
    public void AThresholdIsTheLastScoreOfItsTier(int score, int rank, int toNext)
    {
        var season = new UserSeasonData(new() { tier_thresholds = [100, 200, 300] });

        Assert.Equal((rank, toNext), (season.CalcRank(score), season.CalcPointToTheNextRank(score)));
    }

    [Theory]
    [InlineData(true, "2/5 3/6 1/0")]
    [InlineData(false, "3/6 2/5 1/0")]
    public void StonesGoRoundAndDecorationsPassThroughNone(bool forward, string expected)
    {
        var owned = new UserStoneData(new() { stone_ids = [1, 2, 3], deco_ids = [5, 6] });
        string Move(UserStoneData data)
        {
            data.MoveCurrentStone(forward);
            data.MoveCurrentDeco(forward);
            return $"{data.CurrentStoneId}/{data.CurrentDecoId}";
        }

        // Items that are not owned are refused, and the moves below still start from stone 1 and
        // no decoration.
        Assert.False(owned.UpdateCurrentStone(9) || owned.UpdateCurrentDeco(9));
        // After the last decoration comes 0, for none, whereas the stones wrap straight from 3 to
        // 1.
        Assert.Equal(expected, $"{Move(owned)} {Move(owned)} {Move(owned)}");
        Assert.Equal("0/0", Move(new UserStoneData()));
    }

    [Fact]
    public void VideosLeftComeFromTheTableAndTheFirstStatusOfAType()
    {
        UseTables();

        // The table allows 3 and the first status counts 2, which leaves 1; the later entry with 5
        // is ignored.
        User.UpdateVideoRewardStatus([new() { type_id = 1, count = 2 }, new() { type_id = 1, count = 5 }]);
        Assert.Equal(1, User.CalcRemainWatchVideoCount(VideoRewardType.Home));
        // Null clears the statuses, so the full 3 are left again.
        User.UpdateVideoRewardStatus(null);
        Assert.Equal(3, User.CalcRemainWatchVideoCount(VideoRewardType.Home));
        Assert.False(User.IsEnableToWatchVideo(VideoRewardType.Shop));
    }

    [Theory]
    [InlineData("""{"1":false}""", false)]
    [InlineData("""{"1":false""", true)]
    [InlineData("null", true)]
    [InlineData(null, true)]
    public void SwitchesThatATextDoesNotClearlyTurnOffAreOn(string? text, bool music)
    {
        // Both start off, so a switch that ends on was turned on by Decode.
        var switches = new UserConfigurationData { EnableBGM = false, EnableSE = false };

        switches.Decode(text);

        Assert.Equal((music, true), (switches.EnableBGM, switches.EnableSE));
    }

    [Fact]
    public void WeightsAndComputerNamesFindTheirTexts()
    {
        _rig.UpdateTexts("""
            {"ui_weight_light":"L","ui_weight_normal":"N","ui_weight_heavy":"H",
             "cpu_name_1":"a","cpu_name_2":"b","cpu_name_4":"d"}
            """);
        Assert.Equal("N", LocalizeUtil.GetStoneWeightInfo(1));
        UseTables();

        // The lower bound 110 belongs to normal and the upper bound 150 already to heavy.
        Assert.Equal(["L", "N", "N", "H"], new[] { 109, 110, 149, 150 }.Select(LocalizeUtil.GetStoneWeightInfo));
        Assert.Equal("d", LocalizeUtil.SelectCpuName(4));
        // Computer 3 has no text of its own, so a name is drawn from a and b; d does not turn up.
        Assert.Equal(["a", "b"], Enumerable.Repeat(3, 50).Select(LocalizeUtil.SelectCpuName).Distinct().Order());
    }

    /// <summary>
    /// Sends only two of the tables, so the update does not count as complete and its result is not
    /// checked; the two still serve the sums.
    /// </summary>
    private void UseTables() => _rig.UpdateTables(DataRig.Tables(1, new()
    {
        setting = """[{"max_stamina":5,"stamina_recover_sec":600,"weight_normal_min":110,"weight_normal_max":150}]""",
        daily_video_reward = """[{"id":1,"max_count":3}]""",
    }));
}
