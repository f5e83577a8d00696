namespace Trovik.Engine;

/// <summary>A text is not JSON, or not the JSON form of what was asked for. Bad input raises nothing else.</summary>
public sealed class JsonFormatException(string message) : FormatException(message)
{
    public static JsonFormatException MissingKey(string record, string key) => new($"{record} has no value for \"{key}\".");
}
