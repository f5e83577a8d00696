namespace Trovik;

internal sealed class CommonPopupLayout
{
    public CommonPopupLayout(bool hasCancel)
    {
        Ok = Kit.Button("", Palette.Sun).Named("Ok").Silent();
        Cancel = hasCancel ? Kit.Button("", Palette.Snow).Named("Cancel").Silent() : null;
        Dialog = Kit.Dialog("",
            Body = Kit.Paragraph("").Named("Body"),
            Cancel == null ? Ok : Stack.Row(Kit.Gap, Cancel, Ok)).Named("CommonPopup");
    }

    public Dialog Dialog { get; }

    public Label Body { get; }

    public ThemedButton Ok { get; }

    public ThemedButton? Cancel { get; }
}
