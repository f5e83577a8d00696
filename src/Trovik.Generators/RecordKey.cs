/*
 * Decides from compiler symbols which members of a type are keys, and how each is named, typed,
 * read and set. The static tests come first: IsKey picks the members and OrderOf sorts them,
 * before one RecordKey is built for each with its final index and the chosen constructor. That
 * constructor matters, because a member that matches one of its parameters is bound through it.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Trovik.Generators;

/// <summary>How a value that was read gets into its record.</summary>
internal enum Binding { Parameter, Initializer, Assignment, Dropped }

/// <summary>One key of a record, and the field or property that holds it.</summary>
internal sealed class RecordKey
{
    public RecordKey(ISymbol member, int index, IMethodSymbol? constructor)
    {
        Member = member;
        Index = index;
        // A mark without a string as its first argument leaves the member's own name as the key.
        Name = Marking(member)?.ConstructorArguments.FirstOrDefault().Value as string ?? member.Name;
        var parameter = constructor?.Parameters.FirstOrDefault(candidate => candidate.Name == member.Name);
        // The cast holds because IsKey lets only fields and properties through.
        Type = parameter?.Type ?? (member as IFieldSymbol)?.Type ?? ((IPropertySymbol)member).Type;
        // The first match wins: a required property that is also a parameter goes through the
        // constructor. Other required members must be set in the object initializer, as C#
        // demands, and a property without a setter is read but not stored. An init-only property
        // that is not required ends as Assignment, with CanSetDirectly false.
        Binding = member switch
        {
            _ when parameter != null => Binding.Parameter,
            IFieldSymbol { IsRequired: true } or IPropertySymbol { IsRequired: true } => Binding.Initializer,
            IPropertySymbol { SetMethod: null } => Binding.Dropped,
            _ => Binding.Assignment,
        };
    }

    public ISymbol Member { get; }

    public int Index { get; }

    public string Name { get; }

    public ITypeSymbol Type { get; }

    public Binding Binding { get; }

    /// <summary>The type without its nullable-reference marks.</summary>
    public string TypeName => Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary>
    /// Code compiled without nullable annotations does not count as refusing null; only an explicit
    /// non-null reference type does.
    /// </summary>
    public bool RefusesNull => Type.IsReferenceType && Type.NullableAnnotation == NullableAnnotation.NotAnnotated;

    /// <summary>The suffix of the reader's and writer's own operation for this type; null when it takes a codec.</summary>
    public string? Primitive => Type.SpecialType switch
    {
        SpecialType.System_Int32 => "Int32",
        SpecialType.System_UInt32 => "UInt32",
        SpecialType.System_Boolean => "Boolean",
        SpecialType.System_String => "String",
        _ => null,
    };

    public bool CanGetDirectly => IsReachable(Member is IPropertySymbol { GetMethod: { } getter } ? getter : Member);

    public bool CanSetDirectly => Member switch
    {
        IFieldSymbol { IsReadOnly: false } => IsReachable(Member),
        IPropertySymbol { SetMethod: { IsInitOnly: false } setter } => IsReachable(setter),
        _ => false,
    };

    /// <summary>
    /// Public instance fields need no mark, and neither do a record's positional properties, which
    /// are known by being declared as parameters. Other fields and properties count only when
    /// marked.
    /// </summary>
    public static bool IsKey(ISymbol member) => !member.IsStatic && member switch
    {
        IFieldSymbol { DeclaredAccessibility: Accessibility.Public } => true,
        IPropertySymbol when member.DeclaringSyntaxReferences.Any(syntax => syntax.GetSyntax() is ParameterSyntax) => true,
        IFieldSymbol or IPropertySymbol => Marking(member) != null,
        _ => false,
    };

    /// <summary>
    /// Unmarked members count as 0, so a negative order puts a key before them.
    /// </summary>
    public static int OrderOf(ISymbol member) =>
        Marking(member)?.NamedArguments.FirstOrDefault(argument => argument.Key == "Order").Value.Value as int? ?? 0;

    public static bool IsReachable(ISymbol symbol) =>
        symbol.DeclaredAccessibility is Accessibility.Public or Accessibility.Internal;

    private static AttributeData? Marking(ISymbol member) => member.GetAttributes()
        .FirstOrDefault(attribute => attribute.AttributeClass?.ToDisplayString() == "Trovik.Engine.JsonKeyAttribute");
}
