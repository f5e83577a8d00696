namespace Trovik;

/// <summary>The top list in the server's order. Equal scores share a place and use up those after it: 1, 1, 3.</summary>
public sealed class RankingData
{
    private readonly List<RankingCellData> _rows = [];

    public RankingData(IEnumerable<Definition.GameProfile> profiles)
    {
        var season = UserData.Instance.CurrentSeason;
        var (place, placeScore) = (0, 0);
        foreach (var profile in profiles)
        {
            if (place == 0 || profile.score < placeScore)
                (place, placeScore) = (_rows.Count + 1, profile.score);
            _rows.Add(new RankingCellData(profile, place, season.CalcRank(profile.score)));
        }
    }

    public IReadOnlyList<RankingCellData> UserProfiles => _rows;
}
