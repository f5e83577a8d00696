namespace Trovik;

/// <summary>A dialog's row that shows off an item in a sunburst, with how many there are of it.</summary>
public sealed class PrizeShowcase : IElement
{
    public PrizeShowcase() => Node = new Node("Prize").Sized(Kit.ContentWidth, 200).With(
        Kit.Rays(260),
        Icon = new ItemIconSprite(140, 140).At(0, 8).Playing(item => Clips.Bob(item)),
        Kit.Sparkles(260, 170),
        Count = Kit.Label("", 38).Outlined(Palette.Sun).At(Anchor.Bottom, 0, -12).Named("Count"));

    public Node Node { get; }

    public ItemIconSprite Icon { get; }

    public Label Count { get; }
}
