namespace Trovik.Engine;

/// <summary>A component that is drawn in its node's rectangle, in the world or in the UI alike.</summary>
public abstract class Graphic(Node node) : Component(node)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. The event then goes to the nearest handler at or above this node.</summary>
    public bool IsPointerTarget { get; set; }

    /// <summary>Where in its node's space it draws, outlines apart; null if that could be anywhere.</summary>
    internal virtual Rect? Reach => Node.Rect;

    /// <summary>Changes whenever the picture does, colour and rectangle apart; null for one that cannot tell.</summary>
    internal virtual int? LookHash => null;

    internal abstract void Draw(Painter painter);
}
