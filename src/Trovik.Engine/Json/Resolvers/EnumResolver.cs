/*
 * Converts enums to text with ToString and back with Enum.TryParse.
 */
namespace Trovik.Engine;

/// <summary>The codecs of enumerations, written by name.</summary>
public sealed class EnumResolver : IJsonResolver
{
    public static readonly EnumResolver Instance = new();

    private EnumResolver() { }

    /// <summary>
    /// The default of a nullable enum is null, so such a type gets no codec here.
    /// </summary>
    public IJsonFormatter<T>? GetFormatter<T>() => default(T) is Enum ? new NameFormatter<T>() : null;

    private sealed class NameFormatter<T> : IJsonFormatter<T>
    {
        public void Serialize(JsonWriter writer, T? value, IJsonResolver resolver) => writer.WriteString(value?.ToString());

        /// <summary>
        /// Case matters, and null fails. A value without a name is written as its digits, such as
        /// "7", and parses back.
        /// </summary>
        public T Deserialize(ref JsonReader reader, IJsonResolver resolver) =>
            Enum.TryParse(typeof(T), reader.ReadString(), out var value)
                ? (T)value
                : throw reader.Expected($"a {typeof(T).Name}");
    }
}
