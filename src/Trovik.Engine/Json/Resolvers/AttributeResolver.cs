namespace Trovik.Engine;

/// <summary>The codecs of types that name their own with <see cref="JsonFormatterAttribute{TFormatter}"/>.</summary>
public sealed class AttributeResolver : IJsonResolver
{
    public static readonly AttributeResolver Instance = new();

    private AttributeResolver() { }

    public IJsonFormatter<T>? GetFormatter<T>() =>
        Attribute.GetCustomAttribute(typeof(T), typeof(JsonFormatterAttribute), inherit: false) is JsonFormatterAttribute named
            ? (IJsonFormatter<T>)named.Create()
            : null;
}
