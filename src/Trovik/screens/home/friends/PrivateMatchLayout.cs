/*
 * Builds the friends popup's dialog: a picture of two stones over two buttons, each with a hint
 * below it. The buttons are exposed for PrivateMatchView, which gives them their actions.
 */
namespace Trovik;

/// <summary>Two stones that face each other, over the two ways into a room.</summary>
internal sealed class PrivateMatchLayout
{
    public PrivateMatchLayout()
    {
        // Both buttons are made before the dialog, because Choice wraps each in a column with its
        // hint.
        CreateRoomButton = Wide("ho_private_create", "home", Palette.Sun).Named("CreateRoom");
        InputRoomIdButton = Wide("ho_private_join", "friends", Palette.Sky).Named("EnterRoom");
        // The guest's hop is delayed by 0.5 against the host's, so the two stones do not jump in
        // step.
        Dialog = Kit.Dialog("ho_private_title", Palette.Mint,
            Kit.Well(Kit.ContentWidth, 144).With(
                Kit.StonePicture(1, 150).At(-104, -8).Playing(host => Clips.Hop(host, 9, 1)),
                Kit.Label("cu_start_versus", 34).Outlined(Palette.Sun.Light).Playing(versus => Clips.Pulse(versus, 0.15f, 1)),
                Kit.StonePicture(7, 150).At(104, -8).Playing(guest => Clips.Hop(guest, 9, 1).After(0.5f))),
            Choice(CreateRoomButton, "ho_private_create_hint"),
            Choice(InputRoomIdButton, "ho_private_join_hint"))
            .Named("PrivateMatch");
        // The close button is added to the finished dialog, so this has to stay after the line
        // that builds it.
        CloseButton = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public ThemedButton CreateRoomButton { get; }

    public ThemedButton InputRoomIdButton { get; }

    public ThemedButton CloseButton { get; }

    private static ThemedButton Wide(string key, string icon, Tone tone) => Kit.Button(key, icon, tone, 340, 72);

    private static Stack Choice(ThemedButton button, string hintKey) =>
        Stack.Column(12, button, Kit.Paragraph(hintKey, 18).Tinted(Palette.Slate));
}
