namespace Trovik.Engine;

/// <summary>A component that is drawn in its node's rectangle, in the world or in the UI alike.</summary>
public abstract class Graphic(Node node) : Component(node)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. The event then goes to the nearest handler at or above this node.</summary>
    public bool IsPointerTarget { get; set; }

    /// <summary>False for a graphic that draws far outside its rectangle, and so may show when that is off screen.</summary>
    internal virtual bool StaysInRect => true;

    internal abstract void Draw(Painter painter);
}
