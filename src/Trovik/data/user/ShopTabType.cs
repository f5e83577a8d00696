namespace Trovik;

/// <summary>The tabs of the shop.</summary>
public enum ShopTabType
{
    Stone,
    Deco,
    Coin,
}
