namespace Trovik;

/// <summary>A stone's granite body, with the disc that collides.</summary>
public sealed class CurlingStoneBase : CurlingStonePart
{
    public CurlingStoneBase(Sprite sprite) : base(sprite) =>
        Collider = new CircleCollider(Node, CourtPlan.StoneRadius) { Bounciness = CourtPlan.Bounciness };

    public CircleCollider Collider { get; }

    public float Radius => Collider.Radius * Node.Scale.X;
}
