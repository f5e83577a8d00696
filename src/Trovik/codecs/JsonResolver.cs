/*
 * Looks up a formatter by the closed observable type. GetFormatter<T> reads a static field of a
 * nested generic class, which the runtime fills once per T from the helper's dictionary. Only
 * observables of int, long and bool are mapped; another T gets null, and that null is kept too.
 */
namespace Trovik.Resolvers;

/// <summary>The codecs of observable values, each written as the value it holds.</summary>
public sealed class JsonResolver : IJsonResolver
{
    public static readonly JsonResolver Instance = new();

    private JsonResolver() { }

    public IJsonFormatter<T>? GetFormatter<T>() => FormatterCache<T>.formatter;

    private static class FormatterCache<T>
    {
        public static readonly IJsonFormatter<T>? formatter =
            (IJsonFormatter<T>?)JsonResolverResolverHelper.GetFormatter(typeof(T));
    }
}

internal static class JsonResolverResolverHelper
{
    private static readonly Dictionary<Type, object> _formatterMap = new()
    {
        [typeof(Observable<int>)] = new IntReactivePropertyJsonFormatter(),
        [typeof(Observable<long>)] = new LongReactivePropertyJsonFormatter(),
        [typeof(Observable<bool>)] = new BoolReactivePropertyJsonFormatter(),
    };

    public static object? GetFormatter(Type type) => _formatterMap.GetValueOrDefault(type);
}
