namespace Trovik;

/// <summary>The snack in a mascot's hand. It is eaten in stages, and then there is another.</summary>
public sealed class MogumoguFood : IElement
{
    private const int Stages = 3;

    private readonly Sprite[] _sprites;
    private readonly Image _image;
    private int _spriteIndex;

    public MogumoguFood(Prefab prefab) => (_sprites, _image) = (prefab.Sprites, new Image(prefab.Sprites[0]).Named("Food"));

    public Node Node => _image.Node;

    /// <summary>Null for a food that this build lacks.</summary>
    public static Prefab? Load(int foodId) => Resources.FindSprite($"Mogumogu/food_{foodId}_dish") is { } dish
        ? new Prefab(dish, [.. Enumerable.Range(0, Stages).Select(stage => Resources.Sprite($"Mogumogu/food_{foodId}_{stage}"))])
        : null;

    /// <summary>A step of 0 only replaces a snack that is down to its last stage.</summary>
    public void OnFoodEaten(int step)
    {
        var next = _spriteIndex + step;
        if (next >= Stages || (step == 0 && next == Stages - 1))
            next = 0;
        if (next >= 0)
            _image.Sprite = _sprites[_spriteIndex = next];
    }

    /// <summary>One kind of food: the dish that it is served on, and its stages in the hand.</summary>
    public sealed record Prefab(Sprite SpriteOnTable, Sprite[] Sprites);
}
