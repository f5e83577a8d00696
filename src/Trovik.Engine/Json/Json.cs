using System.Text;

namespace Trovik.Engine;

/// <summary>Encodes and decodes whole JSON texts, through the given resolver or else the run's default one.</summary>
public static class Json
{
    public static IJsonResolver DefaultResolver => Scope.Require<IJsonResolver>();

    /// <summary>Chooses the default for this run. It is chosen once: what one chain wrote, the same chain must read.</summary>
    public static void SetDefaultResolver(IJsonResolver resolver)
    {
        if (Scope.Find<IJsonResolver>() is { } chosen && chosen != resolver)
            throw new InvalidOperationException("This run already has its default JSON resolver.");
        Scope.Set(resolver);
    }

    /// <summary>The value as compact UTF-8 JSON.</summary>
    public static byte[] Serialize<T>(T? value, IJsonResolver? resolver = null)
    {
        resolver ??= DefaultResolver;
        var writer = new JsonWriter();
        resolver.RequireFormatter<T>().Serialize(writer, value, resolver);
        return writer.Written.ToArray();
    }

    public static string ToText<T>(T? value, IJsonResolver? resolver = null) =>
        Encoding.UTF8.GetString(Serialize(value, resolver));

    /// <summary>The value that the text holds; null when that is JSON's null.</summary>
    /// <exception cref="JsonFormatException">The text is not the JSON form of a <typeparamref name="T"/>.</exception>
    public static T? Deserialize<T>(ReadOnlySpan<byte> utf8, IJsonResolver? resolver = null)
    {
        resolver ??= DefaultResolver;
        var reader = new JsonReader(utf8);
        var value = resolver.RequireFormatter<T>().Deserialize(ref reader, resolver);
        reader.ReadEndOfText();
        return value;
    }

    /// <inheritdoc cref="Deserialize{T}(ReadOnlySpan{byte}, IJsonResolver?)"/>
    public static T? Deserialize<T>(string text, IJsonResolver? resolver = null) =>
        Deserialize<T>(Encoding.UTF8.GetBytes(text), resolver);

    /// <summary>The value that the text holds, or null when it holds none or will not decode.</summary>
    public static T? TryDeserialize<T>(ReadOnlySpan<byte> utf8, IJsonResolver? resolver = null) where T : class
    {
        try
        {
            return Deserialize<T>(utf8, resolver);
        }
        catch (JsonFormatException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="TryDeserialize{T}(ReadOnlySpan{byte}, IJsonResolver?)"/>
    public static T? TryDeserialize<T>(string text, IJsonResolver? resolver = null) where T : class =>
        TryDeserialize<T>(Encoding.UTF8.GetBytes(text), resolver);
}
