/*
 * Builds the whole scene in the constructor and triggers the Arrive clip, which hands over to
 * Leave by name. A separate delay begun in OnStart destroys the node, whatever the clips are
 * doing.
 */
namespace Trovik;

/// <summary>Holds up a prize for a moment, and removes itself. It takes no touches, so nobody waits for it.</summary>
public sealed class Celebration : Component
{
    private const float HoldSeconds = 1.3f;
    private const float ConfettiSeconds = 3;

    public Celebration(IElement picture, string captionKey) : base(new Node("Celebration").Fill())
    {
        var dim = new Box { Color = Palette.Dusk.WithAlpha(0.86f) }.Fill();
        var prize = new Node("Prize").At(0, 30).With(
            Kit.Rays(440),
            picture.Playing(held => Clips.Sway(held, 6, 1)),
            Kit.Ribbon(captionKey, Palette.Mint).At(0, -140));
        Node.With(dim, Kit.Confetti(), prize);

        var leave = Clips.FadeOut(dim, 0.3f) + Clips.FadeOut(prize, 0.3f) + Clips.SlideOut(prize, new Vector2(0, 120), 0.3f);
        new Animator(Node)
        {
            ["Arrive"] = (Clips.FadeIn(dim) + Clips.PopIn(prize)).Then("Leave"),
            ["Leave"] = leave.After(HoldSeconds),
        }.SetTrigger("Arrive");
    }

    /// <summary>
    /// Leaving ends 1.3 + 0.3 = 1.6 s after the arrival, so an arrival longer than 1.4 s would have
    /// its exit cut off.
    /// </summary>
    protected override void OnStart() => this.Delay(ConfettiSeconds, Node.Destroy);
}
