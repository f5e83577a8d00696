using System.Buffers.Binary;

namespace Trovik.Rooms;

/// <summary>
/// The stream that a custom type reads itself from. Numbers are big-endian. Reading past the end, or a float that is not
/// finite, throws <see cref="InvalidDataException"/>, and the client drops the call.
/// </summary>
public sealed class WireReader(ReadOnlyMemory<byte> bytes)
{
    private ReadOnlyMemory<byte> _rest = bytes;

    public int Remaining => _rest.Length;

    public ReadOnlyMemory<byte> ReadBytes(int count)
    {
        if (count < 0 || count > Remaining)
            throw new InvalidDataException($"{count} bytes are wanted and {Remaining} are left.");
        var taken = _rest[..count];
        _rest = _rest[count..];
        return taken;
    }

    public byte ReadByte() => ReadBytes(1).Span[0];

    public short ReadInt16() => BinaryPrimitives.ReadInt16BigEndian(ReadBytes(sizeof(short)).Span);

    public int ReadInt32() => BinaryPrimitives.ReadInt32BigEndian(ReadBytes(sizeof(int)).Span);

    public float ReadSingle()
    {
        var value = BitConverter.Int32BitsToSingle(ReadInt32());
        return float.IsFinite(value) ? value : throw new InvalidDataException("The number is not finite.");
    }
}
