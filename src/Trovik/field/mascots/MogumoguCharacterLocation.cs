/*
 * Builds a snack set from a backdrop, seats, a table and a dish. Create picks the measures by
 * location type, callers fill the seats that GetLocation returns, and Serve puts food on the
 * table.
 */
namespace Trovik;

/// <summary>A set of the snack break: a backdrop, seats, and a table with a dish.</summary>
public sealed class MogumoguCharacterLocation : IElement
{
    private readonly Node[] _locations;
    private readonly Image _food = new Image().Named("Dish");

    private MogumoguCharacterLocation(int locationType, float scale, Vector2 dish, params (float X, float Y)[] seats)
    {
        _locations = [.. seats.Select(seat => new Node("Seat").At(seat.X, seat.Y).Scaled(scale))];
        // The back row is added before the front one, and the table and dish last, so that nearer
        // things cover farther ones. _locations itself keeps the order given in Create, which is
        // what GetLocation counts by.
        Node = Kit.Picture($"Mogumogu/location_{locationType}").Named("Location").Node
            .With([.. _locations.OrderByDescending(seat => seat.Position.Y)])
            .With(Kit.Picture($"Mogumogu/table_{locationType}"), _food.At(dish.X, dish.Y));
    }

    public Node Node { get; }

    public int LocationCount => _locations.Length;

    /// <summary>Null for a set that this build lacks.</summary>
    public static MogumoguCharacterLocation? Create(int locationType) => locationType switch
    {
        1 => new(1, 1, new Vector2(18, -22), (-64, -7)),
        3 => new(3, 0.85f, new Vector2(0, -29), (-88, -21), (-7, 13), (88, -21)),
        7 => new(7, 0.62f, new Vector2(0, -39), (-116, -29), (-66, -29), (-58, 23), (0, 23), (58, 23), (66, -29), (116, -29)),
        _ => null,
    };

    /// <summary>
    /// The index must be below LocationCount.
    /// </summary>
    public Node GetLocation(int index) => _locations[index];

    public void Serve(Sprite dish)
    {
        _food.Sprite = dish;
        // Follows the sprite, since the size is taken from it.
        _food.SetNativeSize();
    }
}
