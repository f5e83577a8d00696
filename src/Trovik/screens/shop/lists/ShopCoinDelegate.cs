/*
 * Adds one row to the offers of the coin tab.
 */
namespace Trovik;

/// <summary>The coin packs, followed by the links to the legal notices.</summary>
internal sealed class ShopCoinDelegate(ShopPresenter presenter, Scroller scroller)
    : ShopDelegate(ShopTabType.Coin, presenter, scroller, ShopCoinCell.Create, ShopCell.OfferHeight)
{
    /// <summary>
    /// The link row's index equals the number of offers: with 3 packs, rows 0 to 2 are packs and
    /// row 3 holds the links. With none, row 0 holds them.
    /// </summary>
    public override float GetCellViewSize(ShopData src, int dataIndex) =>
        dataIndex == OffersOf(src).Count ? ShopLinkCell.Height : base.GetCellViewSize(src, dataIndex);

    public override int GetNumberOfCells(ShopData src) => base.GetNumberOfCells(src) + 1;

    public override ShopCell GetCellView(ShopData src, int dataIndex) =>
        dataIndex == OffersOf(src).Count ? Scroller.GetCellView(ShopLinkCell.Create) : base.GetCellView(src, dataIndex);
}
