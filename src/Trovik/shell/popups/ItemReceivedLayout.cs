namespace Trovik;

internal sealed class ItemReceivedLayout
{
    public ItemReceivedLayout()
    {
        Dialog = Kit.Dialog("ui_received_title", Palette.Mint,
            new Node("Prize").Sized(Kit.ContentWidth, 200).With(
                Kit.Rays(260),
                Gift = Kit.Icon("gift", 130).Tinted(Palette.Rose.Light).Playing(gift => Clips.Sway(gift)),
                ItemIcon = new ItemIconSprite(140, 140).At(0, 8).Playing(item => Clips.Bob(item)),
                Kit.Sparkles(260, 170),
                ItemCount = Kit.Label("", 38).Outlined(Palette.Sun).At(Anchor.Bottom, 0, -12).Named("Count")),
            Body = Kit.Paragraph("").Named("Body"),
            Ok = Kit.Button("ui_ok", Palette.Sun).Named("Ok")).Named("ItemReceived");
        Dialog.Node.Get<WindowSE>()?.ShowSE = Sounds.Reward;
    }

    public Dialog Dialog { get; }

    /// <summary>Stands for several things at once.</summary>
    public Image Gift { get; }

    public ItemIconSprite ItemIcon { get; }

    public Label ItemCount { get; }

    public Label Body { get; }

    public ThemedButton Ok { get; }
}
