/*
 * Shows one pack of the coin tab, with a buy button and, for a pack with stones, an info button.
 * The parts are built once, and UpdateCell fills them again for each pack that the reused row
 * comes to show. Buying goes through the callback that UpdateCell is given, while the info button
 * calls ShopEvent directly.
 */
namespace Trovik;

/// <summary>A pack that the store sells: coins, coins with a stone, or a feature.</summary>
internal sealed class ShopCoinCell : ShopCell
{
    private const float TextWidth = 216;

    private readonly OfferCard _card = new(Width, OfferCardHeight);
    private readonly Image _icon = new Image { KeepsAspect = true }.Sized(96, 96).At(Anchor.Left, 14);
    private readonly Label _name = Kit.Paragraph("", 23, TextWidth).Aligned(Anchor.Left).Named("Name");
    private readonly Plate _bonus = Kit.Badge("", Palette.Coral, 150, 30).Named("Bonus");
    private readonly Label _description = Kit.Label("", 16).Tinted(Palette.Slate).Aligned(Anchor.Left).Sized(TextWidth, 24);
    private readonly ThemedButton _buy = Kit.Button("", Palette.Mint, 130, 54).Named("Buy").At(Anchor.Right, -12, 2);
    private readonly ThemedButton _info = Kit.IconButton("info", Palette.Sky, 42).Named("Info").At(Anchor.TopLeft, -6, 10);

    private ShopCoinCell() : base("PackRow", OfferHeight) => Node.Add(_card.With(
        _icon.Playing(pack => Clips.Bob(pack, 2.5f)),
        new Stack(new Node("Words"), isColumn: true, 3) { CrossAlignment = 0 }
            .With(_name, _bonus, _description).At(Anchor.Left, 122, 2),
        _buy,
        _info));

    public static ShopCoinCell Create() => new();

    public override void UpdateCell(ShopCellData data, Action<int> onBuyPushed)
    {
        // With no master row for the id, the cell keeps its earlier content.
        if (MasterData.Instance.Currency.ByID(data.Id) is not { } pack)
            return;
        Node.Name = $"Pack{pack.id}";
        _card.Show(data);
        _icon.Sprite = Resources.FindSprite($"Sprite/pack_{pack.id}");
        _name.Text = LocalizeUtil.GetPaidProductName(pack.id);

        // A name of two lines has to leave room for the bonus under it.
        _name.FontSize = pack.GivesItems ? 20 : 23;

        // The description and the bonus never show together. A pack with 100 paid and 20 free
        // coins gets the bonus badge with 20, one with 100 and 0 gets neither, and one with no
        // paid coins gets the description.
        _description.Node.Active = pack.paid <= 0;
        _description.Text = pack.paid <= 0 ? LocalizeUtil.GetPaidProductDescription(pack.id) : "";
        _bonus.Node.Active = pack is { paid: > 0, free: > 0 };
        _bonus.Caption.Text = _bonus.Node.Active
            ? LocalizedString.ReplaceWithKey("sh_paid_item_bonus", "count", LocalizeUtil.GetNumberWithSeparator(pack.free))
            : "";

        _buy.Caption.Text = data.PriceText;
        // Assigned and not added, because the row is reused: with an added handler, one press
        // would also run those of the packs shown before.
        _buy.onClick = () => onBuyPushed(DataIndex);
        // The same condition that the presenter checks before it opens the detail window.
        _info.Node.Active = pack.GivesStones;
        _info.onClick = () => ShopEvent.Instance?.OnOpenPaidItemDetail?.Invoke(pack.id);
    }
}
