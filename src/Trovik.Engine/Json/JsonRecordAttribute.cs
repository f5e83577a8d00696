namespace Trovik.Engine;

/// <summary>
/// Asks the build for a codec of this class. Its keys are, in declaration order, its public fields, its positional
/// parameters and its members marked <see cref="JsonKeyAttribute"/>. It is built by its constructor without
/// parameters and then filled in; lacking one, by the constructor whose parameters are named after its keys.
/// </summary>
/// <remarks>
/// Decoding keeps the promises of the declaration. Where a key is absent or null, a <c>required</c> member or a
/// constructor parameter that may not be null fails the decode, and another member that may not be null keeps its
/// initial value.
/// </remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class JsonRecordAttribute : Attribute;

/// <summary>Makes a member, public or not, a key. One that cannot be set is written, and dropped on reading.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonKeyAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Keys are written by ascending order, and as declared within one order.</summary>
    public int Order { get; init; }
}

/// <summary>A record that relies on more being present than its members' types can say.</summary>
public interface IJsonChecked
{
    /// <summary>Called once decoded; throws a <see cref="JsonFormatException"/> when something is missing.</summary>
    void Check();
}
