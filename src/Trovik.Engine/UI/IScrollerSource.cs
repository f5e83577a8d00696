namespace Trovik.Engine;

/// <summary>Tells a <see cref="Scroller"/> what its rows are.</summary>
public interface IScrollerSource
{
    int GetNumberOfCells(Scroller scroller);

    float GetCellViewSize(Scroller scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="Scroller.GetCellView"/> and fills it for the row.</summary>
    ScrollerCell GetCellView(Scroller scroller, int dataIndex, int cellIndex);
}
