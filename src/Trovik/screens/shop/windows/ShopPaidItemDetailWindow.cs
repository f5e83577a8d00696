/*
 * Adds a cell to the dialog's column for each stone found, and then appears.
 */
namespace Trovik;

/// <summary>Introduces the stones that come in a pack.</summary>
internal sealed class ShopPaidItemDetailWindow(Node cellRoot)
    : NoticeWindow(Kit.Dialog("sh_pack_title", Palette.Sun, cellRoot).Named("PackDetail"))
{
    public static ShopPaidItemDetailWindow Create() => new(Stack.Column(12).Node);

    public void Show(CurrencyData pack)
    {
        // Ids without a master record are skipped, and null stone_ids count as none.
        foreach (var stone in (pack.stone_ids ?? []).Select(MasterData.Instance.Stone.ByID).NotNull())
            cellRoot.Add(new ShopPaidItemDetailStoneCell()).UpdateCell(stone);
        Appear();
    }
}
