/*
 * Feeds one tab's Scroller from ShopData: the presenter becomes the scroller's source, and the
 * methods here turn a row index into a height and a cell. Count, height and cell share one order,
 * offers first and then the empty row, so an override of one must keep step with the others. The
 * tab, scroll and purchase hooks do nothing until a subclass overrides them.
 */
namespace Trovik;

/// <summary>Tells one tab's list what its rows are: by default a row for each offer, and an empty one after them.</summary>
internal abstract class ShopDelegate
{
    protected const int EmptyCellCount = 1;

    private readonly ShopTabType _tabType;
    private readonly ShopPresenter _presenter;
    private readonly Func<ShopCell> _cellTemplate;
    private readonly float _cellSize;

    protected ShopDelegate(
        ShopTabType tabType, ShopPresenter presenter, Scroller scroller, Func<ShopCell> cellTemplate, float cellSize)
    {
        (_tabType, _presenter, Scroller, _cellTemplate, _cellSize) = (tabType, presenter, scroller, cellTemplate, cellSize);
        scroller.Source = presenter;
        scroller.ScrollingChanged += presenter.OnScrollChanged;
    }

    protected Scroller Scroller { get; }

    /// <summary>Told to the tab that is being left.</summary>
    public virtual void OnChangeTab(ShopTabType type) { }

    public virtual void OnScrollBegin() { }

    public virtual void OnScrollEnd() { }

    public virtual void OnBuyFinished() { }

    public virtual float GetCellViewSize(ShopData src, int dataIndex) =>
        dataIndex < OffersOf(src).Count ? _cellSize : ShopEmptyCell.Height;

    /// <summary>
    /// With 5 offers this gives 6 rows, where 0 to 4 are offers and 5 is the empty one; a tab
    /// without offers has the empty row alone.
    /// </summary>
    public virtual int GetNumberOfCells(ShopData src) => OffersOf(src).Count + EmptyCellCount;

    public virtual ShopCell GetCellView(ShopData src, int dataIndex)
    {
        if (OffersOf(src).ElementAtOrDefault(dataIndex) is not { } offer)
            return Scroller.GetCellView(ShopEmptyCell.Create);
        var cell = Scroller.GetCellView(_cellTemplate);
        cell.UpdateCell(offer, index => _presenter.OnBuyItem(_tabType, index));
        return cell;
    }

    public virtual void Reload() => Scroller.ReloadData();

    protected IReadOnlyList<ShopCellData> OffersOf(ShopData src) => src.GetCellList(_tabType) ?? [];
}
