/*
 * Applies the server's answer for a finished match to the shared user record and keeps the figures
 * that a result screen needs. The constructor reads coins and standing, updates the record, then
 * reads the standing again, so the order of those steps is what makes the before and after values
 * differ. The coin totals are sums over the balance from before the match, while the player's
 * name, stone and decoration are read from the record on each call.
 */
namespace Trovik;

/// <summary>
/// One finished match, with the player's standing before and after it. Making one is what applies the server's answer to
/// the player's record, so a match makes exactly one.
/// </summary>
public sealed class ResultData
{
    private readonly UserData _user = UserData.Instance;
    private readonly long _rewardEnabledAt;
    private readonly int _coinBeforePlay;

    public ResultData(
        ApiResponseSchema.FinishCurlingApi response, CurlingStoneProperty enemyProp, string enemyName, bool isPrivateMatch)
    {
        (Result, IsPrivateMatch) = ((ResultType)response.result_type_id, isPrivateMatch);
        (EnemyName, EnemyStoneId, EnemyDecoId) = (enemyName, enemyProp.StoneId, enemyProp.DecoId);

        // Must come before the two updates below, which overwrite the balance and the standing in
        // place.
        _coinBeforePlay = _user.Coin.Value;
        (RankBeforePlay, ContinuousWinCountBeforePlay, RankingPointBeforePlay) = Standing();
        _user.UpdateVirtualCurrency(response.virtual_currency);
        _user.UpdateGameProfile(response.current_profile);
        (RankAfterPlay, ContinuousWinCountAfterPlay, RankingPointAfterPlay) = Standing();

        _rewardEnabledAt = response.game_interval_reward_status.target_timestamp;
        // The remaining wait is measured against server time, so the clock is set from the same
        // answer that brought the target time.
        DateUtil.SetServerTime(response.game_interval_reward_status.now);

        // A missing list becomes an empty one, so readers need no null check.
        AchivedMissionIds = response.completed_mission_ids ?? [];
        (GainedCoin, GainedCoinWithStaminaBonus) = (response.x, response.x_with_stamina_rate);
        DailyBonusCoin = response.daily_game_reward_coin;
        StaminaBonusPercentage = MasterData.Instance.Constant.stamina_increase_rate;
    }

    /// <summary>
    /// The numbers are those of result_type_id, which is cast without a check; renumbering a member
    /// would change what an answer means.
    /// </summary>
    public enum ResultType
    {
        Win = 1,
        Lose = 2,
        Draw = 3,
    }

    public ResultType Result { get; }

    public bool IsPrivateMatch { get; }

    public string PlayerName => _user.PlayerName.Value;

    public int PlayerStoneId => _user.Stone.CurrentStoneId;

    public int PlayerDecoId => _user.Stone.CurrentDecoId;

    /// <summary>Empty after a match against the computer.</summary>
    public string EnemyName { get; }

    public int EnemyStoneId { get; }

    public int EnemyDecoId { get; }

    public int RankBeforePlay { get; }

    public int RankAfterPlay { get; }

    public int ContinuousWinCountBeforePlay { get; }

    public int ContinuousWinCountAfterPlay { get; }

    public int RankingPointBeforePlay { get; }

    public int RankingPointAfterPlay { get; }

    /// <summary>
    /// Negative when the match cost the player points.
    /// </summary>
    public int GainedRankingPoint => RankingPointAfterPlay - RankingPointBeforePlay;

    public IReadOnlyList<int> AchivedMissionIds { get; }

    /// <summary>What the match, its court coins and its missions paid, before any bonus.</summary>
    public int GainedCoin { get; }

    public int TotalCoinAfterPlay => _coinBeforePlay + GainedCoin;

    /// <summary>
    /// Judged by the amounts, not by the percentage: a rate that adds no whole coin counts as no
    /// bonus.
    /// </summary>
    public bool HasStaminaBonus => GainedCoinWithStaminaBonus > GainedCoin;

    /// <summary>100 is no increase.</summary>
    public int StaminaBonusPercentage { get; }

    public int GainedCoinWithStaminaBonus { get; }

    public int TotalCoinWithStaminaBonus => _coinBeforePlay + GainedCoinWithStaminaBonus;

    public bool HasDailyBonus => DailyBonusCoin > 0;

    public int DailyBonusCoin { get; }

    public int GainedCoinWithStaminaBonusAndDailyBonus => GainedCoinWithStaminaBonus + DailyBonusCoin;

    /// <summary>
    /// With 100 coins before the match, 30 gained, 45 with the stamina bonus and 20 for the day,
    /// the three totals are 130, 145 and 165.
    /// </summary>
    public int TotalCoinWithStaminaBonusAndDailyBonus => TotalCoinWithStaminaBonus + DailyBonusCoin;

    /// <summary>
    /// Worked out anew on each call, so it counts down, and stays at 0 once the target time has
    /// passed.
    /// </summary>
    public long CalcRemainSecondsToWatchReward() => Math.Max(0, _rewardEnabledAt - DateUtil.ServerUnixTime());

    private (int Rank, int Streak, int Score) Standing() => (_user.CalcCurrentRank(), _user.ConsecutiveWinCount, _user.GameScore);
}
