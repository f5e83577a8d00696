/*
 * Builds the name dialog and keeps the controls that the view wires and fills. The limit label
 * starts empty, because its text depends on a length that the view reads from the master data.
 */
namespace Trovik;

/// <summary>Pebble asks for a name, over the field to type it in.</summary>
internal sealed class NameChangeLayout
{
    public NameChangeLayout()
    {
        // The top row measures 404 across: 120 for the picture's host, a gap of 8, and 276 for the
        // text.
        Dialog = Kit.Dialog("ui_name_title", Palette.Coral,
            Stack.Row(8,
                new Node("Host").Sized(120, 110).With(Kit.StonePicture(1, 150).At(0, -6).Playing(pebble => Clips.Sway(pebble))),
                Kit.Paragraph("ui_name_body", 22, 276)),
            Stack.Column(8,
                Input = Kit.TextField("ui_name_placeholder").Named("Name"),
                Limit = Kit.Label("", 17).Tinted(Palette.Slate).Sized(Kit.ContentWidth, 26)),
            Ok = Kit.Button("ui_ok", Palette.Sun).Named("Ok")).Named("NameChange");
        Close = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public TextField Input { get; }

    public Label Limit { get; }

    public ThemedButton Ok { get; }

    public ThemedButton Close { get; }
}
