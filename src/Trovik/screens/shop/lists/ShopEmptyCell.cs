namespace Trovik;

/// <summary>Room at the end of a list.</summary>
internal sealed class ShopEmptyCell() : ShopCell("Spacer", Height)
{
    public const float Height = 16;

    public static ShopEmptyCell Create() => new();
}
