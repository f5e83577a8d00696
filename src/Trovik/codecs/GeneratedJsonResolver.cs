namespace Trovik.Resolvers;

/// <summary>
/// The codecs that the build generates: one for every <see cref="JsonRecordAttribute"/> class, and one for every kind of
/// list and dictionary that those hold.
/// </summary>
public sealed class GeneratedJsonResolver : IJsonResolver
{
    public static readonly GeneratedJsonResolver Instance = new();

    private GeneratedJsonResolver() { }

    public IJsonFormatter<T>? GetFormatter<T>() => FormatterCache<T>.formatter;

    private static class FormatterCache<T>
    {
        public static readonly IJsonFormatter<T>? formatter =
            (IJsonFormatter<T>?)GeneratedJsonResolverGetFormatterHelper.GetFormatter(typeof(T));
    }
}
