namespace Trovik;

/// <summary>A stone's face. It blinks while calm; any other expression passes after a moment unless it is looped.</summary>
public sealed class CurlingStoneFace : CurlingStonePart
{
    private const float ReactionTime = 1.3f;
    private const float BlinkPeriod = 3.7f;
    private const float BlinkTime = 0.14f;

    private readonly StoneFaceSprite _faces;

    public CurlingStoneFace(StoneFaceSprite faces) : base(faces.GetSprite(StoneFaceType.Normal))
    {
        _faces = faces;
        var normal = faces.GetSprite(StoneFaceType.Normal);
        var calm = new Clip(BlinkPeriod, t => Show(t > 1 - BlinkTime / BlinkPeriod ? faces.Blink : normal, default)).Looping();
        Animator = new Animator(Node)
        {
            [StateOf(StoneFaceType.Normal, loop: false)] = calm,
            [StateOf(StoneFaceType.Normal, loop: true)] = calm,
        };
        AddExpression(StoneFaceType.Angry, static seconds => new(0.025f * MathF.Sin(seconds * 7 * MathF.Tau), 0));
        AddExpression(StoneFaceType.Sad, static seconds => new(0, 0.02f * MathF.Sin(seconds * MathF.Tau) - 0.03f));
        AddExpression(StoneFaceType.Happy, static seconds => new(0, 0.06f * MathF.Abs(MathF.Sin(seconds * 1.5f * MathF.Tau))));
        ChangeFace(StoneFaceType.Normal, loop: false);
    }

    public Animator Animator { get; }

    public void ChangeFace(StoneFaceType faceType, bool loop) => Animator.SetTrigger(StateOf(faceType, loop));

    private static string StateOf(StoneFaceType faceType, bool loop) => $"face_{(int)faceType}{(loop ? "_loop" : "")}";

    private void AddExpression(StoneFaceType faceType, Func<float, Vector2> fidget)
    {
        var sprite = _faces.GetSprite(faceType);
        Animator[StateOf(faceType, loop: true)] = new Clip(1, t => Show(sprite, fidget(t))).Looping();
        Animator[StateOf(faceType, loop: false)] = new Clip(ReactionTime, t => Show(sprite, fidget(t * ReactionTime) * (1 - t)))
            .Then(StateOf(StoneFaceType.Normal, loop: false));
    }

    private void Show(Sprite sprite, Vector2 offset) => (Sprite.Sprite, Node.Pose.Offset) = (sprite, offset);
}
