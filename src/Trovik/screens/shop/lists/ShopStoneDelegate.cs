namespace Trovik;

internal sealed class ShopStoneDelegate(ShopPresenter presenter, Scroller scroller)
    : ShopDelegate(ShopTabType.Stone, presenter, scroller, ShopStoneCell.Create, ShopCell.OfferHeight);
