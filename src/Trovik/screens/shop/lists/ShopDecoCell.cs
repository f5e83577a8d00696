/*
 * Lays out a fixed set of sub-cells side by side, which ShopDecoDelegate fills or switches off one
 * by one whenever the row is reused.
 */
namespace Trovik;

/// <summary>A row of decorations.</summary>
internal sealed class ShopDecoCell : ShopCell
{
    public const int SubCellCount = 3;
    public const float Height = 172;

    private readonly ShopDecoSubCell[] _subCells = new ShopDecoSubCell[SubCellCount];

    private ShopDecoCell() : base("DecoRow", Height)
    {
        // (488 - 154) / 2 = 167, so the cells start at 0, 167 and 334. The last ends at 488, the
        // row's right edge, and the gaps are 13 wide.
        const float stride = (Width - ShopDecoSubCell.Width) / (SubCellCount - 1);
        for (var i = 0; i < SubCellCount; i++)
            _subCells[i] = Node.Add(new ShopDecoSubCell().At(Anchor.BottomLeft, i * stride, 4));
    }

    public static ShopDecoCell Create() => new();

    /// <param name="onClicked">Takes the decoration's id and its data index.</param>
    public void UpdateSubCell(
        int subIndex, int dataIndex, ShopCellData cellData, IReadOnlyObservable<int> selection, Action<int, int> onClicked)
    {
        var cell = _subCells[subIndex];
        (cell.Node.Active, cell.OnClicked) = (true, onClicked);
        cell.UpdateCell(cellData, dataIndex, selection);
    }

    /// <summary>
    /// Hides the place and drops its callback; UpdateSubCell sets both again.
    /// </summary>
    public void DisableSubCell(int subIndex) => (_subCells[subIndex].Node.Active, _subCells[subIndex].OnClicked) = (false, null);
}
