/*
 * Keeps a rectangle centred on its placement and answers two needs from it: the nearest point, by
 * which casts measure their gap, and the polygon that the solver collides with.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Trovik.Engine;

/// <summary>A rectangle about its node's pivot, for things that stand still: only a body's circles find triggers.</summary>
public sealed class BoxCollider(Node node, Vector2 size) : Collider(node)
{
    public Vector2 Size => size;

    public Rect Bounds => new Rect(-size / 2, size).Transform(Node.WorldMatrix);

    public override Vector2 ClosestPoint(Vector2 point)
    {
        var (center, angle, scale) = InWorld;
        var half = size * (scale / 2);
        // Turned back by the angle, the box lies along the axes and a clamp suffices: with half
        // (2, 1), an offset of (5, 0) becomes (2, 0).
        return center + Placement.Turn(Vector2.Clamp(Placement.Turn(point - center, -angle), -half, half), angle);
    }

    private protected override Shape CreateShape(Placement placement)
    {
        var half = size * (placement.Scale / 2);
        var corners = PolygonTools.CreateRectangle(
            half.X, half.Y, placement.Position.ToSolver(), float.DegreesToRadians(placement.Angle));
        return new PolygonShape(corners, density: 1);
    }
}
