/*
 * Ties a type to its codec through a type argument, while the non-generic base lets
 * AttributeResolver find and create it unaware of TFormatter.
 */
namespace Trovik.Engine;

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
