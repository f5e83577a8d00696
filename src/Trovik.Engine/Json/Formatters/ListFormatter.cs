/*
 * Writes and reads the elements in list order through a single codec from the resolver. A null
 * list becomes JSON null and an empty one an empty array, so the two survive a round trip.
 */
namespace Trovik.Engine;

/// <summary>A list as a JSON array. A null element fails the decode, so no reader of the list need test for one.</summary>
public sealed class ListFormatter<T> : IJsonFormatter<List<T>> where T : notnull
{
    public void Serialize(JsonWriter writer, List<T>? value, IJsonResolver resolver)
    {
        if (value == null)
        {
            writer.WriteNull();
            return;
        }
        // Looked up even for an empty list, so a missing codec throws whatever the list holds.
        var formatter = resolver.RequireFormatter<T>();
        var count = 0;
        writer.WriteBeginArray();
        foreach (var element in value)
        {
            writer.WriteSeparator(ref count);
            formatter.Serialize(writer, element, resolver);
        }
        writer.WriteEndArray();
    }

    public List<T>? Deserialize(ref JsonReader reader, IJsonResolver resolver)
    {
        if (reader.ReadIsNull())
            return null;
        var formatter = resolver.RequireFormatter<T>();
        var list = new List<T>();
        var count = 0;
        reader.ReadBeginArray();
        // For a list of strings, ["a",null] throws at the second element and the partly filled
        // list is lost.
        while (!reader.ReadIsEndArray(ref count))
            list.Add(formatter.Deserialize(ref reader, resolver) ?? throw reader.Expected("an element other than null"));
        return list;
    }
}
