/*
 * Draws the base, the tag and the colours that the shop's offer cells share. A cell calls Show
 * with its offer, which sets the tag and remembers the base colour, and may then set IsSelected to
 * put the highlight over that colour or take it off again.
 */
namespace Trovik;

/// <summary>The card under an offer. A limited offer has its own colour, and a tag that says how long it lasts.</summary>
internal sealed class OfferCard : IElement
{
    private const float TagWidth = 140;

    private static readonly Color DefaultBaseColor = Color.White;
    private static readonly Color LimitedBaseColor = Color.Lerp(Color.White, Palette.Lilac.Light, 0.35f);
    private static readonly Color SelectedBaseColor = Palette.Sun.Light;

    private readonly Box _cellBase;
    private readonly Plate _limitedIcon = Kit.Badge("", Palette.Lilac, TagWidth, 30).Named("Limited");
    /// <summary>
    /// The width left is 96. Ending 12 from the right edge, the text starts at 32, just past the
    /// clock, which covers 7 to 29.
    /// </summary>
    private readonly AutoScaledText _remainTime = new(Kit.Label("", 16).Outlined(), TagWidth - 44);
    private Color _baseColor = DefaultBaseColor;

    public OfferCard(float width, float height)
    {
        Node = Kit.Card(width, height).At(Anchor.Bottom, 0, 4);
        // Taken before the tag is added below, so that the last box found is one of the card's
        // own.
        _cellBase = Node.GetInChildren<Box>().Last();
        Node.Add(_limitedIcon.At(Anchor.TopRight, -8, 12).With(
            Kit.Icon("clock", 22).At(Anchor.Left, 7).Playing(clock => Clips.Sway(clock, 12, 1)),
            _remainTime.At(Anchor.Right, -12)));
    }

    public Node Node { get; }

    public bool IsSelected
    {
        // Deselecting goes back to the colour that Show chose, so a limited offer gets its lilac
        // tint again.
        set => _cellBase.Color = value ? SelectedBaseColor : _baseColor;
    }

    /// <summary>The coin-marked button that buys for coins; its caption takes the price.</summary>
    public static ThemedButton PriceButton(float width, float height)
    {
        var button = Kit.Button("", Palette.Sun, width, height).Named("Buy");
        button.Plate.Face.Add(Kit.Picture("Sprite/coin", height * 0.6f).At(Anchor.Left, 11));
        // At a height of 50 the coin is 30 wide and ends at 41, and the caption's inset is 43.
        button.Caption.Fill(height * 0.6f + 13, 0, 12, 0);
        return button;
    }

    public void Show(ShopCellData offer)
    {
        _limitedIcon.Node.Active = offer.IsLimited;
        _remainTime.Text = offer.IsLimited ? ShopCell.CreateRemainTimeText(offer.RemainSec) : "";
        // This paints over a selection, so IsSelected has to be set after Show.
        _cellBase.Color = _baseColor = offer.IsLimited ? LimitedBaseColor : DefaultBaseColor;
    }
}
