namespace Trovik;

/// <summary>A prize in a sunburst, or a parcel for several at once.</summary>
internal sealed class ItemReceivedLayout
{
    public ItemReceivedLayout()
    {
        Dialog = Kit.Dialog("ui_received_title", Palette.Mint,
            Prize = new PrizeShowcase(),
            Body = Kit.Paragraph("").Named("Body"),
            Ok = Kit.Button("ui_ok", Palette.Sun).Named("Ok")).Named("ItemReceived");
        Gift = Prize.Icon.Node.Add(Kit.Icon("gift", 130).Tinted(Palette.Rose.Light));
        Dialog.Sound.ShowSE = Sounds.Reward;
    }

    public Dialog Dialog { get; }

    /// <summary>Stands for several things at once.</summary>
    public Image Gift { get; }

    public PrizeShowcase Prize { get; }

    public Label Body { get; }

    public ThemedButton Ok { get; }
}
