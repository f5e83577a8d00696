namespace Trovik.Engine;

/// <summary>Makes a member, public or not, a key. One that cannot be set is written, and dropped on reading.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonKeyAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Keys are written by ascending order, and as declared within one order.</summary>
    public int Order { get; init; }
}
