/*
 * Sets a StoneSummary and sparkles in a well, built once, and passes each stone given to
 * UpdateCell on to the summary.
 */
namespace Trovik;

/// <summary>One of the stones in a pack.</summary>
internal sealed class ShopPaidItemDetailStoneCell : IElement
{
    private readonly StoneSummary _stone = new(Kit.ContentWidth - 40);

    public ShopPaidItemDetailStoneCell() =>
        Node = Kit.Well(Kit.ContentWidth, 140).With(_stone.At(0, 0), Kit.Sparkles(110, 100).At(-124, 0)).Node;

    public Node Node { get; }

    public void UpdateCell(StoneData stone) => _stone.Show(stone);
}
