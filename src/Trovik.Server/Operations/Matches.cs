using System.Text.Json;
using Trovik.Server.Api;
using Trovik.Server.Content;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

internal sealed record StartRequest(int UserId, string RoomId);

internal sealed record FinishRequest(string RoomId, MatchResult Result, int[] CompletedMissionIds);

/// <summary>The sheet at the end of a match. Lengths are in thousandths of a world unit.</summary>
internal sealed record MatchResult(
    int ObtainedVirtualCurrencyAmount, int HouseInnerRadius, int HouseOuterRadius, ResultStone[] Stones);

internal sealed record ResultStone(int UserId, int Distance);

/// <summary>
/// Starting a match, and judging and paying it. The physics run on the devices, so each reports its own view, and the two
/// views of one match between players can differ: one device may lose its line to the rooms unnoticed and report the whole
/// sheet, while the other reports the win that an opponent who left gives. The first report of a room is judged, and the
/// other side is booked the mirror of it.
/// </summary>
internal static class Matches
{
    private const int Computer = 0;
    private const int MaxRoomIdLength = 64;

    public static object StartRated(Call call, Player player, StartRequest request) =>
        Start(call, player, request, MatchKind.Rated);

    public static object StartPrivate(Call call, Player player, StartRequest request) =>
        Start(call, player, request, MatchKind.Private);

    public static object Finish(Call call, Player player, FinishRequest request)
    {
        var match = call.Store.FindMatch(player.Id, request.RoomId) ?? throw new Refusal(ErrorCode.MatchNotStarted);
        if (match.Answer is not null)
            return JsonElement.Parse(match.Answer);

        Refusal.Unless(IsPossible(call, player, match, request), ErrorCode.ImpossibleResult);
        // Calls take their turns at the database, so of two sides reported at once the later finds the earlier booked.
        var outcome = OtherSide(call, player, match)?.Outcome is { } booked
            ? Mirror(booked)
            : Judge(call.Setting, request.Result, player.Id);
        var answer = Settle(call, player, match, request, outcome);
        call.Store.Save(player.Id, match with { Answer = Json.Write(answer), Outcome = outcome });
        return answer;
    }

    private static object Start(Call call, Player player, StartRequest request, MatchKind kind)
    {
        var (opponent, roomId) = request;
        Refusal.Unless(roomId.Length is > 0 and <= MaxRoomIdLength, ErrorCode.BadRequest);
        var isAnotherPlayer = opponent != player.Id && call.Store.FindPlayer(opponent) is not null;
        Refusal.Unless(opponent == Computer || isAnotherPlayer, ErrorCode.BadOpponent);
        if (call.Store.FindMatch(player.Id, roomId) is null)
        {
            var spentStamina = kind == MatchKind.Rated && player.TrySpendStamina(call.Now, call.Setting);
            var isPaired = opponent != Computer && TryPair(call, player, opponent, roomId, kind);
            call.Store.Save(player.Id, new Match(roomId, opponent, kind, spentStamina, IsPaired: isPaired));
        }

        return new object();
    }

    /// <summary>Joins the player's new side to the opponent's, if that is still open and waiting for this one.</summary>
    private static bool TryPair(Call call, Player player, int opponent, string roomId, MatchKind kind)
    {
        if (call.Store.FindMatch(opponent, roomId) is not { Answer: null, IsPaired: false } otherSide
            || otherSide.OpponentId != player.Id || otherSide.Kind != kind)
            return false;
        call.Store.Save(opponent, otherSide with { IsPaired = true });
        return true;
    }

    /// <summary>The opponent's side of this very match, if the opponent has started it.</summary>
    private static Match? OtherSide(Call call, Player player, Match match) =>
        match.IsPaired && call.Store.FindMatch(match.OpponentId, match.RoomId) is { IsPaired: true } otherSide
            && otherSide.OpponentId == player.Id
            ? otherSide
            : null;

    private static Outcome Mirror(Outcome outcome) =>
        outcome switch { Outcome.Win => Outcome.Loss, Outcome.Loss => Outcome.Win, _ => Outcome.Draw };

    private static bool IsPossible(Call call, Player player, Match match, FinishRequest request)
    {
        var (courtCoins, inner, outer, stones) = request.Result;
        return courtCoins >= 0 && courtCoins <= call.Rules.MaxCourtCoins
            && inner > 0 && inner < outer
            && stones.All(stone => stone is { Distance: >= 0 } && (stone.UserId == player.Id || stone.UserId == match.OpponentId))
            && stones.CountBy(stone => stone.UserId).All(side => side.Value <= call.Setting.MaxStoneShot)
            && request.CompletedMissionIds.All(call.Content.Missions.Has);
    }

    /// <summary>
    /// Pays and ranks the player for the outcome. It alone comes from the other side when that was reported first; the court
    /// coins and the missions are the player's own, and a mirrored side is paid them as its report claims, as any side is.
    /// </summary>
    private static object Settle(Call call, Player player, Match match, FinishRequest request, Outcome outcome)
    {
        var isRated = match.Kind == MatchKind.Rated;
        var missions = call.Content.Missions.Rows.Where(row => isRated && request.CompletedMissionIds.Contains(row.Id)).ToList();
        var courtCoins = request.Result.ObtainedVirtualCurrencyAmount * call.Setting.CoatCoinAmount
            * (player.PackIds.Contains(CurrencyRow.CourtCoinBonus) ? call.Rules.CourtCoinBonusFactor : 1);
        var coins = call.Rules.MatchCoins.For(outcome) + courtCoins + missions.Sum(mission => mission.Coin);
        var coinsWithStamina = match.SpentStamina ? coins * call.Setting.StaminaIncreaseRate / 100 : coins;
        var dailyBonus = CountForDailyBonus(call.Setting, player.Today, match.Kind);
        var paid = coinsWithStamina + dailyBonus;
        player.Earn(paid);
        player.LastFinishedMatch = match.Kind;
        if (isRated)
        {
            var standing = call.Store.FindStanding(call.Month, player.Id) ?? new() { Season = call.Month, PlayerId = player.Id };
            standing.Add(outcome, call.Rules.MatchScore);
            call.Store.Save(standing);
        }

        // The result screen of a lesson announces no bonuses, so there they must be part of the plain figure.
        var shown = IsLesson(match, request.Result)
            ? (Coins: paid, WithStamina: paid, DailyBonus: 0)
            : (Coins: coins, WithStamina: coinsWithStamina, DailyBonus: dailyBonus);
        return new
        {
            ResultTypeId = outcome,
            VirtualCurrency = Views.Coins(player),
            CurrentProfile = Views.CurrentStanding(call, player),
            CurrentSeason = Views.Season(call, call.Month),
            GameIntervalRewardStatus = Views.MatchVideo(call, player),
            CompletedMissionIds = missions.Select(mission => mission.Id),
            CoinBeforeApplyStaminaRate = coins,
            DailyGameStatus = Views.DailyMatches(player),
            X = shown.Coins,
            XWithStaminaRate = shown.WithStamina,
            DailyGameRewardCoin = shown.DailyBonus,
        };
    }

    /// <summary>The tutorial is the only match against the computer that ends after one throw.</summary>
    private static bool IsLesson(Match match, MatchResult result) =>
        match.OpponentId == Computer && result.Stones is [{ UserId: not Computer }];

    private static Outcome Judge(SettingRow setting, MatchResult result, int playerId)
    {
        int Points(ResultStone stone) =>
            stone.Distance <= result.HouseInnerRadius ? setting.ScoreInner
            : stone.Distance <= result.HouseOuterRadius ? setting.ScoreOuter
            : 0;

        var lead = result.Stones.Sum(stone => stone.UserId == playerId ? Points(stone) : -Points(stone));
        return lead switch { > 0 => Outcome.Win, < 0 => Outcome.Loss, _ => Outcome.Draw };
    }

    /// <returns>The bonus that this match completes, or 0.</returns>
    private static int CountForDailyBonus(SettingRow s, DailyCounts today, MatchKind kind)
    {
        var played = kind == MatchKind.Rated ? ++today.RatedMatches : ++today.PrivateMatches;
        var (required, times, coins) = kind == MatchKind.Rated
            ? (s.DailyRatingGameRequiredCount, s.DailyRatingGameRewardCount, s.DailyRatingGameRewardCoin)
            : (s.DailyPrivateGameRequiredCount, s.DailyPrivateGameRewardCount, s.DailyPrivateGameRewardCoin);
        return played % required == 0 && played / required <= times ? coins : 0;
    }
}
