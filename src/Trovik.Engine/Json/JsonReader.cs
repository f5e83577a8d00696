using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace Trovik.Engine;

public enum JsonToken { Null, Boolean, Number, String, Array, Object }

/// <summary>Reads JSON from UTF-8 bytes. Whatever it cannot read is a <see cref="JsonFormatException"/>.</summary>
/// <remarks>
/// The framework's reader will not do: it refuses the bare control characters that <see cref="JsonWriter"/> leaves in
/// strings, so one of them in a player's name would make the saved record unreadable.
/// </remarks>
public ref struct JsonReader(ReadOnlySpan<byte> utf8)
{
    // Nesting is read by recursion, and a stack overflow cannot be caught.
    private const int MaxDepth = 64;

    private readonly ReadOnlySpan<byte> _text = utf8.StartsWith(Encoding.UTF8.Preamble) ? utf8[3..] : utf8;
    private int _position;
    private int _depth;

    /// <summary>The kind of the value that comes next.</summary>
    public JsonToken Peek() => (char)NextByte() switch
    {
        'n' => JsonToken.Null,
        't' or 'f' => JsonToken.Boolean,
        '-' or (>= '0' and <= '9') => JsonToken.Number,
        '"' => JsonToken.String,
        '[' => JsonToken.Array,
        '{' => JsonToken.Object,
        _ => throw Expected("a value"),
    };

    /// <summary>Consumes a null if one comes next.</summary>
    public bool ReadIsNull() => TryConsume("null"u8);

    public bool ReadBoolean() => TryConsume("true"u8) || (TryConsume("false"u8) ? false : throw Expected("true or false"));

    public int ReadInt32() => ReadNumber<int>();

    public uint ReadUInt32() => ReadNumber<uint>();

    /// <summary>A number within the range of <typeparamref name="T"/>; an integer takes no fraction or exponent.</summary>
    public T ReadNumber<T>() where T : struct, INumberBase<T> =>
        TryReadNumber(out T value) ? value : throw Expected($"a number that fits {typeof(T).Name}");

    /// <summary>Consumes the number that comes next only if it fits <typeparamref name="T"/>.</summary>
    public bool TryReadNumber<T>(out T value) where T : struct, INumberBase<T>
    {
        var digits = PeekNumber();
        var hasFractions = !T.IsInteger(T.CreateTruncating(0.5));
        var style = hasFractions ? NumberStyles.Float : NumberStyles.AllowLeadingSign;
        if (!T.TryParse(digits, style, CultureInfo.InvariantCulture, out value) || !T.IsFinite(value))
            return false;
        _position += digits.Length;
        return true;
    }

    public string? ReadString() => ReadIsNull() ? null : Unescape(ReadStringRaw());

    public void ReadBeginObject() => Open("{"u8);

    public void ReadBeginArray() => Open("["u8);

    /// <summary>Call before every member: consumes the closing brace, or else the comma that all but the first need.</summary>
    public bool ReadIsEndObject(ref int count) => ReadIsEnd("}"u8, ref count);

    /// <summary>Call before every element: consumes the closing bracket, or else the comma that all but the first need.</summary>
    public bool ReadIsEndArray(ref int count) => ReadIsEnd("]"u8, ref count);

    public string ReadPropertyName() => Unescape(ReadPropertyNameRaw());

    /// <summary>The bytes between the name's quotes, escapes and all. Consumes the colon too.</summary>
    public ReadOnlySpan<byte> ReadPropertyNameRaw()
    {
        var name = ReadStringRaw();
        Consume(":"u8);
        return name;
    }

    /// <summary>Passes over one whole value.</summary>
    public void Skip()
    {
        var count = 0;
        switch (Peek())
        {
            case JsonToken.Null:
                Consume("null"u8);
                break;
            case JsonToken.Boolean:
                ReadBoolean();
                break;
            case JsonToken.Number:
                var length = PeekNumber().Length;
                _position += length;
                break;
            case JsonToken.String:
                ReadStringRaw();
                break;
            case JsonToken.Array:
                ReadBeginArray();
                while (!ReadIsEndArray(ref count))
                    Skip();
                break;
            case JsonToken.Object:
                ReadBeginObject();
                while (!ReadIsEndObject(ref count))
                {
                    ReadPropertyNameRaw();
                    Skip();
                }
                break;
        }
    }

    /// <summary>Requires that nothing but whitespace is left.</summary>
    public void ReadEndOfText()
    {
        if (!Rest().IsEmpty)
            throw Expected("the end of the text");
    }

    /// <summary>The error for finding something other than <paramref name="what"/> here.</summary>
    public readonly JsonFormatException Expected(string what) => new($"Expected {what} at byte {_position}.");

    private ReadOnlySpan<byte> Rest()
    {
        while (_position < _text.Length && (char)_text[_position] is ' ' or '\t' or '\n' or '\r')
            _position++;
        return _text[_position..];
    }

    private byte NextByte() => Rest() is [var next, ..] ? next : (byte)0;

    private bool TryConsume(ReadOnlySpan<byte> token)
    {
        if (!Rest().StartsWith(token))
            return false;
        _position += token.Length;
        return true;
    }

    private void Consume(ReadOnlySpan<byte> token)
    {
        if (!TryConsume(token))
            throw Expected($"'{Encoding.UTF8.GetString(token)}'");
    }

    private void Open(ReadOnlySpan<byte> bracket)
    {
        Consume(bracket);
        if (++_depth > MaxDepth)
            throw Expected($"at most {MaxDepth} levels of nesting");
    }

    private bool ReadIsEnd(ReadOnlySpan<byte> bracket, ref int count)
    {
        if (TryConsume(bracket))
        {
            _depth--;
            return true;
        }
        if (count++ > 0)
            Consume(","u8);
        return false;
    }

    private ReadOnlySpan<byte> PeekNumber()
    {
        var number = Rest();
        var rest = AfterDigits(number is [(byte)'-', .. var unsigned] ? unsigned : number);
        if (rest is [(byte)'.', .. var fraction])
            rest = AfterDigits(fraction);
        if (rest is [(byte)'e' or (byte)'E', .. var exponent])
            rest = AfterDigits(exponent is [(byte)'+' or (byte)'-', .. var size] ? size : exponent);
        return number[..^rest.Length];
    }

    private readonly ReadOnlySpan<byte> AfterDigits(ReadOnlySpan<byte> text)
    {
        var rest = text.TrimStart("0123456789"u8);
        return rest.Length < text.Length ? rest : throw Expected("a number");
    }

    private ReadOnlySpan<byte> ReadStringRaw()
    {
        Consume("\""u8);
        for (var end = _position; end < _text.Length; end += _text[end] == '\\' ? 2 : 1)
        {
            if (_text[end] != '"')
                continue;
            var content = _text[_position..end];
            _position = end + 1;
            return content;
        }
        throw Expected("a string that ends");
    }

    private readonly string Unescape(ReadOnlySpan<byte> raw)
    {
        if (!Utf8.IsValid(raw))
            throw Expected("UTF-8");
        var text = Encoding.UTF8.GetString(raw);
        if (!text.Contains('\\'))
            return text;
        var plain = new StringBuilder(text.Length);
        for (var index = 0; index < text.Length; index++)
            plain.Append(text[index] == '\\' ? ReadEscape(text, ref index) : text[index]);
        return plain.ToString();
    }

    private readonly char ReadEscape(string text, ref int index)
    {
        var letter = text[++index];
        if (letter == '/')
            return letter;
        if (JsonWriter.EscapeLetters.IndexOf(letter) is >= 0 and var known)
            return JsonWriter.Escaped[known];
        if (letter != 'u' || index + 4 >= text.Length
            || !ushort.TryParse(text.AsSpan(index + 1, 4), NumberStyles.AllowHexSpecifier, null, out var code))
            throw Expected("a valid escape");
        index += 4;
        return (char)code;
    }
}
