namespace Trovik;

internal sealed class PrivateMatchInputLayout
{
    private const float KeyWidth = 126;
    private const float KeyHeight = 68;

    public PrivateMatchInputLayout()
    {
        var display = Kit.Well(Kit.ContentWidth, 78).With(
            Placeholder = Kit.Label("ho_room_placeholder", 21).Tinted(Palette.Slate).Fill(16, 4, 16, 4),
            Number = Kit.Label("", 46).Named("Number").Fill(16, 4, 16, 4));
        (display.OutlineColor, display.OutlineWidth) = (Palette.Ink, 3);
        Digits = [.. Enumerable.Range(0, 10).Select(Digit)];
        Dialog = Kit.Dialog("ho_room_title",
            display,
            Stack.Column(16,
                Stack.Row(13, Digits[1], Digits[2], Digits[3]),
                Stack.Row(13, Digits[4], Digits[5], Digits[6]),
                Stack.Row(13, Digits[7], Digits[8], Digits[9]),
                Stack.Row(13,
                    DeleteAll = Eraser("trash").Named("DeleteAll"), Digits[0], DeleteOne = Eraser("back").Named("DeleteOne"))),
            Join = Kit.Button("ho_room_join", Palette.Sun, 265, 72).Named("Join")).Named("RoomPad");
        Close = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public Label Number { get; }

    public Label Placeholder { get; }

    /// <summary>From 0 to 9.</summary>
    public IReadOnlyList<ThemedButton> Digits { get; }

    public ThemedButton DeleteOne { get; }

    public ThemedButton DeleteAll { get; }

    public ThemedButton Join { get; }

    public ThemedButton Close { get; }

    private static ThemedButton Digit(int digit)
    {
        var key = Kit.Button("", Palette.Snow, KeyWidth, KeyHeight).Named($"Digit{digit}");
        key.Caption.FontSize = 34;
        key.Caption.SetNumber(digit);
        return key;
    }

    private static ThemedButton Eraser(string icon)
    {
        var key = Kit.Button("", Palette.Rose, KeyWidth, KeyHeight).Sounding(Sounds.Cancel);
        key.Plate.Face.Add(Kit.Icon(icon, 40));
        return key;
    }
}
