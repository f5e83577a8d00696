/*
 * Turns untyped values into JSON text and back, choosing by runtime type on the way out and by the
 * next token on the way in. Serialize recurses through Member for dictionaries and directly for
 * lists. ParseObject passes one JsonReader by reference through ReadObject, ReadValue and
 * ReadArray, so each continues at the byte where the last one stopped.
 */
using System.Globalization;
using System.Text;

namespace Trovik.Engine;

/// <summary>JSON as plain dictionaries, lists and values, for bodies too small to deserve a record.</summary>
public static class LooseJson
{
    /// <summary>Compact ASCII text, with each dictionary in its own order.</summary>
    public static string Serialize(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => Quote(text),
        int or uint or long => string.Create(CultureInfo.InvariantCulture, $"{value}"),
        float or double => Json.ToText(Convert.ToDouble(value), BuiltinResolver.Instance),
        IDictionary members => $"{{{string.Join(',', members.Keys.Cast<string>().Select(key => Member(key, members[key])))}}}",
        IEnumerable elements => $"[{string.Join(',', elements.Cast<object?>().Select(Serialize))}]",
        _ => throw new NotSupportedException($"{value.GetType()} has no loose JSON form."),
    };

    /// <summary>
    /// The members of a JSON object, or null when the text is anything else. Whole numbers come as <see cref="long"/>,
    /// others as <see cref="double"/>, arrays as lists of objects.
    /// </summary>
    public static Dictionary<string, object?>? ParseObject(ReadOnlySpan<byte> utf8)
    {
        // Catches faults at any depth, trailing text included, so a caller gets a complete
        // dictionary or null, never part of one.
        try
        {
            var reader = new JsonReader(utf8);
            var members = ReadObject(ref reader);
            reader.ReadEndOfText();
            return members;
        }
        catch (JsonFormatException)
        {
            return null;
        }
    }

    private static string Member(string key, object? value) => $"{Quote(key)}:{Serialize(value)}";

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            // Tested first because the quote and the backslash also lie in the printable range
            // below.
            if (JsonWriter.Escaped.IndexOf(character) is >= 0 and var known)
                quoted.Append('\\').Append(JsonWriter.EscapeLetters[known]);
            else if (character is >= ' ' and <= '~')
                quoted.Append(character);
            else
                quoted.Append($"\\u{(int)character:x4}");
        }
        return quoted.Append('"').ToString();
    }

    /// <summary>
    /// Null has to be consumed first, as the last arm would demand an object. A failed
    /// TryReadNumber consumes nothing, so 1.5, 1e3 or an integer too large for long is still there
    /// to be read as a double.
    /// </summary>
    private static object? ReadValue(ref JsonReader reader) => reader.ReadIsNull() ? null : reader.Peek() switch
    {
        JsonToken.Boolean => reader.ReadBoolean(),
        JsonToken.Number when reader.TryReadNumber(out long whole) => whole,
        JsonToken.Number => reader.ReadNumber<double>(),
        JsonToken.String => reader.ReadString(),
        JsonToken.Array => ReadArray(ref reader),
        _ => ReadObject(ref reader),
    };

    private static List<object?> ReadArray(ref JsonReader reader)
    {
        var elements = new List<object?>();
        var count = 0;
        reader.ReadBeginArray();
        while (!reader.ReadIsEndArray(ref count))
            elements.Add(ReadValue(ref reader));
        return elements;
    }

    private static Dictionary<string, object?> ReadObject(ref JsonReader reader)
    {
        var members = new Dictionary<string, object?>();
        var count = 0;
        reader.ReadBeginObject();
        // The name is read before the value, since C# evaluates the index first. A repeated key
        // keeps its last value: {"a":1,"a":2} gives 2.
        while (!reader.ReadIsEndObject(ref count))
            members[reader.ReadPropertyName()] = ReadValue(ref reader);
        return members;
    }
}
