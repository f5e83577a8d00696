namespace Trovik.Server.Content;

internal enum ItemType
{
    Coin = 1,
    Stone = 2,
    Deco = 3,
}

/// <summary>Something a player can be given. <paramref name="ExtraTypeId"/> is the id of the stone or decoration.</summary>
internal sealed record Item(ItemType TypeId, int ExtraTypeId = 0, int Amount = 1)
{
    public static Item Coins(int amount) => new(ItemType.Coin, Amount: amount);
}

/// <summary>An item that the player already had, and the coins given in its place.</summary>
internal sealed record Exchange(Item From, Item To);
