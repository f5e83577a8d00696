namespace Trovik;

/// <summary>A stone's face. It blinks while calm; any other expression passes after a moment unless it is looped.</summary>
public sealed class CurlingStoneFace : CurlingStonePart
{
    private const float ReactionTime = 1.3f;
    private const float BlinkPeriod = 3.7f;
    private const float BlinkTime = 0.14f;

    public CurlingStoneFace(Sprite normal, Sprite blink, Sprite angry, Sprite sad, Sprite happy) : base(normal)
    {
        var calm = new Clip(BlinkPeriod, t => Show(t > 1 - BlinkTime / BlinkPeriod ? blink : normal, default)).Looping();
        Animator = new Animator(Node)
        {
            [StateOf(StoneFaceType.Normal, loop: false)] = calm,
            [StateOf(StoneFaceType.Normal, loop: true)] = calm,
        };
        AddExpression(StoneFaceType.Angry, angry, static seconds => new Vector2(0.025f * MathF.Sin(seconds * 12 * MathF.Tau), 0));
        AddExpression(StoneFaceType.Sad, sad, static seconds => new Vector2(0, 0.02f * MathF.Sin(seconds * MathF.Tau) - 0.03f));
        AddExpression(StoneFaceType.Happy, happy, static seconds => new Vector2(0, 0.06f * MathF.Abs(MathF.Sin(seconds * 1.5f * MathF.Tau))));
        ChangeFace(StoneFaceType.Normal, loop: false);
    }

    public Animator Animator { get; }

    public void ChangeFace(StoneFaceType faceType, bool loop) => Animator.SetTrigger(StateOf(faceType, loop));

    private static string StateOf(StoneFaceType faceType, bool loop) => $"face_{(int)faceType}{(loop ? "_loop" : "")}";

    private void AddExpression(StoneFaceType faceType, Sprite sprite, Func<float, Vector2> fidget)
    {
        Animator[StateOf(faceType, loop: true)] = new Clip(1, t => Show(sprite, fidget(t))).Looping();
        Animator[StateOf(faceType, loop: false)] = new Clip(ReactionTime, t => Show(sprite, fidget(t * ReactionTime) * (1 - t)))
            .Then(StateOf(StoneFaceType.Normal, loop: false));
    }

    private void Show(Sprite sprite, Vector2 offset) => (Sprite.Sprite, Node.Pose.Offset) = (sprite, offset);
}
