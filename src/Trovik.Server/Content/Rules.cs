/*
 * Carries the figures that operations read through call.Rules and that MasterData uses to time the
 * visiting stone; apart from the choice by outcome, it is plain data.
 */
namespace Trovik.Server.Content;

/// <summary>The numbers that only the server needs. <c>rules.jsonc</c> explains them.</summary>
internal sealed record Rules(
    Version MinApplicationVersion,
    NewPlayerRule NewPlayer,
    ByOutcome MatchCoins,
    int MaxCourtCoins,
    int CourtCoinBonusFactor,
    MatchVideoRule MatchVideo,
    ByOutcome MatchScore,
    int[] TierThresholds,
    int TopListLength,
    WheelPrize[] LoginBonus,
    Item[] SpecialLoginBonus,
    VisitingStoneRule VisitingStone,
    BannerRule EventBanner,
    DeviceChangeRule DeviceChange);

internal sealed record NewPlayerRule(string NameKey, int StoneId, int Coins, int CouponDays, WelcomeCoupon[] Coupons);

internal sealed record WelcomeCoupon(string MessageKey, Item Item);

internal sealed record ByOutcome(int Win, int Draw, int Loss)
{
    /// <summary>
    /// The last arm takes Loss and also any value outside the enum.
    /// </summary>
    public int For(Outcome outcome) => outcome switch { Outcome.Win => Win, Outcome.Draw => Draw, _ => Loss };
}

internal sealed record MatchVideoRule(int IntervalSec, int Coins, int PrivateCoins);

/// <summary>
/// A weight counts relative to the sum: with weights 1 and 3, a draw of 0 wins the first prize and
/// 1 to 3 the second.
/// </summary>
internal sealed record WheelPrize(int Coins, int Weight);

internal sealed record VisitingStoneRule(int StoneId, int SaleDays, int CycleDays);

internal sealed record BannerRule(string Image, string Link);

internal sealed record DeviceChangeRule(int ValidSec, int Tries);
