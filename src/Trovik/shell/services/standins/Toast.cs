/*
 * Shows one toast at a time. Show removes the current toast, builds a new card and adds it to the
 * persistent scene; from OnCreated on, the toast runs its own routine, which slides it in, waits,
 * slides it out and destroys its node.
 */
namespace Trovik;

/// <summary>A note that drops in at the top of the screen and leaves by itself. Touches pass through it.</summary>
public sealed class Toast : Component
{
    /// <summary>
    /// Counts the rest between the two slides, which add their own durations. The wait is unscaled,
    /// so it does not depend on the game's time scale.
    /// </summary>
    private const float ShownSeconds = 5;

    private static readonly Vector2 OffScreen = new(0, 200);

    private Toast(Node node) : base(node) { }

    /// <summary>Takes the place of the toast before it.</summary>
    public static void Show(string icon, string title, string body)
    {
        Dismiss();
        var (heading, text) = (Kit.Label("", 21).Sized(404, 28), Kit.Paragraph("", 17).Tinted(Palette.Slate));
        (heading.Text, text.Text) = (title, body);
        var node = new Node("Toast") { TakesPointer = false };
        var card = new Stack(node, isColumn: false, 14) { Padding = new Vector2(16, 18) }.With(
            Kit.Card(0, 0).Fill(),
            Kit.Badge("", Palette.Sky, 56, 56).With(Kit.Icon(icon, 38)),
            Stack.Column(2, heading.Aligned(Anchor.Left), text.Aligned(Anchor.Left)),
            Kit.Badge("si_tag", Palette.Snow, 92, 24).At(Anchor.BottomRight, -20, -10).Floating());
        // Scope.Set registers the toast on the node, which is how Dismiss finds it later without a
        // static field.
        Scenes.Persistent.Add(Scope.Set(new Toast(card.At(Anchor.Top, 0, -14).Sorted(Constant.SortingOrder.Toast).Node)));
    }

    /// <summary>
    /// Does nothing when no toast is showing, as is the case for the first Show.
    /// </summary>
    public static void Dismiss() => Scope.Find<Toast>()?.Node.Destroy();

    protected override void OnCreated() => StartRoutine(ComeAndGo());

    private IEnumerator ComeAndGo()
    {
        var (come, go) = (Clips.SlideIn(Node, OffScreen), Clips.SlideOut(Node, OffScreen));
        yield return Tweens.Over(come.Duration, come.Sample);
        yield return Wait.UnscaledSeconds(ShownSeconds);
        yield return Tweens.Over(go.Duration, go.Sample, onComplete: Node.Destroy);
    }
}
