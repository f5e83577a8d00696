namespace Trovik;

/// <summary>
/// A slim bar on a scroll view's right edge that shows how much more there is. It is away when everything fits.
/// </summary>
public sealed class ScrollThumb(ScrollView view) : Component(
    new Box { Color = Palette.Slate.WithAlpha(0.55f), Radius = Width / 2 }.Named("Thumb").At(Anchor.TopRight).Node)
{
    private const float Width = 6;
    private const float Shortest = 40;

    protected override void OnLateUpdate()
    {
        var (height, range) = (view.Node.Size.Y, view.ScrollRange);
        var length = range > 0 ? Math.Max(Shortest, height * height / (height + range)) : 0;
        Node.Size = new Vector2(Width, length);
        Node.Position = new Vector2(-Width, range > 0 ? (length - height) * Maths.Clamp01(view.ScrollPosition / range) : 0);
    }
}
