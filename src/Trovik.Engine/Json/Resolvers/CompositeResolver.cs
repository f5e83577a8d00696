using System.Collections.Concurrent;

namespace Trovik.Engine;

/// <summary>A fixed chain of resolvers. The first that knows a type answers for it, and every answer stands for good.</summary>
public sealed class CompositeResolver(params IEnumerable<IJsonResolver> resolvers) : IJsonResolver
{
    private readonly IJsonResolver[] _chain = [.. resolvers];
    private readonly ConcurrentDictionary<Type, object?> _answers = new();

    public IJsonFormatter<T>? GetFormatter<T>() =>
        (IJsonFormatter<T>?)_answers.GetOrAdd(typeof(T), static (_, chain) => FirstAnswer<T>(chain), _chain);

    private static object? FirstAnswer<T>(IJsonResolver[] chain) =>
        chain.Select(resolver => resolver.GetFormatter<T>()).FirstOrDefault(formatter => formatter != null);
}
