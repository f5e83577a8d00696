/*
 * Draws a five-second clip as a function of time. The constructor builds the page once, and ShowAt
 * then poses the same nodes for the second it is given; it keeps no clock, so the caller has to
 * pass the time. BumpAt and CheerAt split the clip into slide, bump and cheer, and the actors,
 * caption, spark and logo derive their state from those phases. Actor splits a pose between its
 * outer node and the stone's body.
 */
namespace Trovik;

/// <summary>The clip's little story: Pebble slides up the ice, bumps Frost off the button, and cheers under the logo.</summary>
internal sealed class HouseClipLayout
{
    public const float Seconds = 5;
    public const float BumpAt = 2.2f;
    public const float CheerAt = 3.5f;

    private static readonly Vector2 Hack = new(-70, -330);
    private static readonly Vector2 Contact = new(-52, -22);
    private static readonly Vector2 Button = new(0, 14);

    private readonly Actor _pebble = new(1);
    private readonly Actor _frost = new(7);
    private readonly ProgressBarAnimation _bar = Kit.ProgressBar(250, 30);
    private readonly Label _caption = Kit.Label("", 46).Outlined().Sized(500, 70).At(0, 270);
    private readonly Node _spark = Kit.Picture("Effect/star", 110).Tinted(Palette.Sun.Light).At(-10, 40).Node;
    private readonly Node _logo = Kit.Picture("Title/logo").At(0, 262).Node;
    private readonly Node _confetti = Kit.Confetti().At(0, 40).Node;

    public HouseClipLayout()
    {
        // Close, Note and Collect are assigned within the argument list, so they exist as soon as
        // the page does. Collect starts hidden.
        Node = Kit.Page("HouseClip",
            Kit.Backdrop("Backdrop/home"), _frost.Node, _pebble.Node, _spark, Kit.Snow(), _caption, _logo, _confetti,
            _bar.At(Anchor.Top, 42, -30),
            Kit.Badge("si_video", Palette.Snow, 156).At(Anchor.TopLeft, 18, -28),
            Close = Kit.IconButton("close", Palette.Coral).Named("Close").At(Anchor.TopRight, -18, -18),
            Note = Kit.Paragraph("si_video_note", 20, 460).At(Anchor.Bottom, 0, 40),
            Collect = Kit.Button("si_video_collect", "gift", Palette.Sun, 340, 80).Named("Collect").At(0, -290).Hidden());
        ShowAt(0);
    }

    public Node Node { get; }

    public WqdButton Close { get; }

    public WqdButton Collect { get; }

    public Label Note { get; }

    public void ShowAt(float time)
    {
        // Clamping makes each phase hold its first value before it starts and its last one after
        // it ends. At 1.4 s the slide is (1.4 - 0.6) / 1.6 = 0.5.
        float Between(float from, float to) => Maths.Clamp01((time - from) / (to - from));
        var (slide, after) = (Between(0.6f, BumpAt), Easing.Quadratic.Out(Between(BumpAt, CheerAt)));
        var (isBumped, isCheering) = (time >= BumpAt, time >= CheerAt);

        var windUp = new Vector2(0, -36 * MathF.Sin(MathF.PI * Between(0, 0.7f)));
        // The absolute sine over three half waves gives three hops, 44 high, that end on the ice
        // at Seconds.
        var hop = 44 * MathF.Abs(MathF.Sin(3 * MathF.PI * Between(CheerAt, Seconds)));
        // The slide slows down towards the contact: its slope falls from 1.6 to 0.4, so half the
        // time covers 0.5 * 1.3 = 0.65 of the way.
        var way = isBumped ? Vector2.Lerp(Contact, Button, after) : Vector2.Lerp(Hack, Contact, slide * (1.6f - 0.6f * slide));
        _pebble.Pose(way + windUp, hop, float.Lerp(1.4f, 1, slide), -360 * slide,
            isBumped ? StoneFaceType.Happy : StoneFaceType.Angry);
        _frost.Pose(new Vector2(24, 26) + new Vector2(176, -6) * after, 0, float.Lerp(0.95f, 0.85f, after), -720 * after,
            isBumped ? StoneFaceType.Sad : StoneFaceType.Normal);

        // The spark is opaque at the bump and gone 0.4 s later, while it grows from 0.6 to 1.6.
        var flash = Between(BumpAt, BumpAt + 0.4f);
        (_spark.Alpha, _spark.Scale) = (isBumped ? 1 - flash * flash : 0, new Vector2(0.6f + flash));
        _caption.Text = isCheering ? "" : LocalizedString.Get(isBumped ? "si_video_bump" : "si_video_slide");
        _logo.Active = _confetti.Active = isCheering;
        Clips.PopIn(_logo).Sample(Between(CheerAt, CheerAt + 0.35f));
        _bar.ProgressBar.FillAmount = time / Seconds;
    }

    private sealed class Actor
    {
        private readonly int _id;
        private readonly Image _face = new Image().Fill();
        private readonly Node _body;

        public Actor(int id)
        {
            _id = id;
            _body = Kit.Picture($"Stone/Base/stone_base_{id}", 160).With(_face).Node;
            Node = new Node("Actor").With(Kit.Picture("Court/shadow").Sized(140, 70).At(0, -38), _body);
        }

        public Node Node { get; }

        /// <summary>
        /// Lift and rotation go to the body alone, so the shadow stays flat on the ice; the face is
        /// part of the body and turns with it.
        /// </summary>
        public void Pose(Vector2 position, float lift, float scale, float degrees, StoneFaceType face)
        {
            (Node.Position, Node.Scale) = (position, new Vector2(scale));
            (_body.Position, _body.Rotation) = (new Vector2(0, lift), degrees);
            _face.Sprite = FileUtil.LoadFaceSprites(_id)?.GetSprite(face);
        }
    }
}
