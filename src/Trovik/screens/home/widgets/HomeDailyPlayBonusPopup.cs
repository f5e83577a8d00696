namespace Trovik;

/// <summary>A tag on a button: how many more of its matches earn today's next bonus.</summary>
internal sealed class HomeDailyPlayBonusPopup : IElement
{
    private readonly Label _count = Kit.Label("", 20).Outlined().Named("Count");

    public HomeDailyPlayBonusPopup() => Node = Kit.Badge("", Palette.Coral, 156, 36).Hidden()
        .With(Stack.Row(5, _count, Kit.Label("ho_to_bonus", 16).Outlined(), Kit.Picture("Sprite/coin", 24)))
        .Playing(tag => Clips.Bob(tag, 2, 1.6f)).Node;

    public Node Node { get; }

    public void Show(int remainCount)
    {
        _count.SetNumber(remainCount);
        Node.Active = true;
    }
}
