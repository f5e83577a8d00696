/*
 * Builds a prize card with a light, an icon and a count, and fills it from an item. LoginBonusView
 * hands the light to its roulette as SelectedImage, and Selected reads and writes that node's
 * Active flag, so there is no second record of the selection to keep in step.
 */
namespace Trovik;

/// <summary>One prize on the daily roulette.</summary>
internal sealed class LoginBonusItemCell : Component
{
    private const float Side = 116;

    private readonly ItemIconSprite _icon = new ItemIconSprite(60, 60).At(0, 16);
    private readonly Label _count = Kit.Label("", 24).Sized(Side - 20, 34).At(Anchor.Bottom, 0, 9);

    public LoginBonusItemCell() : base(Kit.Card(Side, Side, 34).Named("Prize"))
    {
        // The negative inset lets the light stick out 6 beyond the card, and its radius of 40 is
        // the card's 34 plus that 6.
        var light = new Box { Color = Palette.Sun.Light, BottomColor = Palette.Sun, Radius = 40 }.Named("Light").Fill(-6);
        (light.OutlineColor, light.OutlineWidth) = (Palette.Ink, Kit.OutlineWidth);
        SelectedImage = light.Node;
        Node.With(light, _icon, _count);
    }

    public Node SelectedImage { get; }

    public bool Selected
    {
        get => SelectedImage.Active;
        set => SelectedImage.Active = value;
    }

    public void UpdateCell(Definition.Item item)
    {
        _icon.Replace(item.type_id, item.extra_type_id);
        _count.Text = LocalizedString.ReplaceWithKey("lb_item_count", "count", item.amount);
    }
}
