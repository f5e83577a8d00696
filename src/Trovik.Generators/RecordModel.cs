/*
 * Gathers the keys and the constructor of one type, then derives the names for its generated
 * formatter. The constructor is chosen before the keys are built, since each key's binding depends
 * on it. Fault must be null before the model is used, as Constructor may be null and Keys may be
 * empty.
 */
using Microsoft.CodeAnalysis;

namespace Trovik.Generators;

/// <summary>What a codec must know of its record: the keys in write order, and the constructor that builds it.</summary>
internal sealed class RecordModel
{
    public RecordModel(INamedTypeSymbol type)
    {
        Type = type;
        var constructors = type.InstanceConstructors.Where(RecordKey.IsReachable).ToList();
        var members = type.GetMembers().Where(RecordKey.IsKey).ToList();
        // The shortest constructor whose parameters are all keys wins. Given both () and (int A),
        // the empty one is taken, and A is then set by other means than a parameter.
        Constructor = constructors
            .OrderBy(constructor => constructor.Parameters.Length)
            .FirstOrDefault(constructor => constructor.Parameters.All(p => members.Any(member => member.Name == p.Name)));
        // Path and position break ties, so a partial type spread over several sources keeps one
        // fixed order. Indexes are given after sorting and match positions in the list.
        Keys =
        [
            .. members
                .OrderBy(RecordKey.OrderOf)
                .ThenBy(member => member.Locations[0].SourceTree?.FilePath, StringComparer.Ordinal)
                .ThenBy(member => member.Locations[0].SourceSpan.Start)
                .Select((member, index) => new RecordKey(member, index, Constructor)),
        ];
    }

    public INamedTypeSymbol Type { get; }

    public IMethodSymbol? Constructor { get; }

    public IReadOnlyList<RecordKey> Keys { get; }

    public string TypeName => Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    public string FormatterNamespace => $"Trovik.Formatters.{Type.ContainingNamespace.ToDisplayString()}";

    public string FormatterName => $"{JoinedName(Type)}Formatter";

    public bool IsChecked => Type.AllInterfaces.Any(contract => contract.ToDisplayString() == "Trovik.Engine.IJsonChecked");

    /// <summary>Why no codec can be made, or null.</summary>
    public string? Fault
    {
        get
        {
            if (Keys.Count == 0)
                return "it has no keys";
            if (Keys.GroupBy(key => key.Name).FirstOrDefault(group => group.Count() > 1) is { } repeated)
                return $"the key \"{repeated.Key}\" comes twice";
            return Constructor == null ? "it has no constructor that takes nothing, or nothing but its keys" : null;
        }
    }

    /// <summary>
    /// Outer names are joined in, so Inner within Outer gives Outer_Inner and does not clash with
    /// another Inner in the namespace.
    /// </summary>
    private static string JoinedName(INamedTypeSymbol type) =>
        type.ContainingType is { } outer ? $"{JoinedName(outer)}_{type.Name}" : type.Name;
}
