/*
 * Builds an animator with every expression's clips up front and turns a requested face into one of
 * its triggers. ChangeFace only picks a state by type and loop flag; the running clip then draws
 * through Show, which sets picture and offset together. A single expression hands over to the calm
 * state when it ends, while a looped one stays until another trigger comes.
 */
namespace Trovik;

/// <summary>A stone's face. It blinks while calm; any other expression passes after a moment unless it is looped.</summary>
public sealed class CurlingStoneFace : CurlingStonePart
{
    private const string FaceNormal = "face_1", FaceNormalLoop = "face_1_loop";
    private const string FaceAngry = "face_2", FaceAngryLoop = "face_2_loop";
    private const string FaceSad = "face_3", FaceSadLoop = "face_3_loop";
    private const string FaceHappy = "face_4", FaceHappyLoop = "face_4_loop";

    private const float ReactionTime = 1.3f;
    private const float BlinkPeriod = 3.7f;
    private const float BlinkTime = 0.14f;

    public CurlingStoneFace(StoneFaceSprite faces) : base(faces.GetSprite(StoneFaceType.Normal))
    {
        var normal = faces.GetSprite(StoneFaceType.Normal);
        // A clip's t runs from 0 to 1, so the blink shows above 1 - 0.14 / 3.7, about 0.962: the
        // last 0.14 seconds of each round.
        var calm = new Clip(BlinkPeriod, t => Show(t > 1 - BlinkTime / BlinkPeriod ? faces.Blink : normal, default)).Looping();
        Animator = new Animator(Node) { [FaceNormal] = calm, [FaceNormalLoop] = calm };
        (Animator[FaceAngry], Animator[FaceAngryLoop]) = Expression(faces.GetSprite(StoneFaceType.Angry), Tremble);
        (Animator[FaceSad], Animator[FaceSadLoop]) = Expression(faces.GetSprite(StoneFaceType.Sad), Droop);
        (Animator[FaceHappy], Animator[FaceHappyLoop]) = Expression(faces.GetSprite(StoneFaceType.Happy), Hop);
        Animator.SetTrigger(FaceNormal);
    }

    public Animator Animator { get; }

    public void ChangeFace(StoneFaceType faceType, bool loop)
    {
        var state = faceType switch
        {
            StoneFaceType.Normal => loop ? FaceNormalLoop : FaceNormal,
            StoneFaceType.Angry => loop ? FaceAngryLoop : FaceAngry,
            StoneFaceType.Sad => loop ? FaceSadLoop : FaceSad,
            StoneFaceType.Happy => loop ? FaceHappyLoop : FaceHappy,
            _ => null,
        };
        // A type without a state leaves the present expression running.
        if (state != null)
            Animator.SetTrigger(state);
    }

    private static Vector2 Tremble(float seconds) => new(0.025f * MathF.Sin(seconds * 7 * MathF.Tau), 0);

    private static Vector2 Droop(float seconds) => new(0, 0.02f * MathF.Sin(seconds * MathF.Tau) - 0.03f);

    private static Vector2 Hop(float seconds) => new(0, 0.06f * MathF.Abs(MathF.Sin(seconds * 1.5f * MathF.Tau)));

    /// <summary>
    /// The single clip turns t back into seconds and fades the fidget to zero, so the calm face
    /// takes over without a jump. The looped clip lasts one second, so a fidget must end each
    /// second where it began, as Hop does with 3 half waves.
    /// </summary>
    private (Clip Once, Clip Loop) Expression(Sprite sprite, Func<float, Vector2> fidget) => (
        new Clip(ReactionTime, t => Show(sprite, fidget(t * ReactionTime) * (1 - t))).Then(FaceNormal),
        new Clip(1, t => Show(sprite, fidget(t))).Looping());

    private void Show(Sprite sprite, Vector2 offset) => (Sprite.Sprite, Node.Pose.Offset) = (sprite, offset);
}
