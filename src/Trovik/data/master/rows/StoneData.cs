namespace Trovik;

/// <summary>A stone that players can own.</summary>
[JsonRecord]
public sealed record StoneData(
    int id,
    int price, // coins
    int order, // place in the shop
    int buyable, // 1 = in the shop, and open to computer opponents
    int dependency, // a stone that must be owned first; 0 = none
    int skill_id,
    int stone_base_id, // the look of its body
    int chara_id, // its face, voice, cut-in and mascot show
    int weight, // mass, in hundredths
    int friction, // linear drag, in hundredths
    int started_at, // start of sale; 0 = always
    int finished_at // end of sale, exclusive; 0 = not time-limited
) : IDatatableRecord
{
    public static string Name => "stone";

    public int Key => id;
}
