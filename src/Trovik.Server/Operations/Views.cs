using Trovik.Server.Api;
using Trovik.Server.Content;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

/// <summary>The records that several answers share. Their members' names, in snake case, are the protocol's keys.</summary>
internal static class Views
{
    public static object Coins(Player player) => new { FreeAmount = player.FreeCoins, PaidAmount = player.PaidCoins };

    public static object Profile(Player player) => new
    {
        player.Name,
        player.StoneIds,
        player.DecoIds,
        DecoratedStone = new DecoratedStone(player.StoneId, player.DecoId),
        player.StaminaOrigin,
    };

    public static object Features(Player player) => new
    {
        InterstitialAdSkipping = player.PackIds.Contains(CurrencyRow.NoInterstitials),
        BannerAdSkipping = player.PackIds.Contains(CurrencyRow.NoBanners),
        CoatCoinBonus = player.PackIds.Contains(CurrencyRow.CourtCoinBonus),
    };

    public static object DailyMatches(Player player) =>
        new { PrivateGameCount = player.Today.PrivateMatches, RatingGameCount = player.Today.RatedMatches };

    public static object DailyVideos(Call call, Player player) => call.Content.VideoRewards.Rows.Select(row => new
    {
        TypeId = row.Id,
        BeginningOfDay = Calendar.StartOfDay(call.Day),
        Count = player.Today.VideosByType.GetValueOrDefault(row.Id),
    });

    public static object MatchVideo(Call call, Player player) =>
        new { call.Now, TargetTimestamp = Math.Max(call.Now, player.NextMatchVideoAt), RequiredGameFinishedCount = 1 };

    /// <summary>The game shows both ends as dates, so a season ends with its last second, not the next one's first.</summary>
    public static object Season(Call call, int month) => new
    {
        call.Rules.TierThresholds,
        StartedAt = Calendar.StartOfMonth(month),
        FinishedAt = Calendar.StartOfMonth(month + 1) - 1,
    };

    /// <summary>Zeros before the season's first match, so that the game drops the figures of the season before.</summary>
    public static object CurrentStanding(Call call, Player player) =>
        call.Store.FindStanding(call.Month, player.Id) is { } standing
            ? Standing(standing, player.ToCard(), call.Store.PlaceOf(standing))
            : Standing(new Standing(), player.ToCard(), place: null);

    public static object Standing(Standing standing, PlayerCard player, int? place) => new
    {
        WinCount = standing.Wins,
        ConsecutiveWinCount = standing.Streak,
        DrawCount = standing.Draws,
        GameCount = standing.Games,
        standing.Score,
        UserId = player.Id,
        UserName = player.Name,
        DecoratedStone = new DecoratedStone(player.StoneId, player.DecoId),
        Rank = place,
    };
}
