namespace Trovik;

/// <summary>The headband of a rank.</summary>
public sealed class RankIconSprite : Component
{
    public RankIconSprite(float width) : base(new Node("Rank").Sized(width, width * 2 / 3)) =>
        Image = new Image(Node, null) { KeepsAspect = true };

    public Image Image { get; }

    /// <summary>A rank without a picture shows nothing.</summary>
    public void UpdateIcon(int rank) => Image.Sprite = Resources.FindSprite($"Sprite/icon_hatimaki_{rank}");
}
