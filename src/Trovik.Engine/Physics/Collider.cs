using nkast.Aether.Physics2D.Collision.Shapes;

namespace Trovik.Engine;

/// <summary>
/// A shape in the scene's physics world. It moves with the nearest <see cref="Rigidbody"/> at or above its node; without
/// one it stands for good where it came to life.
/// </summary>
public abstract class Collider(Node node) : Component(node)
{
    private PhysicsWorld? _world;
    private Placement _placement;

    /// <summary>From 0 to 30; see <see cref="PhysicsWorld.IgnoreLayers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value && !IsTrigger)
                _world?.Invalidate();
            field = value;
        }
    }

    /// <summary>A trigger stops nothing, and is only reported to the bodies that enter it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The share of speed that a knock gives back. Of two colliders the duller one decides; none has friction.</summary>
    public float Bounciness { get; init; }

    public Rigidbody? Body { get; private set; }

    /// <summary>All colliders of a body count as one thing to touch.</summary>
    internal Component Owner => Body ?? (Component)this;

    internal Placement InWorld => Body == null ? _placement : _placement.Within(Body.Placement);

    /// <summary>The point of the shape that is nearest to a point of the world; for a point inside, that point.</summary>
    public abstract Vector2 ClosestPoint(Vector2 point);

    internal Shape CreateShape() =>
        CreateShape(Body == null ? _placement : _placement.Within(new(default, 0, Body.Node.Scale.X)));

    private protected abstract Shape CreateShape(Placement placement);

    protected override void OnEnabled()
    {
        Body = Node.GetInParents<Rigidbody>();
        _placement = new Placement(default, 0, 1);
        for (var above = Node; above != null && above != Body?.Node; above = above.Parent)
            _placement = _placement.Within(new Placement(above.LocalPosition, above.Rotation, above.Scale.X));
        _world = Scenes.Current.Physics;
        _world.Add(this);
    }

    protected override void OnDisabled()
    {
        _world?.Remove(this);
        _world = null;
    }
}
