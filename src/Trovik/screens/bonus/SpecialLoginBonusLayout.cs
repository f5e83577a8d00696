/*
 * Builds the whole calendar dialog in its constructor and then only exposes the parts that change.
 * The view later fills the cells, the day number, the gift icon and the campaign dates. The hint
 * to close starts disabled and the overlay that catches taps starts hidden, and receiving the gift
 * turns on both.
 */
namespace Trovik;

/// <summary>Today's character and gift, over a calendar of seven days.</summary>
internal sealed class SpecialLoginBonusLayout
{
    private const int Days = 7;
    private const int DaysInFirstRow = 4;
    private const float CellGap = 8;

    public SpecialLoginBonusLayout()
    {
        // The cells must exist before the dialog is built, since both rows are slices of this
        // array: days 0 to 3 go in the first row, 4 to 6 in the second.
        Cells = [.. Enumerable.Range(0, Days).Select(_ => new SpecialLoginBonusCell())];
        Dialog = Kit.Dialog("slb_title", Palette.Lilac,
            new Node("Today").Sized(Kit.ContentWidth, 226).With(
                CharacterRoot = new Node("Character").Sized(268, 234).At(Anchor.Left, -6),
                Kit.Well(132, 206).At(Anchor.Right).With(
                    Kit.Label("slb_today", 20).Tinted(Palette.Slate).At(Anchor.Top, 0, -8),
                    Today = Kit.Label("", 60).Outlined(Palette.Sun).At(Anchor.Top, 0, -30).Named("Day"),
                    Kit.Rays(130).At(0, -48),
                    ReceivedItemIcon = new ItemIconSprite(80, 80).At(0, -48))),
            Stack.Column(14, Stack.Row(CellGap, [.. Cells[..DaysInFirstRow]]), Stack.Row(CellGap, [.. Cells[DaysInFirstRow..]])),
            Duration = Kit.Paragraph("", 18).Tinted(Palette.Slate)).Named("SpecialLoginBonus");
        CloseHint = Dialog.Card.Add(Kit.Label("slb_tap_to_close", 24).Outlined().At(Anchor.Bottom, 0, -42).Floating());
        CloseHint.Playing(hint => Clips.Blink(hint)).Enabled = false;
        // While this blocker is hidden, no tap on it can ask to close.
        Overlay = Dialog.Node.Add(new TouchBlocker(new Node("Overlay").Fill().Hidden()));
    }

    public Dialog Dialog { get; }

    public SpecialLoginBonusCell[] Cells { get; }

    public Node CharacterRoot { get; }

    public Label Today { get; }

    public ItemIconSprite ReceivedItemIcon { get; }

    public Label Duration { get; }

    public Label CloseHint { get; }

    public TouchBlocker Overlay { get; }
}
