namespace Trovik;

/// <summary>A few words over one or two buttons.</summary>
internal sealed class CommonPopupLayout
{
    private readonly Node _speaker;

    public CommonPopupLayout(bool hasCancel)
    {
        Ok = Kit.Button("", Palette.Sun).Named("Ok").Silent();
        Cancel = hasCancel ? Kit.Button("", Palette.Snow).Named("Cancel").Silent() : null;
        Dialog = Kit.Dialog("",
            Body = Kit.Paragraph("").Named("Body"),
            Cancel == null ? Ok : Stack.Row(Kit.Gap, Cancel, Ok)).Named("CommonPopup");
        _speaker = Dialog.Card.Add(Kit.StonePicture(1, 136).At(Anchor.TopLeft, -4, 94).Floating())
            .Playing(pebble => Clips.Sway(pebble, 4, 3));
    }

    public Dialog Dialog { get; }

    public Label Body { get; }

    public ThemedButton Ok { get; }

    public ThemedButton? Cancel { get; }

    /// <summary>Pebble takes the place of a title that is empty, or that would only repeat the body.</summary>
    public void ShowWords(string title, string body)
    {
        (Dialog.Title, Body.Text) = (title == body ? "" : title, body);
        _speaker.Active = Dialog.Title == "";
    }
}
