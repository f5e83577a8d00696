/*
 * Builds the dialog in one expression, whose inner assignments keep the labels and the button that
 * the window later fills and wires.
 */
namespace Trovik;

/// <summary>The player's id and the code, each in a well of its own.</summary>
internal sealed class DeviceChangeCodeLayout
{
    public DeviceChangeCodeLayout() => Dialog = Kit.Dialog("mig_code_title", Palette.Mint,
        Kit.Paragraph("mig_code_body"),
        Value("mig_user_id", UserId = Kit.Label("", 36).Named("UserId")),
        Value("mig_code", Code = Kit.Label("", 36).Named("Code")),
        Kit.Paragraph("mig_code_note", 18).Tinted(Palette.Slate),
        Close = Kit.Button("ui_ok", Palette.Sun).Named("Close")).Named("CodeWindow");

    public Dialog Dialog { get; }

    public Label UserId { get; }

    public Label Code { get; }

    public ThemedButton Close { get; }

    /// <summary>
    /// In the well of 92, insets of 32 and 6 leave the value 54 of height, clear of the caption.
    /// </summary>
    private static Box Value(string captionKey, Label value) => Kit.Well(Kit.ContentWidth, 92).With(
        Kit.Label(captionKey, 18).Tinted(Palette.Slate).At(Anchor.Top, 0, -8),
        value.Fill(14, 32, 14, 6));
}
