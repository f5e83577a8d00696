using Trovik.Services;

namespace Trovik;

/// <summary>One offer in a list of the shop. A coin pack has the item type <see cref="ItemType.Coin"/>.</summary>
public sealed class ShopCellData
{
    private readonly string? _priceText;

    public ShopCellData(StoneData stone, int unixtimeNow)
        : this(ItemType.Stone, stone.id, stone.price, stone.order, stone.finished_at, unixtimeNow) { }

    public ShopCellData(DecoData deco, int unixtimeNow)
        : this(ItemType.Deco, deco.id, deco.price, deco.order, deco.finished_at, unixtimeNow) { }

    public ShopCellData(CurrencyData pack, StoreProduct product, int unixtimeNow)
        : this(ItemType.Coin, pack.id, (int)product.Price, pack.order, pack.finished_at, unixtimeNow) =>
        _priceText = product.PriceText;

    private ShopCellData(ItemType itemType, int id, int price, int order, int finishedAt, int now) =>
        (ItemType, Id, Price, Order, FinishedAt, RemainSec) = (itemType, id, price, order, finishedAt, finishedAt - now);

    public ItemType ItemType { get; }

    public int Id { get; }

    /// <summary>In coins; for a coin pack, in the store's currency.</summary>
    public int Price { get; }

    public int Order { get; }

    /// <summary>Unix seconds; 0 for no end.</summary>
    public int FinishedAt { get; }

    public bool IsLimited => FinishedAt != 0;

    /// <summary>As of the moment at which the list was built.</summary>
    public int RemainSec { get; }

    public string PriceText => _priceText ?? LocalizeUtil.GetNumberWithSeparator(Price);
}
