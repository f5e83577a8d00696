using System.Buffers;
using System.Globalization;
using System.Text;

namespace Trovik.Engine;

/// <summary>Appends JSON to a UTF-8 buffer, without whitespace. Requests are signed as written, so its bytes are fixed.</summary>
public sealed class JsonWriter
{
    private const int LongestNumber = 32;

    // A character of the first text is written as a backslash and the character at the same place in the second.
    internal const string Escaped = "\"\\\b\f\n\r\t";
    internal const string EscapeLetters = "\"\\bfnrt";

    private static readonly SearchValues<char> NeedsEscape = SearchValues.Create(Escaped);

    private readonly ArrayBufferWriter<byte> _buffer = new();

    public ReadOnlySpan<byte> Written => _buffer.WrittenSpan;

    /// <summary>What stands before each value of a record: <c>{"id":</c> first, then <c>,"price":</c> and so on.</summary>
    public static byte[][] EncodeKeyPrefixes(params string[] keys) => [.. keys.Select((key, index) =>
    {
        var writer = new JsonWriter();
        writer.WriteRaw(index == 0 ? "{"u8 : ","u8);
        writer.WritePropertyName(key);
        return writer.Written.ToArray();
    })];

    public void WriteRaw(ReadOnlySpan<byte> bytes) => _buffer.Write(bytes);

    public void WriteNull() => WriteRaw("null"u8);

    public void WriteBoolean(bool value) => WriteRaw(value ? "true"u8 : "false"u8);

    public void WriteInt32(int value) => WriteNumber(value);

    public void WriteUInt32(uint value) => WriteNumber(value);

    public void WriteNumber<T>(T value) where T : INumberBase<T>
    {
        var room = _buffer.GetSpan(LongestNumber);
        if (!T.IsFinite(value) || !value.TryFormat(room, out var size, "", CultureInfo.InvariantCulture))
            throw new ArgumentOutOfRangeException(nameof(value), value, "JSON has no such number.");
        _buffer.Advance(size);
    }

    /// <summary>Only the seven characters with a short escape are escaped; all others go out as their UTF-8 bytes.</summary>
    public void WriteString(string? value)
    {
        if (value == null)
        {
            WriteNull();
            return;
        }
        WriteRaw("\""u8);
        var rest = value.AsSpan();
        while (rest.IndexOfAny(NeedsEscape) is >= 0 and var at)
        {
            Encoding.UTF8.GetBytes(rest[..at], _buffer);
            WriteRaw([(byte)'\\', (byte)EscapeLetters[Escaped.IndexOf(rest[at])]]);
            rest = rest[(at + 1)..];
        }
        Encoding.UTF8.GetBytes(rest, _buffer);
        WriteRaw("\""u8);
    }

    public void WritePropertyName(string name)
    {
        WriteString(name);
        WriteRaw(":"u8);
    }

    public void WriteBeginObject() => WriteRaw("{"u8);

    public void WriteEndObject() => WriteRaw("}"u8);

    public void WriteBeginArray() => WriteRaw("["u8);

    public void WriteEndArray() => WriteRaw("]"u8);

    /// <summary>Call before every member or element: writes the comma that all but the first need, and counts.</summary>
    public void WriteSeparator(ref int count)
    {
        if (count++ > 0)
            WriteRaw(","u8);
    }
}
