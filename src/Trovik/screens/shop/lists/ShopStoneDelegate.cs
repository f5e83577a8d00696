namespace Trovik;

/// <summary>The stones, one to a row.</summary>
internal sealed class ShopStoneDelegate(ShopPresenter presenter, Scroller scroller)
    : ShopDelegate(ShopTabType.Stone, presenter, scroller, ShopStoneCell.Create, ShopCell.OfferHeight);
