/*
 * Returns a broken copy of a byte array: cut short, robbed of up to 16 bytes, or with one bit or
 * byte changed at a random place.
 */
namespace Trovik.Tests.Data;

/// <summary>What a failing disk or line does to bytes.</summary>
internal static class Damage
{
    public static byte[] Apply(byte[] whole, Random random)
    {
        var at = random.Next(whole.Length);
        // Case 1 cuts at a block edge, so 37 becomes 32.
        return random.Next(5) switch
        {
            0 => whole[..at],
            1 => whole[..(at / 16 * 16)],
            2 => [.. whole[..at], .. whole[Math.Min(whole.Length, at + random.Next(1, 17))..]],
            3 => [.. whole[..at], (byte)(whole[at] ^ (1 << random.Next(8))), .. whole[(at + 1)..]],
            _ => [.. whole[..at], (byte)random.Next(256), .. whole[(at + 1)..]],
        };
    }
}
