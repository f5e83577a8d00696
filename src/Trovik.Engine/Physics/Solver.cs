using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Trovik.Engine;

/// <summary>
/// The physics library's copy of the bodies and solid colliders. It is never edited, only built anew: the library
/// remembers its past in the order of its contacts, and works out a body's mass again whenever its shapes change.
/// </summary>
internal sealed class Solver
{
    private readonly World _world = new(Vector2.Zero.ToSolver());
    private readonly (Rigidbody Source, Body Copy, Placement Placement)[] _bodies;

    public Solver(List<Rigidbody> bodies, List<Collider> solids, int[] ignoredLayers)
    {
        _world.ContactManager.BeginContact = OnBeginContact;
        _bodies = [.. bodies.Select(body => (body, CreateBody(body), body.Placement))];
        var ground = _world.CreateBody();
        foreach (var solid in solids)
        {
            var owner = solid.Body == null ? ground : Array.Find(_bodies, body => body.Source == solid.Body).Copy;
            if (owner?.CreateFixture(solid.CreateShape()) is not { } fixture)
                continue;
            (fixture.Tag, fixture.Friction) = (solid, 0);
            fixture.CollisionCategories = (Category)(1 << solid.Layer);
            fixture.CollidesWith = Category.All & ~(Category)ignoredLayers[solid.Layer];
        }

        foreach (var (source, copy, _) in _bodies)
        {
            copy.LocalCenter = default;
            copy.Mass = source.Mass;
            copy.Inertia = source.Mass * source.InertiaPerMass;
        }
    }

    /// <summary>False when someone has moved or scaled a body's node since the last step.</summary>
    public bool IsCurrent => Array.TrueForAll(_bodies, static body => body.Source.Placement == body.Placement);

    public void Step(float delta)
    {
        foreach (var (source, copy, _) in _bodies)
        {
            copy.Awake = !source.IsSleeping;
            if (source.IsSleeping)
                continue;
            (copy.LinearVelocity, copy.AngularVelocity) = (source.Velocity.ToSolver(), source.AngularVelocity);
            (copy.LinearDamping, copy.AngularDamping) = (source.Drag, source.AngularDrag);
        }

        var parts = PartsOf(delta);
        for (var part = 0; part < parts; part++)
        {
            // The library lets go of the forces after each of its steps.
            foreach (var (source, copy, _) in _bodies)
            {
                if (!copy.Awake)
                    continue;
                copy.ApplyForce(source.Force.ToSolver());
                copy.ApplyTorque(source.Torque);
            }

            _world.Step(delta / parts);
            for (var contact = _world.ContactList.Next; contact != _world.ContactList; contact = contact.Next)
            {
                if (contact.IsTouching)
                    NoteTouch(contact);
            }
        }

        var step = Time.FixedStep;
        foreach (ref var body in _bodies.AsSpan())
        {
            var (source, copy, _) = body;
            if (source.IsSleeping && !copy.Awake)
                continue;
            source.Move(copy.Position.ToEngine(), float.RadiansToDegrees(copy.Rotation), step);
            source.SetMotion(copy.LinearVelocity.ToEngine(), copy.AngularVelocity, !copy.Awake);
            body.Placement = source.Placement;
        }
    }

    // The library lets a body go at most 2 units and turn at most a quarter turn in one step of its own, which at the
    // fixed step is a limit on speed that no throw reaches. A longer step is cut into parts short enough to keep that
    // so, with room for a knock or a panel to speed a body up within a part, but into no more parts than fixed steps.
    private int PartsOf(float delta)
    {
        if (delta <= Time.FixedDelta)
            return 1;
        var (reach, turn) = (0f, 0f);
        foreach (var (source, copy, _) in _bodies)
        {
            if (copy.Awake)
                (reach, turn) = (MathF.Max(reach, source.Velocity.Length()), MathF.Max(turn, MathF.Abs(source.AngularVelocity)));
        }

        var parts = MathF.Max(reach * delta / (Settings.MaxTranslation / 2), turn * delta / (Settings.MaxRotation / 2));
        return (int)Math.Clamp(MathF.Ceiling(parts), 1, MathF.Ceiling(delta / Time.FixedDelta));
    }

    // A fast knock may be over within the step, so it is noted when it begins.
    private static bool OnBeginContact(Contact contact)
    {
        var (a, b) = CollidersOf(contact);
        contact.Restitution = MathF.Min(a.Bounciness, b.Bounciness);
        NoteTouch(contact);
        return true;
    }

    private static void NoteTouch(Contact contact)
    {
        var (a, b) = CollidersOf(contact);
        contact.GetWorldManifold(out _, out var points);
        a.Body?.Touches.Find(new Hit(b, points[0].ToEngine()));
        b.Body?.Touches.Find(new Hit(a, points[0].ToEngine()));
    }

    private static (Collider A, Collider B) CollidersOf(Contact contact) =>
        ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);

    private Body CreateBody(Rigidbody source)
    {
        var body = _world.CreateBody(source.Position.ToSolver(), float.DegreesToRadians(source.Angle), BodyType.Dynamic);

        // Continuous collision between bodies too: a hard throw covers more than a stone's radius in a step.
        body.IsBullet = true;
        return body;
    }
}
