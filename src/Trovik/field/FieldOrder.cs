namespace Trovik;

/// <summary>
/// The sorting orders of the court, from the ice up. The stones' own, in <see cref="Constant"/>, lie between them.
/// </summary>
public static class FieldOrder
{
    public const int Ice = -10;
    public const int Markings = -5;
    public const int Track = 4;
    public const int Panel = 5;
    public const int Coin = 8;
    public const int Wall = 12;
    public const int Marker = 18;
    public const int Arrow = 20;
    public const int OwnerRing = 50;
    public const int Bullet = 550;
    public const int Sparks = 700;
}
