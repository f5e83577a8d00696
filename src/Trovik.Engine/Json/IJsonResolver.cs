namespace Trovik.Engine;

/// <summary>Hands out codecs by type.</summary>
public interface IJsonResolver
{
    /// <summary>The codec of <typeparamref name="T"/>, or null when this resolver has none.</summary>
    IJsonFormatter<T>? GetFormatter<T>();
}

public static class JsonResolverExtensions
{
    public static IJsonFormatter<T> RequireFormatter<T>(this IJsonResolver resolver) =>
        resolver.GetFormatter<T>() ?? throw new NotSupportedException($"No JSON codec is registered for {typeof(T)}.");
}
