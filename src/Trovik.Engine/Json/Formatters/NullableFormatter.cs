/*
 * Handles null itself and leaves any present value to the codec of the underlying type, adding no
 * wrapper in the JSON.
 */
namespace Trovik.Engine;

/// <summary>An optional value as the value itself, or null.</summary>
public sealed class NullableFormatter<T> : IJsonFormatter<T?> where T : struct
{
    public void Serialize(JsonWriter writer, T? value, IJsonResolver resolver)
    {
        if (value is { } present)
            resolver.RequireFormatter<T>().Serialize(writer, present, resolver);
        else
            writer.WriteNull();
    }

    /// <summary>
    /// Null is tested first, so the inner codec never has to accept it.
    /// </summary>
    public T? Deserialize(ref JsonReader reader, IJsonResolver resolver) =>
        reader.ReadIsNull() ? null : resolver.RequireFormatter<T>().Deserialize(ref reader, resolver);
}
