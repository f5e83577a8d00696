namespace Trovik.Playtest;

/// <summary>What one player saw of an online match, to be held against what the other saw.</summary>
public sealed class MatchRecord
{
    public string Terms { get; set; } = "";

    public string RivalName { get; set; } = "";

    /// <summary>The sheet after each throw.</summary>
    public List<Sheet> Sheets { get; init; } = [];

    /// <summary>The stones whose cut-in was shown.</summary>
    public List<int> Skills { get; init; } = [];

    public List<string> OwnStamps { get; init; } = [];

    public List<string> RivalStamps { get; init; } = [];

    /// <summary>The message that broke the match off, if one did.</summary>
    public string? Message { get; set; }

    /// <summary>"Win", "Lose" or "Draw", as the result screen's banner has it.</summary>
    public string? Outcome { get; set; }

    /// <summary>Fails on the first thing that the two players of a whole match do not agree on.</summary>
    public void CheckAgainst(MatchRecord other)
    {
        Agree("the terms", Terms, other.Terms);
        Agree("the number of throws", Sheets.Count, other.Sheets.Count);
        foreach (var (index, (here, there)) in Sheets.Zip(other.Sheets).Index())
        {
            var when = $"after throw {index + 1}";
            Agree($"the number of stones {when}", here.Stones.Count, there.Stones.Count);
            foreach (var (stone, twin) in here.Stones.Zip(there.Stones).Where(pair => !pair.First.Mirrors(pair.Second)))
                Agree($"a stone {when}", stone, twin with { IsMine = !twin.IsMine });
            Agree($"the coins left {when}", here.CoinsLeft, there.CoinsLeft);
            Agree($"the coins taken {when}", here.CoinsTaken, here.CoinsGained + there.CoinsGained);
            Agree($"the scores {when}", (here.OwnScore, here.RivalScore), (there.RivalScore, there.OwnScore));
        }

        Agree("the skills", string.Join(' ', Skills), string.Join(' ', other.Skills));
        Agree("the stamps sent", string.Join(' ', OwnStamps), string.Join(' ', other.RivalStamps));
        Agree("the stamps received", string.Join(' ', RivalStamps), string.Join(' ', other.OwnStamps));
        Agree("the outcome", Outcome, other.Outcome switch { "Win" => "Lose", "Lose" => "Win", var same => same });
    }

    private void Agree<T>(string what, T here, T there)
    {
        if (!Equals(here, there))
            throw new PlaytestException($"The players disagree on {what}, in {Terms}:\n{here}\n{there}");
    }

    /// <param name="CoinsTaken">By either side.</param>
    /// <param name="CoinsGained">By this player.</param>
    public sealed record Sheet(
        List<Stone> Stones, string CoinsLeft, int CoinsTaken, int CoinsGained, int OwnScore, int RivalScore);

    /// <param name="Kind">Its character, its hat, and whatever decides how it moves the next time that it is struck.</param>
    public sealed record Stone(int Id, bool IsMine, float X, float Y, float Angle, string Kind)
    {
        public static Stone Of(CurlingStone stone) => new(
            stone.NetworkId, stone.IsMine, stone.Position.X, stone.Position.Y, stone.CalcAngle(),
            $"stone {stone.StoneData?.id}, {stone.CalcBoundsRadius()} high, size {stone.Node.Scale.X}, mass {stone.Mass}, "
            + $"friction {stone.Friction}"
            + (stone.IsAppliedHouseEffect ? ", frozen" : "") + (stone.IsInvisible() ? ", a ghost" : ""));

        public bool Mirrors(Stone twin) => (Id, IsMine, X, Y, Kind) == (twin.Id, !twin.IsMine, twin.X, twin.Y, twin.Kind)
            && MathF.Abs(Maths.DeltaAngle(Angle, twin.Angle)) < 0.1f;
    }
}
