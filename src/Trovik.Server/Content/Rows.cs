/*
 * Gives master tables typed rows, which Table loads and finds by Id and MasterData writes out as
 * JSON for the game. Public property names become the snake_case keys of that JSON, so renaming or
 * adding one changes what the game receives. Operations read the same rows: Matches scores and
 * pays by SettingRow, and CoinPacks delivers what a CurrencyRow lists.
 */
using System.Text.Json.Serialization;

namespace Trovik.Server.Content;

// The rows of the master tables. Each table's file explains its columns and their units.

internal interface IRow
{
    int Id { get; }
}

/// <summary>A row that the shop can offer. A time of 0 leaves that end of the sale open.</summary>
internal interface IOffer : IRow
{
    int Price { get; }
    int Buyable { get; }
    int StartedAt { get; }
    int FinishedAt { get; }

    /// <summary>
    /// The start is inclusive and the end exclusive: with times 100 and 200, a row is on sale at
    /// 100 and 199 but not at 200. Being a default interface method, it has to be called through
    /// IOffer, not on a StoneRow or DecoRow directly.
    /// </summary>
    bool IsOnSale(int now) => Buyable == 1 && StartedAt <= now && (FinishedAt == 0 || now < FinishedAt);
}

/// <summary>
/// For the visiting stone, MasterData puts the current cycle's times into a copy, so its row there
/// differs from the one in the table.
/// </summary>
internal sealed record StoneRow(
    int Id, int Price, int Order, int Buyable, int Dependency, int SkillId, int StoneBaseId, int CharaId,
    int Weight, int Friction, int StartedAt = 0, int FinishedAt = 0) : IOffer;

internal sealed record SkillRow(
    int Id, int Type, int Radius = 0, int DurationMs = 0,
    int VelocityFactor = 0, int ForceFactor = 0, int FrictionFactor = 0, int SizeFactor = 0) : IRow;

internal sealed record DecoRow(int Id, int Price, int Order, int Buyable, int StartedAt = 0, int FinishedAt = 0) : IOffer;

internal sealed record CurrencyRow(
    int Id, int Order, string ProductId, int[] StoneIds, int[] DecoIds, int Buyable, int Paid, int Free, int Yen,
    int StartedAt = 0, int FinishedAt = 0) : IRow
{
    public const int NoInterstitials = 6;
    public const int NoBanners = 7;
    /// <summary>
    /// Matches.Settle looks for this id among the player's PackIds, which CoinPacks fills from row
    /// ids, so the pack's row must keep the same id.
    /// </summary>
    public const int CourtCoinBonus = 8;

    /// <summary>
    /// Goes to the game as well, because the serializer writes read-only properties.
    /// </summary>
    public int Total => Paid + Free;
}

internal sealed record CoatEffectRow(int Id, int Param1) : IRow;

internal sealed record CoatAdRow(
    int Id, int AdId, int Scale, int OffsetX, int OffsetY, int Area, int StartedAt, int FinishedAt, int SortOrder) : IRow;

internal sealed record MogumoguRow(
    int Id, int TargetCharacter, int LocationType, int Weight, int[] AnimatingCharacters, int[] Foods) : IRow;

internal sealed record MissionRow(int Id, int Type, int Count, int Coin, int Order) : IRow;

/// <summary>
/// The explicit names are needed because the naming policy would write Attack1 as attack1, without
/// the underscore.
/// </summary>
internal sealed record CpuRow(
    int Id, int[] NameIds, int MinScore, int MaxScore,
    [property: JsonPropertyName("attack_1")] int Attack1,
    [property: JsonPropertyName("attack_2")] int Attack2,
    [property: JsonPropertyName("attack_3")] int Attack3,
    [property: JsonPropertyName("attack_4")] int Attack4,
    int[] StoneIds, int[] DecoIds) : IRow;

internal sealed record DailyVideoRewardRow(int Id, int Coin, int MaxCount) : IRow;

/// <summary>
/// StaminaIncreaseRate is a percentage, rounded down: 15 coins at 150 pay 22. The daily required
/// counts are divisors and must not be 0: with a required count of 3 and a reward count of 2,
/// matches 3 and 6 pay the bonus and match 9 does not.
/// </summary>
internal sealed record SettingRow(
    int Id, int ExchangeStoneRate, int ExchangeDecoRate, int MaxStoneAngle, int MinArrowLength, int AttackerTime,
    int MaxStoneShot, int ScoreInner, int ScoreOuter, int WeightNormalMin, int WeightNormalMax, int CharacterRouletteId,
    int CoatCoinAmount, int HouseEffectMass, int CurlingInterstitialFrequency, int MaxNameLength,
    int PenetrationPenaltyForce, int PenetrationPenaltyTime, int CoatSwipeCoefficient, int CoatEffectBulletWeight,
    int CoatEffectBulletSpeed, int ForceInformationInterval, int FirstMatchTolerance, int SecondMatchTolerance,
    int[] PlayCountForReview, int MaxMatchingMsec, int CpuScoreInnerHouse, int CpuScoreOuterHouse,
    int CpuScoreVirtualHouse, int CpuVirtualHouseScale, int CpuScoreInsideInnerHouse, int CpuSimulationDeltaScale,
    int TutorialCpu, int TutorialPlayerStone, int TutorialCoatEffect, int SwipeMoveDistanceLimit, int LoadVideoSec,
    int[] ComebackNotificationHours, int MaxStamina, int StaminaRecoverSec, int StaminaIncreaseRate,
    int DailyRatingGameRequiredCount, int DailyRatingGameRewardCount, int DailyRatingGameRewardCoin,
    int DailyPrivateGameRequiredCount, int DailyPrivateGameRewardCount, int DailyPrivateGameRewardCoin,
    int SkillBonusCapacity) : IRow;
