/*
 * Builds a fixed tree of icons and empty labels once, in the constructor; Show then fills it from
 * a StoneData and can be called again for another stone.
 */
namespace Trovik;

/// <summary>A stone's picture with its name, skill and weight beside it.</summary>
internal sealed class StoneSummary : IElement
{
    private const float TextLeft = 122;

    private readonly ItemIconSprite _icon = new ItemIconSprite(84, 84).At(Anchor.Left, 21, -2);
    private readonly Label _name;
    private readonly Label _skill;
    private readonly Label _weight;

    public StoneSummary(float width)
    {
        // The box narrows by whatever stands to its left, so each line ends at the same right
        // edge. With a width of 334 the name gets 334 - 122 = 212, and the weight, indented by 26
        // to clear its icon, gets 186.
        Label Line(float size, float indent, float y) => Kit.Label("", size).Aligned(Anchor.Left)
            .Sized(width - TextLeft - indent, size + 9).At(Anchor.Left, TextLeft + indent, y);

        Node = new Node("Summary").Sized(width, 110).At(Anchor.Left).With(
            _icon.Playing(stone => Clips.Sway(stone, 4, 3)),
            _name = Line(25, 0, 28).Named("Name"),
            _skill = Line(17, 0, -2).Tinted(Palette.Slate),
            Kit.Icon("weight", 22).At(Anchor.Left, TextLeft - 1, -28),
            _weight = Line(17, 26, -29).Tinted(Palette.Slate));
    }

    public Node Node { get; }

    public void Show(StoneData stone)
    {
        _name.Text = LocalizeUtil.GetItemName(ItemType.Stone, stone.id);
        _skill.Text = LocalizeUtil.GetSkillInfo(stone.skill_id);
        _weight.Text = LocalizeUtil.GetStoneWeightInfo(stone.weight);
        _icon.Replace(ItemType.Stone, stone.id);
        _icon.SetPreferredSize();
    }
}
