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

[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public abstract class JsonFormatterAttribute : Attribute
{
    internal abstract object Create();
}

/// <summary>Names the hand-written codec of this type.</summary>
public sealed class JsonFormatterAttribute<TFormatter> : JsonFormatterAttribute where TFormatter : class, new()
{
    internal override object Create() => new TFormatter();
}
