/*
 * Breaks the flat list of decorations into rows and keeps track of the picked one. A click on a
 * sub-cell sets the shared index, which the sub-cells observe to light up, and opens the detail
 * view. Changing the tab, scrolling, finishing a purchase or touching outside the detail view
 * clears both.
 */
namespace Trovik;

/// <summary>The decorations, several to a row. The one that is picked is tried on in the detail view.</summary>
internal sealed class ShopDecoDelegate : ShopDelegate
{
    private const int NoSelection = -1;

    // They let the last row be scrolled clear of the detail view.
    private const int TrailingCellCount = 2;

    /// <summary>
    /// A place in the flat list, not a decoration id.
    /// </summary>
    private readonly Observable<int> _selectingDecoIndex = new(NoSelection);
    private readonly ShopDecoDetailView _detail;

    public ShopDecoDelegate(ShopPresenter presenter, Scroller scroller)
        : base(ShopTabType.Deco, presenter, scroller, ShopDecoCell.Create, ShopDecoCell.Height)
    {
        _detail = presenter.ShopView.DecoDetailView;
        _detail.OnTouchOutside = () => Deselect(needAnimation: true);
    }

    public override void OnChangeTab(ShopTabType type) => Deselect(needAnimation: false);

    public override void OnScrollBegin() => Deselect(needAnimation: true);

    public override void OnBuyFinished() => Deselect(needAnimation: true);

    /// <summary>
    /// An empty list gets no trailing cells either. 7 offers give 3 rows and 2 trailing cells, 5 in
    /// all.
    /// </summary>
    public override int GetNumberOfCells(ShopData src) => RowCount(src) is > 0 and var rows ? rows + TrailingCellCount : 0;

    public override ShopCell GetCellView(ShopData src, int dataIndex)
    {
        if (dataIndex >= RowCount(src))
            return Scroller.GetCellView(ShopEmptyCell.Create);
        var row = Scroller.GetCellView(ShopDecoCell.Create);
        for (var column = 0; column < ShopDecoCell.SubCellCount; column++)
        {
            // Row 2 covers places 6 to 8; with 7 offers, 7 and 8 are past the end and are switched
            // off, since a reused row may still show them.
            var index = dataIndex * ShopDecoCell.SubCellCount + column;
            if (OffersOf(src).ElementAtOrDefault(index) is { } offer)
                row.UpdateSubCell(column, index, offer, _selectingDecoIndex, OnSelectDeco);
            else
                row.DisableSubCell(column);
        }

        return row;
    }

    /// <summary>
    /// Rounds up: 7 offers give (7 + 2) / 3 = 3 rows, and 6 give 2.
    /// </summary>
    private int RowCount(ShopData src) => (OffersOf(src).Count + ShopDecoCell.SubCellCount - 1) / ShopDecoCell.SubCellCount;

    private void OnSelectDeco(int decoId, int dataIndex)
    {
        _selectingDecoIndex.Value = dataIndex;
        _detail.Show(decoId, dataIndex);
    }

    private void Deselect(bool needAnimation)
    {
        _selectingDecoIndex.Value = NoSelection;
        _detail.Hide(needAnimation);
    }
}
