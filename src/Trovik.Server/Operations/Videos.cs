/*
 * Pays coins for watched videos under two separate limits. Daily videos are counted per type in
 * the player's counts for today, while match videos depend on the kind of match last finished and
 * on a waiting time. Both paths record the claim before paying and answer with the new purse and
 * the updated video status.
 */
using Trovik.Server.Api;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

internal sealed record EmptyRequest;

internal sealed record VideoRequest(int TypeId);

/// <summary>Coins for watched videos.</summary>
internal static class Videos
{
    public static object RewardDaily(Call call, Player player, VideoRequest request)
    {
        var reward = call.Content.VideoRewards.Find(request.TypeId) ?? throw new Refusal(ErrorCode.BadRequest);
        // A type not yet watched today counts as 0. With a MaxCount of 3, counts 0 to 2 pay and 3
        // is refused.
        var watched = player.Today.VideosByType.GetValueOrDefault(reward.Id);
        Refusal.Unless(watched < reward.MaxCount, ErrorCode.NoVideosLeft);
        player.Today.VideosByType[reward.Id] = watched + 1;
        player.Earn(reward.Coin);
        return new { VirtualCurrency = Views.Coins(player), DailyVideoRewardStatuses = Views.DailyVideos(call, player) };
    }

    public static object RewardAfterRatedMatch(Call call, Player player, EmptyRequest request) =>
        RewardAfter(call, player, MatchKind.Rated, call.Rules.MatchVideo.Coins);

    public static object RewardAfterPrivateMatch(Call call, Player player, EmptyRequest request) =>
        RewardAfter(call, player, MatchKind.Private, call.Rules.MatchVideo.PrivateCoins);

    // The match is not used up: a result screen left open offers the video again when the interval has passed.
    private static object RewardAfter(Call call, Player player, MatchKind kind, int coins)
    {
        // LastFinishedMatch is null until a match is finished, which equals neither kind and so
        // refuses.
        Refusal.Unless(player.LastFinishedMatch == kind && call.Now >= player.NextMatchVideoAt, ErrorCode.RewardNotReady);
        // Both kinds share this time, so a claim for one also delays the other: at 1000 with an
        // interval of 60, the next is possible from 1060.
        player.NextMatchVideoAt = call.Now + call.Rules.MatchVideo.IntervalSec;
        player.Earn(coins);
        return new { VirtualCurrency = Views.Coins(player), GameIntervalRewardStatus = Views.MatchVideo(call, player) };
    }
}
