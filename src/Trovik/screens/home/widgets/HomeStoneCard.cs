/*
 * Shows the name, skill and weight of one stone on a card whose ribbon takes its colour from the
 * stone's character. The constructor builds the card once, with the facts hidden. Each call of
 * Show rewrites the texts and the colour, and plays an animation if the name differs from the one
 * on the card.
 */
namespace Trovik;

/// <summary>The chosen stone's name, on a ribbon in its character's colour, with its skill and its weight.</summary>
internal sealed class HomeStoneCard : IElement
{
    /// <summary>
    /// Looked up by chara_id - 1, so the order of the tones is tied to the character ids from 1 to
    /// 7.
    /// </summary>
    private static readonly Tone[] CharacterTones =
    [
        Palette.Coral, Palette.Mint, Palette.Lilac, Palette.Sun,
        new(Color.Hex(0xFFAE66), Color.Hex(0xE06F24)), Palette.Rose, Palette.Sky,
    ];

    private readonly Plate _ribbon = Kit.Ribbon("", Palette.Stone, 270, 52).At(Anchor.Top, 0, 28);
    private readonly AutoScaledText _stoneName = new AutoScaledText(Kit.Label("", 27).Outlined(), 230).Named("StoneName");
    private readonly Label _stoneSkill = Kit.Label("", 22).Named("StoneSkill");
    private readonly Label _stoneWeight = Kit.Label("", 18).Tinted(Palette.Slate).Named("StoneWeight");
    private readonly Stack _facts;
    private readonly Animator _animator;

    public HomeStoneCard()
    {
        _ribbon.Face.Add(_stoneName);
        _facts = Stack.Column(3,
            Stack.Row(8, Kit.Icon("star", 28), _stoneSkill),
            Stack.Row(6, Kit.Icon("weight", 22), _stoneWeight)).At(0, -12).Hidden();
        Node = Kit.Card(440, 108).Named("StoneCard").At(Anchor.Center).With(_facts, _ribbon);
        // The ribbon punches while the facts fade in, both under one trigger.
        _animator = new Animator(Node) { ["Changed"] = Clips.Punch(_ribbon, 0.12f) + Clips.FadeIn(_facts) };
    }

    public Node Node { get; }

    /// <summary>Null leaves the card blank.</summary>
    public void Show(StoneData? stone)
    {
        var name = stone == null ? "" : LocalizeUtil.GetItemName(ItemType.Stone, stone.id);
        // Compared before the new name is written below, since afterwards the two would be equal.
        // Showing the same stone again therefore plays nothing.
        if (name != _stoneName.Text)
            _animator.SetTrigger("Changed");
        _stoneName.Text = name;
        _stoneSkill.Text = stone == null ? "" : LocalizeUtil.GetSkillInfo(stone.skill_id);
        _stoneWeight.Text = stone == null ? "" : LocalizeUtil.GetStoneWeightInfo(stone.weight);
        _facts.Node.Active = stone != null;
        // No stone gives 0 - 1 = -1, and ElementAtOrDefault returns null for an index outside the
        // array, so the ribbon falls back to the stone tone. An id of 8 ends the same way.
        _ribbon.Paint(CharacterTones.ElementAtOrDefault((stone?.chara_id ?? 0) - 1) ?? Palette.Stone);
    }
}
