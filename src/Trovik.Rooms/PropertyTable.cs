using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trovik.Rooms;

/// <summary>
/// The custom properties of a room or a player: a few integers and short strings by key, as in
/// <c>new PropertyTable { ["s"] = 3 }</c>. A table does not change once it is built.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class PropertyTable
{
    public const int MaxCount = 16;
    private const int MaxKeyLength = 16;
    private const int MaxTextLength = 64;

    private readonly Dictionary<string, object> _values = [];

    public int Count => _values.Count;

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        init
        {
            if (!TrySet(key, value))
                throw new ArgumentException($"Property \"{key}\" is not an integer or a short string, or the table is full.");
        }
    }

    /// <summary>Null when the key is absent or holds another type.</summary>
    public int? GetInt(string key) => this[key] as int?;

    /// <summary>Null when the key is absent or holds another type.</summary>
    public string? GetString(string key) => this[key] as string;

    /// <summary>A copy with the changes laid over it. New keys that no longer fit are left out.</summary>
    public PropertyTable With(PropertyTable changes)
    {
        var merged = new PropertyTable();
        foreach (var (key, value) in _values.Concat(changes._values))
            merged.TrySet(key, value);
        return merged;
    }

    private bool TrySet(string key, object? value)
    {
        if (value is not (int or string { Length: <= MaxTextLength }) || key.Length > MaxKeyLength)
            return false;
        if (Count == MaxCount && !_values.ContainsKey(key))
            return false;
        _values[key] = value;
        return true;
    }

    /// <summary>A plain JSON object. Entries that a table cannot hold are skipped on reading.</summary>
    private sealed class Converter : JsonConverter<PropertyTable>
    {
        public override PropertyTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var table = new PropertyTable();
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(ref reader, options) ?? [])
            {
                table.TrySet(key, value.ValueKind switch
                {
                    JsonValueKind.Number when value.TryGetInt32(out var number) => number,
                    JsonValueKind.String => value.GetString(),
                    _ => null,
                });
            }
            return table;
        }

        public override void Write(Utf8JsonWriter writer, PropertyTable value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value._values, options);
    }
}
