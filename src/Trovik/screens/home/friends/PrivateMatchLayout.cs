namespace Trovik;

internal sealed class PrivateMatchLayout
{
    public PrivateMatchLayout()
    {
        Dialog = Kit.Dialog("ho_private_title", Palette.Mint,
            Kit.Well(Kit.ContentWidth, 144).With(
                Kit.StonePicture(1, 150).At(-104, -8).Playing(host => Clips.Hop(host, 9, 1)),
                Kit.Label("cu_start_versus", 34).Outlined(Palette.Sun.Light).Playing(versus => Clips.Pulse(versus, 0.15f, 1)),
                Kit.StonePicture(7, 150).At(104, -8).Playing(guest => Clips.Hop(guest, 9, 1).After(0.5f))),
            Choice(CreateRoom = Wide("ho_private_create", "home", Palette.Sun).Named("CreateRoom"), "ho_private_create_hint"),
            Choice(InputRoomId = Wide("ho_private_join", "friends", Palette.Sky).Named("EnterRoom"), "ho_private_join_hint"))
            .Named("PrivateMatch");
        Close = Dialog.AddCloseButton();
    }

    public Dialog Dialog { get; }

    public ThemedButton CreateRoom { get; }

    public ThemedButton InputRoomId { get; }

    public ThemedButton Close { get; }

    private static ThemedButton Wide(string key, string icon, Tone tone) => Kit.Button(key, icon, tone, 340, 72);

    private static Stack Choice(ThemedButton button, string hintKey) =>
        Stack.Column(12, button, Kit.Paragraph(hintKey, 18).Tinted(Palette.Slate));
}
