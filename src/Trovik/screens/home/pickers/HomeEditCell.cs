/*
 * Holds a fixed set of sub-cells that the scroller's source refills or switches off, one by one,
 * each time it prepares the row.
 */
namespace Trovik;

/// <summary>One row of a picker's grid.</summary>
internal sealed class HomeEditCell : ScrollerCell
{
    public const int SubCellCount = 3;
    public const float Width = SubCellCount * Pitch;
    public const float Height = 154;

    private const float Pitch = 140;

    private readonly HomeEditSubCell[] _subCells;

    /// <summary>
    /// Centres the sub-cells around the row's middle: with a pitch of 140 and a width of 420 they
    /// sit at -140, 0 and 140.
    /// </summary>
    private HomeEditCell() : base(new Node("Row").Sized(Width, Height)) => _subCells =
        [.. Enumerable.Range(0, SubCellCount).Select(i => Node.Add(new HomeEditSubCell().At((i + 0.5f) * Pitch - Width / 2, 0)))];

    public static HomeEditCell Create() => new();

    public void UpdateSubCell(int subIndex, ItemType type, int itemId, bool isCurrent, Action onClicked)
    {
        var cell = _subCells[subIndex];
        cell.UpdateCell(type, itemId, isCurrent);
        (cell.Node.Active, cell.OnClicked) = (true, onClicked);
    }

    /// <summary>
    /// The click action is cleared too, so a reused row does not hold on to its former item.
    /// </summary>
    public void DisableSubCell(int subIndex) => (_subCells[subIndex].Node.Active, _subCells[subIndex].OnClicked) = (false, null);
}
