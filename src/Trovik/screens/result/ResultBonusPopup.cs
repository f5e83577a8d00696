/*
 * Builds a tilted, hidden sticker with an icon and a text, which Show reveals with an animation
 * and a sound.
 */
namespace Trovik;

/// <summary>A sticker that is slapped on beside the stone to announce a bonus, and stays.</summary>
internal sealed class ResultBonusPopup : IElement
{
    private readonly Label _body = Kit.Paragraph("", 20).Outlined().Fill(10, 14, 10, 4).Named("Body");
    private readonly Animator _animator;

    public ResultBonusPopup(string icon, Tone tone, float tilt)
    {
        Node = new Node("Bonus").Sized(156, 104).Turned(tilt).Hidden().With(
            Kit.Sparkles(200, 170),
            new Plate("", tone, 156, 104).With(_body),
            Kit.Icon(icon, 46).At(Anchor.Top, 0, 28));
        // The scale runs from 2 to 1 along the spring while the sticker fades in, so it seems to
        // land on the screen.
        _animator = new Animator(Node)
        {
            [Constant.Animation.Show] = Clips.FadeIn(Node, 0.12f)
                + new Clip(0.35f, t => Node.Pose.Scale = new Vector2(float.Lerp(2, 1, Clips.Spring(t)))),
        };
    }

    public Node Node { get; }

    /// <summary>
    /// Makes the node active before triggering the clip. Another call replaces the text and plays
    /// the clip and sound again.
    /// </summary>
    public void Show(string body)
    {
        (Node.Active, _body.Text) = (true, body);
        _animator.SetTrigger(Constant.Animation.Show);
        AudioManager.Instance.PlaySE(Sounds.Reward);
    }
}
