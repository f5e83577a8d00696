/*
 * Binds a stone offer to a card, a summary and a price button, anew at each UpdateCell.
 */
namespace Trovik;

/// <summary>A stone for sale.</summary>
internal sealed class ShopStoneCell : ShopCell
{
    private readonly OfferCard _card = new(Width, OfferCardHeight);
    private readonly StoneSummary _stone = new(334);
    private readonly ThemedButton _buy = OfferCard.PriceButton(138, 54).At(Anchor.Right, -12, 2);

    private ShopStoneCell() : base("StoneRow", OfferHeight) => Node.Add(_card.With(_stone, _buy));

    public static ShopStoneCell Create() => new();

    public override void UpdateCell(ShopCellData data, Action<int> onBuyPushed)
    {
        Node.Name = $"Stone{data.Id}";
        _card.Show(data);
        if (MasterData.Instance.Stone.ByID(data.Id) is { } stone)
            _stone.Show(stone);
        _buy.Caption.Text = data.PriceText;
        // Assigned and not added: a cell that is updated again would otherwise keep its earlier
        // handler and report one click twice. DataIndex is read at the click.
        _buy.onClick = () => onBuyPushed(DataIndex);
    }
}
