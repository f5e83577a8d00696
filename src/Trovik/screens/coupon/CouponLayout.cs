/*
 * Builds the coupon dialog and exposes the parts that the view wires up and switches.
 */
namespace Trovik;

/// <summary>A list of gifts over the button that takes them all.</summary>
internal sealed class CouponLayout
{
    private const float ListHeight = 452;

    public CouponLayout()
    {
        // The list and the note share one well, so the note takes the place of the rows when there
        // are none; it stays hidden until the view has a result to show.
        Dialog = Kit.Dialog("cpn_title", Palette.Rose,
            Kit.Well(CouponCell.Width + 16, ListHeight).With(
                List = Kit.List(CouponCell.Width + 16, ListHeight),
                EmptyNote = Kit.EmptyNote(3, "cpn_empty").Hidden()),
            ReceiveAllButton = Kit.Button("cpn_receive_all", Palette.Sun, 260).Named("ReceiveAll")).Named("Coupon");
        CloseButton = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public Scroller List { get; }

    public Node EmptyNote { get; }

    public ThemedButton ReceiveAllButton { get; }

    public ThemedButton CloseButton { get; }
}
