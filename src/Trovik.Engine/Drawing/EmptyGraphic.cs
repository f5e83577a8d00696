/*
 * Catches the pointer over its node's rectangle while its Draw paints nothing.
 */
namespace Trovik.Engine;

/// <summary>An invisible touch target.</summary>
public sealed class EmptyGraphic : Graphic
{
    public EmptyGraphic(Node node) : base(node) => IsPointerTarget = true;

    internal override void Draw(Painter painter) { }
}
