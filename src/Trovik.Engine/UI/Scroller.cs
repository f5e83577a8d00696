namespace Trovik.Engine;

/// <summary>A scrolling list that keeps cells only for the rows in sight.</summary>
public sealed class Scroller(Node node) : ScrollView(node)
{
    private readonly List<ScrollerCell> _shown = [];
    private readonly List<ScrollerCell> _spare = [];

    // The top of each row, and after them the bottom of the last.
    private readonly List<float> _tops = [0];

    public IScrollerSource? Source { get; set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; }

    public IReadOnlyList<ScrollerCell> ActiveCells => _shown;

    /// <summary>A spare cell that was made from this template, or a new one.</summary>
    public T GetCellView<T>(Func<T> template) where T : ScrollerCell
    {
        if (_spare.Find(spare => template.Equals(spare.Template)) is not T cell)
            cell = template();
        _spare.Remove(cell);
        cell.Template = template;
        return cell;
    }

    /// <summary>Asks the source for everything again, and goes back to the top unless told to stay.</summary>
    public void ReloadData(bool keepPosition = false)
    {
        while (_shown.Count > 0)
            Recycle(_shown.Count - 1);
        _tops.Clear();
        _tops.Add(Padding);
        for (int row = 0, count = Source?.GetNumberOfCells(this) ?? 0; row < count; row++)
            _tops.Add(_tops[^1] + Source!.GetCellViewSize(this, row));
        Content.Size = new Vector2(Node.Size.X, _tops[^1] + Padding);
        JumpTo(keepPosition ? ScrollPosition : 0);
        ShowRowsInSight();
    }

    protected internal override void OnLateUpdate() => ShowRowsInSight();

    private bool IsInSight(int row) => _tops[row + 1] > ScrollPosition && _tops[row] < ScrollPosition + Node.Size.Y;

    private bool IsShown(int row)
    {
        foreach (var cell in _shown)
        {
            if (cell.DataIndex == row)
                return true;
        }

        return false;
    }

    private void ShowRowsInSight()
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (!IsInSight(_shown[i].DataIndex))
                Recycle(i);
        }

        for (var row = 0; Source != null && row < _tops.Count - 1; row++)
        {
            if (!IsInSight(row) || IsShown(row))
                continue;
            var cell = Source.GetCellView(this, row, row);
            cell.DataIndex = row;
            _shown.Add(cell);
            Content.Add(cell.At(Anchor.Top, 0, -_tops[row])).Node.Active = true;
        }
    }

    private void Recycle(int index)
    {
        _spare.Add(_shown[index].Hidden());
        _shown.RemoveAt(index);
    }
}
