/*
 * Maps each entry to a JSON property and back, with one codec for the values that the resolver
 * supplies. Both directions deal with a null dictionary first, so an empty one stays distinct from
 * null.
 */
namespace Trovik.Engine;

/// <summary>A dictionary as a JSON object, in its own order. A null value or a repeated key fails the decode.</summary>
public sealed class DictionaryFormatter<T> : IJsonFormatter<Dictionary<string, T>> where T : notnull
{
    public void Serialize(JsonWriter writer, Dictionary<string, T>? value, IJsonResolver resolver)
    {
        if (value == null)
        {
            writer.WriteNull();
            return;
        }
        var formatter = resolver.RequireFormatter<T>();
        // Starts at zero for each object, so nested dictionaries do not disturb each other's
        // separators.
        var count = 0;
        writer.WriteBeginObject();
        foreach (var (key, entry) in value)
        {
            writer.WriteSeparator(ref count);
            writer.WritePropertyName(key);
            formatter.Serialize(writer, entry, resolver);
        }
        writer.WriteEndObject();
    }

    public Dictionary<string, T>? Deserialize(ref JsonReader reader, IJsonResolver resolver)
    {
        if (reader.ReadIsNull())
            return null;
        var formatter = resolver.RequireFormatter<T>();
        var dictionary = new Dictionary<string, T>();
        var count = 0;
        reader.ReadBeginObject();
        while (!reader.ReadIsEndObject(ref count))
        {
            var key = reader.ReadPropertyName();
            // The null test matters only for reference types; for a value type, its own codec has
            // to reject null.
            var entry = formatter.Deserialize(ref reader, resolver) ?? throw reader.Expected("a value other than null");
            // With {"a":1,"a":2} the second "a" throws here, after its value has been read.
            if (!dictionary.TryAdd(key, entry))
                throw reader.Expected($"\"{key}\" only once");
        }
        return dictionary;
    }
}
