/*
 * Shows a scrolling grid of owned ids and reports the one that is tapped. Show copies the ids,
 * sizes the list and reloads it, and the scroller then asks back through IScrollerSource for the
 * row count, heights and filled rows. A tap goes through OnClicked to the subclass's Choose and
 * then hides the picker. Subclasses supply only the ids, the current id and what a choice does.
 */
namespace Trovik;

/// <summary>A grid of the player's things of one kind, to choose from. It lives in the scene, not on the popup stack.</summary>
internal abstract class HomeEditPopup : Component, IScrollerSource
{
    /// <summary>
    /// Taller lists are cut off partway through the fifth row, which hints that there is more to
    /// scroll.
    /// </summary>
    private const float MostRowsInSight = 4.4f;

    private readonly ItemType _type;
    private readonly Scroller _scroller;
    private readonly Node _empty;
    private readonly Animator _animator;
    private IReadOnlyList<int> _ids = [];

    protected HomeEditPopup(ItemType type, string titleKey, Tone tone) : base(new Node($"{type}Picker").Fill().Hidden())
    {
        _type = type;
        _scroller = Kit.List(HomeEditCell.Width, 0);
        _scroller.Source = this;
        _empty = Stack.Column(12,
            Kit.Well(120, 120, 60).With(Kit.Icon(type == ItemType.Deco ? "hat" : "stone", 84).Playing(icon => Clips.Sway(icon))),
            Kit.Paragraph("ho_pick_empty")).Named("Empty").Node;
        var dialog = Node.Add(Kit.Dialog(titleKey, tone, _scroller, _empty));
        dialog.Backdrop.OnClicked += Hide;
        dialog.AddCloseButton().onClick += Hide;
        _animator = dialog.Animator;
    }

    protected abstract IReadOnlyList<int> OwnedIds { get; }

    protected abstract int CurrentId { get; }

    public void Show()
    {
        if (Node.Active)
            return;
        Node.Active = true;
        // A copy keeps count and indices steady while the picker is open, even if the owned list
        // changes.
        _ids = [.. OwnedIds];
        (_scroller.Node.Active, _empty.Active) = (_ids.Count > 0, _ids.Count == 0);
        // 5 ids make 2 rows and a height of 308 plus padding; 20 ids make 7 rows, held to 4.4.
        var rows = Math.Min(GetNumberOfCells(_scroller), MostRowsInSight);
        _scroller.Sized(HomeEditCell.Width, rows * HomeEditCell.Height + 2 * _scroller.Padding).ReloadData();
        _animator.SetTrigger(Constant.Animation.Show);
        AudioManager.Instance.PlaySE(Sounds.StampPop);
    }

    public void Hide()
    {
        // Emptied before the reload, so the scroller is told of 0 rows and lets go of its content.
        _ids = [];
        _scroller.ReloadData();
        Node.Active = false;
    }

    /// <summary>
    /// Rounds up to whole rows: 7 ids give (7 + 2) / 3 = 3 rows, and none give 0.
    /// </summary>
    public int GetNumberOfCells(Scroller scroller) => (_ids.Count + HomeEditCell.SubCellCount - 1) / HomeEditCell.SubCellCount;

    public float GetCellViewSize(Scroller scroller, int dataIndex) => HomeEditCell.Height;

    public ScrollerCell GetCellView(Scroller scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(HomeEditCell.Create);
        for (var i = 0; i < HomeEditCell.SubCellCount; i++)
        {
            // Row 2, slot 1 is index 7. Declared inside the loop so that each click action keeps
            // its own value; capturing i would give them all the last one.
            var index = dataIndex * HomeEditCell.SubCellCount + i;
            if (index < _ids.Count)
                row.UpdateSubCell(i, _type, _ids[index], _ids[index] == CurrentId, () => OnClicked(index));
            else
                row.DisableSubCell(i);
        }

        return row;
    }

    protected abstract void Choose(int id);

    private void OnClicked(int dataIndex)
    {
        // Hide empties the ids, so a click that arrives after it finds no item and is dropped.
        if (dataIndex >= _ids.Count)
            return;
        // The id must be read before Hide, which clears the list.
        Choose(_ids[dataIndex]);
        Hide();
    }
}
