/*
 * Answers for a fixed set of primitive types from codecs that are built once and held in one
 * array. GetFormatter picks a codec by the interface it implements. The codecs nested here pass
 * the work straight to JsonWriter or JsonReader, whose rules on null, range and syntax therefore
 * apply unchanged.
 */
namespace Trovik.Engine;

/// <summary>The codecs of numbers, bools and strings, and of the optional forms of the first two.</summary>
public sealed class BuiltinResolver : IJsonResolver
{
    public static readonly BuiltinResolver Instance = new();

    private readonly object[] _formatters =
    [
        new StringFormatter(),
        new BooleanFormatter(), new NullableFormatter<bool>(),
        new NumberFormatter<int>(), new NullableFormatter<int>(),
        new NumberFormatter<uint>(), new NullableFormatter<uint>(),
        new NumberFormatter<long>(), new NullableFormatter<long>(),
        new NumberFormatter<float>(), new NullableFormatter<float>(),
        new NumberFormatter<double>(), new NullableFormatter<double>(),
    ];

    private BuiltinResolver() { }

    /// <summary>
    /// A type outside the list, such as short, gets null, which lets a CompositeResolver ask the
    /// next resolver in its chain.
    /// </summary>
    public IJsonFormatter<T>? GetFormatter<T>() => _formatters.OfType<IJsonFormatter<T>>().FirstOrDefault();

    private sealed class StringFormatter : IJsonFormatter<string>
    {
        public void Serialize(JsonWriter writer, string? value, IJsonResolver resolver) => writer.WriteString(value);

        public string? Deserialize(ref JsonReader reader, IJsonResolver resolver) => reader.ReadString();
    }

    private sealed class BooleanFormatter : IJsonFormatter<bool>
    {
        public void Serialize(JsonWriter writer, bool value, IJsonResolver resolver) => writer.WriteBoolean(value);

        public bool Deserialize(ref JsonReader reader, IJsonResolver resolver) => reader.ReadBoolean();
    }

    /// <summary>
    /// T sets the range: 3000000000 reads as uint but throws as int. Writing NaN or an infinity
    /// throws too.
    /// </summary>
    private sealed class NumberFormatter<T> : IJsonFormatter<T> where T : struct, INumberBase<T>
    {
        public void Serialize(JsonWriter writer, T value, IJsonResolver resolver) => writer.WriteNumber(value);

        public T Deserialize(ref JsonReader reader, IJsonResolver resolver) => reader.ReadNumber<T>();
    }
}
