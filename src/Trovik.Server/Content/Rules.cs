namespace Trovik.Server.Content;

/// <summary>The numbers that only the server needs. <c>rules.jsonc</c> explains them.</summary>
sealed record Rules(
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

sealed record NewPlayerRule(string NameKey, int StoneId, int Coins, int CouponDays, WelcomeCoupon[] Coupons);

sealed record WelcomeCoupon(string MessageKey, Item Item);

sealed record ByOutcome(int Win, int Draw, int Loss)
{
    public int For(Outcome outcome) => outcome switch { Outcome.Win => Win, Outcome.Draw => Draw, _ => Loss };
}

enum Outcome
{
    Win = 1,
    Loss = 2,
    Draw = 3,
}

sealed record MatchVideoRule(int IntervalSec, int Coins, int PrivateCoins);

sealed record WheelPrize(int Coins, int Weight);

sealed record VisitingStoneRule(int StoneId, int SaleDays, int CycleDays);

sealed record BannerRule(string Image, string Link);

sealed record DeviceChangeRule(int ValidSec, int Tries);
