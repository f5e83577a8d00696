/*
 * Builds the number pad's dialog and exposes the parts that PrivateMatchInputWindow wires up; it
 * has no behaviour of its own. The placeholder and the typed number fill the same area of the
 * display, so the window must show the placeholder only while the number is empty. Most parts are
 * assigned to their properties inside the expression that builds the tree.
 */
namespace Trovik;

/// <summary>A display over a number pad.</summary>
internal sealed class PrivateMatchInputLayout
{
    private const float KeyWidth = 126;
    private const float KeyHeight = 68;

    public PrivateMatchInputLayout()
    {
        var display = Kit.Well(Kit.ContentWidth, 78).With(
            Placeholder = Kit.Label("ho_room_placeholder", 21).Tinted(Palette.Slate).Fill(16, 4, 16, 4),
            InputText = Kit.Label("", 46).Named("Number").Fill(16, 4, 16, 4));
        (display.OutlineColor, display.OutlineWidth) = (Palette.Ink, 3);
        // The keys are made before the dialog because its rows pick them by index. The index must
        // equal the digit, since the window types the index of the key that was tapped.
        NumberButtons = [.. Enumerable.Range(0, 10).Select(Digit)];
        Dialog = Kit.Dialog("ho_room_title",
            display,
            Stack.Column(16,
                Stack.Row(13, NumberButtons[1], NumberButtons[2], NumberButtons[3]),
                Stack.Row(13, NumberButtons[4], NumberButtons[5], NumberButtons[6]),
                Stack.Row(13, NumberButtons[7], NumberButtons[8], NumberButtons[9]),
                Stack.Row(13,
                    DeleteAllButton = Eraser("trash").Named("DeleteAll"),
                    NumberButtons[0],
                    DeleteOneButton = Eraser("back").Named("DeleteOne"))),
            JoinButton = Kit.Button("ho_room_join", Palette.Sun, 265, 72).Named("Join")).Named("RoomPad");
        CloseButton = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public Label InputText { get; }

    public Label Placeholder { get; }

    /// <summary>From 0 to 9.</summary>
    public IReadOnlyList<ThemedButton> NumberButtons { get; }

    public ThemedButton DeleteOneButton { get; }

    public ThemedButton DeleteAllButton { get; }

    public ThemedButton JoinButton { get; }

    public ThemedButton CloseButton { get; }

    private static ThemedButton Digit(int digit)
    {
        var key = Kit.Button("", Palette.Snow, KeyWidth, KeyHeight).Named($"Digit{digit}");
        key.Caption.FontSize = 34;
        // The caption starts empty and is set as a number, where the join button passes a text key
        // instead.
        key.Caption.SetNumber(digit);
        return key;
    }

    /// <summary>
    /// Erasers share the size of the digit keys, so 0 stays centred between them in the last row.
    /// </summary>
    private static ThemedButton Eraser(string icon)
    {
        var key = Kit.Button("", Palette.Rose, KeyWidth, KeyHeight).Sounding(Sounds.Cancel);
        key.Plate.Face.Add(Kit.Icon(icon, 40));
        return key;
    }
}
