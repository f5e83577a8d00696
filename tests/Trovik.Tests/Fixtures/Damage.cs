using CsCheck;

namespace Trovik.Tests;

/// <summary>
/// What a failing disk or line does to bytes: it cuts them short (<see cref="Kind"/> 0, or 1 at a block's edge), loses
/// a run of them (2), flips a bit (3) or changes a byte (4), at a <see cref="Place"/> from 0 to 1 along them.
/// </summary>
internal readonly record struct Damage(int Kind, double Place, int Count, byte Value)
{
    /// <summary>A failure shrinks towards the shortest cut.</summary>
    public static Gen<Damage> Any { get; } =
        Gen.Select(Gen.Int[0, 4], Gen.Double[0, 1], Gen.Int[1, 16], Gen.Byte, (kind, place, count, value) =>
            new Damage(kind, place, count, value));

    public static Gen<byte[]> Of(byte[] whole) => Any.Select(damage => damage.To(whole));

    /// <summary>Never the whole unchanged.</summary>
    public byte[] To(byte[] whole)
    {
        var at = Math.Min(whole.Length - 1, (int)(Place * whole.Length));
        return Kind switch
        {
            0 => whole[..at],
            1 => whole[..(at / 16 * 16)],
            2 => [.. whole[..at], .. whole[Math.Min(whole.Length, at + Count)..]],
            3 => [.. whole[..at], (byte)(whole[at] ^ (1 << (Count % 8))), .. whole[(at + 1)..]],
            _ => [.. whole[..at], Value == whole[at] ? (byte)~Value : Value, .. whole[(at + 1)..]],
        };
    }
}
