/*
 * Builds the coach's bubble, its message and a layer that blocks touches, and exposes them for a
 * controller to fill and show. Root starts hidden, and the Show clip poses only Box, so Root must
 * be made visible separately.
 */
namespace Trovik;

/// <summary>A speech bubble with Pebble, the coach, beside it.</summary>
public sealed class TutorialBoxLayout
{
    public TutorialBoxLayout(float y)
    {
        Message = Kit.Paragraph("", 22, 334).Sized(334, 140).At(Anchor.Right, -18, 2).Named("Message");
        Message.Alignment = Anchor.Left;
        EndIndicator = Kit.Icon("arrow_down", 30).Tinted(Palette.Sun.Light).At(Anchor.BottomRight, -14, 6)
            .Playing(arrow => Clips.Hop(arrow, 8, 0.6f)).Named("EndIndicator").Hidden().Node;
        // The bubble starts at 118 and the coach reaches 130, so they overlap slightly. The
        // message runs from 148 to 482, inside the bubble.
        Box = new Node("Box").Sized(500, 172).At(0, y).With(
            new Image(Resources.Sprite("Ui/bubble")).Fill(118, 0, 0, -6),
            new Image(Resources.Sprite("Ui/bubble_tail")).At(Anchor.Left, 98, -14),
            Kit.StonePicture(1, 160).At(Anchor.Left, -30, -18).Playing(coach => Clips.Bob(coach)),
            Message,
            EndIndicator);
        Blocker = new TouchBlocker(new Node("TutorialBlocker").Fill());
        // Box follows Blocker so that the bubble lies above the full-screen layer.
        Root = new Node("TutorialBox").Fill().Hidden().With(Blocker, Box);
        Animator = new Animator(Root) { [Constant.Animation.Show] = Clips.PopIn(Box) };
    }

    public Node Root { get; }

    public Node Box { get; }

    public Label Message { get; }

    public Node EndIndicator { get; }

    public TouchBlocker Blocker { get; }

    public Animator Animator { get; }
}
