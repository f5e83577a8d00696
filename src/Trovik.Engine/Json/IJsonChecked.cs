namespace Trovik.Engine;

/// <summary>A record that relies on more being present than its members' types can say.</summary>
public interface IJsonChecked
{
    /// <summary>Called once decoded; throws a <see cref="JsonFormatException"/> when something is missing.</summary>
    void Check();
}
