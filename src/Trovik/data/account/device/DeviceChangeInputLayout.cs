/*
 * Builds the entry dialog and keeps its controls through assignments inside the argument list. The
 * window wires them, and shows the warning only where an account exists.
 */
namespace Trovik;

/// <summary>Two fields, over a warning for a device that already has an account.</summary>
internal sealed class DeviceChangeInputLayout
{
    public DeviceChangeInputLayout()
    {
        Dialog = Kit.Dialog("mig_enter_code", Palette.Lilac,
            Kit.Paragraph("mig_input_body"),
            Field("mig_user_id", UserId = Kit.TextField().Named("UserId")),
            Field("mig_code", Code = Kit.TextField().Named("Code")),
            Warning = Kit.Paragraph("mig_input_warning", 18).Tinted(Palette.Coral),
            Ok = Kit.Button("ui_ok", Palette.Sun).Named("Ok")).Named("InputWindow");
        // Needs the finished dialog, so it follows the expression above.
        Close = Dialog.AddCloseButton();
        // One chained assignment gives both fields the same limit, so neither takes more than 24
        // characters.
        UserId.CharacterLimit = Code.CharacterLimit = 24;
    }

    public Dialog Dialog { get; }

    public TextField UserId { get; }

    public TextField Code { get; }

    public Label Warning { get; }

    public ThemedButton Ok { get; }

    public ThemedButton Close { get; }

    private static Stack Field(string captionKey, TextField field) =>
        Stack.Column(4, Kit.Label(captionKey, 18).Tinted(Palette.Slate), field);
}
