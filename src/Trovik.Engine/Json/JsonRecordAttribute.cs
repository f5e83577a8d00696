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
