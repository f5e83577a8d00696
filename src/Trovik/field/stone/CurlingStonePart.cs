/*
 * Wraps one world image as a component, so that a stone can tint and fade all its pieces alike.
 */
namespace Trovik;

/// <summary>One of the pictures that a stone is stacked from.</summary>
public abstract class CurlingStonePart : Component
{
    protected CurlingStonePart(Sprite sprite) : this(Image.InWorld(sprite)) { }

    private CurlingStonePart(Image image) : base(image.Node) => Sprite = image;

    public Image Sprite { get; }

    public CurlingStone? Stone => Node.GetInParents<CurlingStone>();

    public void UpdateOpacity(float opacity) => Sprite.Color = Sprite.Color.WithAlpha(opacity);

    /// <summary>
    /// Replaces the whole colour, so an opacity set earlier is lost.
    /// </summary>
    public void UpdateColor(Color color) => Sprite.Color = color;
}
