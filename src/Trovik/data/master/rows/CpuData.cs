namespace Trovik;

/// <summary>A computer opponent.</summary>
[JsonRecord]
public sealed record CpuData(
    int id,
    List<int>? name_ids, // one is drawn
    int min_score, // it meets players from this game score ...
    int max_score, // ... up to, but not including, this one; 0 = no limit
    int attack_1, // the rank of the simulated throw that it plays first; 1 = the best
    int attack_2,
    int attack_3,
    int attack_4,
    List<int>? stone_ids, // one is drawn; none = any buyable stone
    List<int>? deco_ids // likewise
) : IDatatableRecord
{
    public static string Name => "cpu";

    public int Key => id;
}
