namespace Trovik;

/// <summary>The ranking's tabs, from left to right.</summary>
public enum RankingTabType
{
    OwnRank = 0,
    Top10 = 1,
}
