namespace Trovik.Server.Players;

/// <summary>What a player has done on one day, for the daily bonuses and limits.</summary>
internal sealed class DailyCounts
{
    public int Day { get; init; }
    public int RatedMatches { get; set; }
    public int PrivateMatches { get; set; }
    public Dictionary<int, int> VideosByType { get; init; } = [];
}
