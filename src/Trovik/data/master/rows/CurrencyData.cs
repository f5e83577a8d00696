namespace Trovik;

/// <summary>A pack sold through the store: coins, items or a feature.</summary>
[JsonRecord]
public sealed record CurrencyData(
    int id, // 6 sells no advert breaks, 7 no banners, 8 the court coin bonus
    int order, // place in the shop
    string? product_id, // the store's name for it
    List<int>? stone_ids,
    List<int>? deco_ids,
    int buyable, // 1 = on sale
    int started_at, // start of sale; 0 = always
    int finished_at, // end of sale, exclusive; 0 = not time-limited
    int paid, // coins bought
    int free, // bonus coins
    int total,
    int yen
) : IDatatableRecord
{
    public static string Name => "currency";

    public int Key => id;

    public bool GivesStones => stone_ids is [_, ..];

    public bool GivesItems => GivesStones || deco_ids is [_, ..];
}
