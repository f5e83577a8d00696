/*
 * Derives the disc from radius, offset and placement in one place, so that nearest points, a
 * body's casts and the solver's shape agree on where it lies.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Trovik.Engine;

/// <summary>A disc, which grows and shrinks with its node.</summary>
public sealed class CircleCollider(Node node, float radius) : Collider(node)
{
    public float Radius => radius;

    /// <summary>The centre in the node's space.</summary>
    public Vector2 Offset { get; init; }

    internal (Vector2 Center, float Radius) Disc => DiscAt(InWorld);

    public override Vector2 ClosestPoint(Vector2 point)
    {
        var (center, reach) = Disc;
        var distance = Vector2.Distance(point, center);
        // At the very centre the first case applies, which keeps a zero distance out of the
        // division. Outside, reach 2 at distance 5 shortens the offset to 2/5.
        return distance <= reach ? point : center + (point - center) * (reach / distance);
    }

    private protected override Shape CreateShape(Placement placement)
    {
        var (center, reach) = DiscAt(placement);
        return new CircleShape(reach, density: 1) { Position = center.ToSolver() };
    }

    private (Vector2 Center, float Radius) DiscAt(Placement placement) =>
        (placement.Position + Placement.Turn(Offset * placement.Scale, placement.Angle), radius * placement.Scale);
}
