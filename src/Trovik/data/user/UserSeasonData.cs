namespace Trovik;

/// <summary>A ranking season: its dates, and the highest score of each tier but the last.</summary>
public sealed class UserSeasonData
{
    private List<int> _tierThreshold = [];

    public UserSeasonData()
    {
    }

    public UserSeasonData(Definition.Season season) => UpdateSeason(season);

    public int StartedAt { get; private set; }

    public int FinishedAt { get; private set; }

    public void UpdateSeason(Definition.Season season) =>
        (StartedAt, FinishedAt, _tierThreshold) = (season.started_at, season.finished_at, season.tier_thresholds);

    public int CalcRankIndex(int score) => _tierThreshold.TakeWhile(threshold => threshold < score).Count();

    public int CalcRank(int score) => CalcRankIndex(score) + 1;

    /// <summary>0 in the top tier.</summary>
    public int CalcPointToTheNextRank(int score)
    {
        var index = CalcRankIndex(score);
        return index < _tierThreshold.Count ? _tierThreshold[index] - score + 1 : 0;
    }
}
