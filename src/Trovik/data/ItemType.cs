namespace Trovik;

/// <summary>The kind of a thing that the player can own, as the server numbers it.</summary>
public enum ItemType
{
    Coin = 1,
    Stone = 2,
    Deco = 3,
}
