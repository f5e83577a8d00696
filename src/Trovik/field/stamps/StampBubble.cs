namespace Trovik;

/// <summary>A speech bubble in one side's colour, in which that side's latest stamp pops up for a while.</summary>
public sealed class StampBubble : Component
{
    private readonly Image _stamp = new Image().Sized(96, 96);
    private readonly Animator _animator;
    private Routine? _pendingHide;

    /// <param name="towards">The direction in which the speaker is, in degrees.</param>
    public StampBubble(string name, Tone tone, float towards) : base(new Node(name).Sized(116, 116).Hidden())
    {
        var tail = Maths.Direction(towards) * 50;
        var bubble = new Node("Bubble").Fill().With(
            Face(tone, 6).Sized(34, 34).At(tail.X, tail.Y).Turned(towards + 45),
            Face(tone, 58).Fill(),
            new Box { Radius = 58 }.Fill(10),
            _stamp);
        _animator = new Animator(Node.With(bubble))
        {
            [Constant.Animation.Show] = Clips.PopIn(bubble)
                + new Clip(0.9f, t => _stamp.Node.Pose.Rotation = 14 * (1 - t) * MathF.Sin(3 * MathF.Tau * t)),
            [Constant.Animation.Hide] = Clips.PopOut(bubble),
        };
    }

    /// <summary>No picture takes the bubble away. A stamp that comes while the screen is not showing is missed.</summary>
    public void Show(Sprite? picture, float timeToHide)
    {
        Node.Active = picture != null && Node.Parent is { IsLive: true };
        if (!Node.Active)
            return;
        _stamp.Sprite = picture;
        _animator.SetTrigger(Constant.Animation.Show);
        AudioManager.Instance.PlaySE(Sounds.StampPop);
        _pendingHide?.Stop();
        _pendingHide = StartRoutine(HideAfter(timeToHide));
    }

    protected override void OnDisabled() => Node.Active = false;

    private static Box Face(Tone tone, float radius) => new()
    {
        Color = tone,
        Radius = radius,
        OutlineColor = Palette.Ink,
        OutlineWidth = Kit.OutlineWidth,
    };

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        yield return _animator.Play(Constant.Animation.Hide);
        Node.Active = false;
    }
}
