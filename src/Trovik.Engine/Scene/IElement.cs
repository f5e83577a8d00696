namespace Trovik.Engine;

/// <summary>A node, or something that lives on one. Layout code treats the two alike.</summary>
public interface IElement
{
    Node Node { get; }
}
