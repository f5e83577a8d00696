/*
 * Gathers the bytes of one value in a growing buffer, each number in the byte order that
 * WireReader expects.
 */
using System.Buffers;
using System.Buffers.Binary;

namespace Trovik.Rooms;

/// <summary>The stream that a custom type writes itself to. Numbers are big-endian.</summary>
public sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> _bytes = new();

    public void Write(ReadOnlySpan<byte> bytes) => _bytes.Write(bytes);

    public void WriteByte(byte value) => Write([value]);

    public void WriteInt16(short value)
    {
        // GetSpan only lends space; the bytes count as written once Advance passes them. 258
        // becomes the bytes 1, 2.
        BinaryPrimitives.WriteInt16BigEndian(_bytes.GetSpan(sizeof(short)), value);
        _bytes.Advance(sizeof(short));
    }

    public void WriteInt32(int value)
    {
        BinaryPrimitives.WriteInt32BigEndian(_bytes.GetSpan(sizeof(int)), value);
        _bytes.Advance(sizeof(int));
    }

    /// <summary>
    /// Carries the float's 32 bits unchanged.
    /// </summary>
    public void WriteSingle(float value) => WriteInt32(BitConverter.SingleToInt32Bits(value));

    public byte[] ToArray() => _bytes.WrittenSpan.ToArray();
}
