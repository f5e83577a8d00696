namespace Trovik;

/// <summary>A window before the first throw. The match alone closes it: the back key does nothing.</summary>
public abstract class MatchWindow(Node node) : UIGroupWindow(node)
{
    /// <summary>An evening sky over the blurred ice.</summary>
    public static Image Dim() => Kit.Backdrop("Backdrop/evening").Named("Dim");

    /// <summary>The root of a window whose content springs in under the sky that the start window leaves.</summary>
    public static Node Frame(string name, params ReadOnlySpan<IElement> parts)
    {
        var (dim, content) = (Dim(), new Node("Content").Fill().With(parts));
        return new Animator(new Node(name).Fill().With(dim, content))
        {
            [Constant.Animation.Show] = Clips.PopIn(content),
            [Constant.Animation.Hide] = Clips.FadeOut(dim) + Clips.PopOut(content),
        }.Node;
    }

    /// <summary>The golden light behind a roulette's cell.</summary>
    public static Node Light(float width, float height) => new Box
    {
        Color = Palette.Sun.Light,
        BottomColor = Palette.Sun,
        Radius = height / 2,
        OutlineColor = Palette.Ink,
        OutlineWidth = 3,
    }.Named("Light").Sized(width, height).Node;

    public sealed override void OnBack() { }
}
