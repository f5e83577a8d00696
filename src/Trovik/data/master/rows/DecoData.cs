namespace Trovik;

/// <summary>A decoration that a stone can wear.</summary>
[JsonRecord]
public sealed record DecoData(
    int id,
    int price, // coins
    int order, // place in the shop
    int buyable, // 1 = in the shop, and open to computer opponents
    int started_at, // start of sale; 0 = always
    int finished_at // end of sale, exclusive; 0 = not time-limited
) : IDatatableRecord
{
    public static string Name => "deco";

    public int Key => id;
}
