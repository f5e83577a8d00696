/*
 * Draws one item of a picker as a pressable well with icon, name and tick. It is built once and
 * refilled by HomeEditCell through UpdateCell and OnClicked.
 */
namespace Trovik;

/// <summary>One stone or decoration in a picker, with its name, and a tick if it is the one in use.</summary>
internal sealed class HomeEditSubCell : IElement
{
    private readonly Box _well = Kit.Well(130, 144, 20);
    private readonly ItemIconSprite _icon = new ItemIconSprite(104, 88).At(0, 11);
    private readonly AutoScaledText _name = new AutoScaledText(Kit.Label("", 17), 116).At(Anchor.Bottom, 0, 9);
    private readonly Plate _tick = Kit.Badge("", Palette.Mint, 32, 32).Named("Current").At(Anchor.TopRight, 2, 2);

    public HomeEditSubCell()
    {
        _well.OutlineColor = Palette.Mint;
        var button = Kit.Pressable(_well.With(_icon, _name, _tick.With(Kit.Icon("check", 22))));
        // OnClicked is read at the moment of the click, so the row can swap it on each refill
        // without subscribing again.
        button.onClick += () => OnClicked?.Invoke();
        Node = button.Node;
    }

    public Node Node { get; }

    public Action? OnClicked { get; set; }

    /// <summary>
    /// Sets the tick and outline in both directions, because the cell may have shown the current
    /// item before.
    /// </summary>
    public void UpdateCell(ItemType type, int itemId, bool isCurrent)
    {
        Node.Name = $"{type}{itemId}";
        _name.Text = LocalizeUtil.GetItemName(type, itemId);
        (_tick.Node.Active, _well.OutlineWidth) = (isCurrent, isCurrent ? Kit.OutlineWidth : 0);
        _icon.Replace(type, itemId);
        // Comes after Replace, so that the size is set for the new picture.
        _icon.SetPreferredSize();
    }
}
