/*
 * Animates one mascot in a looping clip of 1.3 seconds. The clip raises the hand, swaps the sprite
 * at BiteAt and chews for the rest, and the same callback tells the food when a stage is eaten.
 * Serve hangs the food on the hand; without it the mascot mimes.
 */
namespace Trovik;

/// <summary>A mascot at the table: it lifts its snack, bites, and chews.</summary>
public sealed class MogumoguCharacter : IElement
{
    private const float BiteAt = 0.3f;

    private readonly Node _foodRoot = new Node("Hand").At(27, -22).Scaled(0.85f);
    private MogumoguFood? _food;
    private bool _isChewing;

    private MogumoguCharacter(Sprite open, Sprite chew, bool flipped)
    {
        var figure = new Image(open).Named("Mascot").With(_foodRoot);
        Node = figure.Node;
        Node.Scale = new Vector2(flipped ? -1 : 1, 1);
        figure.Playing(_ => new Clip(1.3f, t =>
        {
            var isChewing = t >= BiteAt;
            // _isChewing still holds the last frame's state here, so the bite counts once a loop
            // and not on every chewing frame.
            if (isChewing && !_isChewing)
                OnFoodEaten(1);
            _isChewing = isChewing;
            figure.Sprite = isChewing ? chew : open;
            // The hand rises evenly until t = 0.3, then drops six times as fast as t runs and is
            // down at about 0.47.
            _foodRoot.Pose.Offset = new Vector2(-9, 9) * (isChewing ? Maths.Clamp01(1 - 6 * (t - BiteAt)) : t / BiteAt);
            var munch = isChewing ? 0.035f * MathF.Sin(3 * MathF.Tau * (t - BiteAt) / (1 - BiteAt)) : 0;
            Node.Pose.Scale = new Vector2(1 + munch, 1 - munch);
        }).Looping());
        _ = new AnimatorSpeedRandomizer(Node);
    }

    public Node Node { get; }

    /// <summary>Null for a character that this build lacks. Unless flipped, it faces right.</summary>
    public static MogumoguCharacter? Create(int characterId, bool flipped) =>
        Resources.FindSprite($"Mogumogu/character_{characterId}_open") is { } open
            ? new MogumoguCharacter(open, Resources.Sprite($"Mogumogu/character_{characterId}_chew"), flipped)
            : null;

    public void Serve(MogumoguFood food) => _food = _foodRoot.Add(food);

    public void OnFoodEaten(int step) => _food?.OnFoodEaten(step);
}
