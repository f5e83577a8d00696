/*
 * Shows one decoration on an OfferCard and reports a click with its id and its place in the list.
 * ShopDecoCell calls UpdateCell when the row is filled, which replaces the content and the
 * subscription to the selection. From then on the highlight follows the selection by itself.
 */
namespace Trovik;

/// <summary>One decoration in a row, with its price. It lights up while it is the selected one.</summary>
internal sealed class ShopDecoSubCell : Component
{
    public const float Width = 154;

    private const float Height = 156;

    private readonly OfferCard _card = new(Width, Height);
    private readonly ItemIconSprite _icon = new ItemIconSprite(108, 82).At(0, 18);
    private readonly AutoScaledText _price = new(Kit.Label("", 21), 76);
    private IDisposable? _subscription;

    public ShopDecoSubCell() : base(new Node("Deco").Sized(Width, Height))
    {
        var priceTag = Kit.Well(Width - 24, 36, 18).At(Anchor.Bottom, 0, 11).With(
            Kit.Picture("Sprite/coin", 28).At(Anchor.Left, 6),
            _price.At(Anchor.Right, -12));
        // Attached once. It reads the callback, the id and the index at the time of the click, so
        // reuse needs no new handler.
        Node.Add(Kit.Pressable(_card.At(0, 0).With(_icon, priceTag)).Sounding(Sounds.StoneSwap)).onClick +=
            () => OnClicked?.Invoke(DecoId, DataIndex);
    }

    public int DataIndex { get; private set; }

    public int DecoId { get; private set; }

    public Action<int, int>? OnClicked { get; set; }

    public void UpdateCell(ShopCellData cellData, int dataIndex, IReadOnlyObservable<int> selection)
    {
        (DataIndex, DecoId, Node.Name) = (dataIndex, cellData.Id, $"Deco{cellData.Id}");
        _icon.Replace(ItemType.Deco, cellData.Id);
        _icon.SetPreferredSize();
        _price.Text = cellData.PriceText;
        // Must come before the subscription below, as it resets the card's colour and would wipe
        // out the highlight.
        _card.Show(cellData);

        // Subscribing anew paints a reused cell for the decoration that it shows now.
        _subscription?.Dispose();
        _subscription = selection.Subscribe(selected => _card.IsSelected = selected == DataIndex);
    }

    /// <summary>
    /// The selection belongs to the delegate and not to this cell, so the cell has to unsubscribe
    /// when it goes.
    /// </summary>
    protected override void OnDestroyed() => _subscription?.Dispose();
}
