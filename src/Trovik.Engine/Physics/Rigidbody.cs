namespace Trovik.Engine;

/// <summary>
/// Lets physics move its node, whose parents must not be shifted, turned or scaled. The node holds the true place; its
/// pose makes up the way between two fixed steps. Its scale may be changed at any time, and leaves the mass alone.
/// </summary>
/// <remarks>
/// A body put down by hand is either put back or put into play, and the two differ in what its first step tells. Put back
/// where it lay (<see cref="Place"/>, <see cref="MoveTo"/>), what it rests in is no news, to it or to what it rests
/// against, as though it had lain there all along: that is how a field is set up again as it was. Put into play
/// (<see cref="Spawn"/>), it arrives: whatever it lies in or against is met, from both sides, at the first step that it
/// is awake for. A body that comes to life in the world without either counts as put back where it lies.
/// </remarks>
public sealed class Rigidbody(Node node) : Component(node)
{
    // An impulse on no mass at all would give a velocity that is not a number, and a body that never comes to rest.
    private const float LeastMass = 0.0001f;

    private PhysicsWorld? _world;
    private Vector2 _velocity;
    private float _angularVelocity;
    private (Vector2 Position, float Angle) _before;
    private long _movedInStep = long.MinValue;

    /// <summary>Told once of each body, wall or trigger that this body begins to touch, when the step has ended.</summary>
    public Action<Hit>? OnTouch { get; set; }

    public Vector2 Position => Node.Position;

    /// <summary>Degrees.</summary>
    public float Angle => Node.Rotation;

    /// <summary>Where the body is seen in this frame.</summary>
    public Vector2 DrawnPosition => IsBetweenSteps ? Vector2.Lerp(_before.Position, Position, Time.FixedBlend) : Position;

    public float DrawnAngle => IsBetweenSteps ? Angle - Maths.DeltaAngle(_before.Angle, Angle) * (1 - Time.FixedBlend) : Angle;

    /// <summary>A body goes at most 2 units in a fixed step of time, whatever its velocity and however long the step.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => (_velocity, IsSleeping) = (value, false);
    }

    /// <summary>Radians a second.</summary>
    public float AngularVelocity
    {
        get => _angularVelocity;
        set => (_angularVelocity, IsSleeping) = (value, false);
    }

    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, LeastMass);
            _world?.Invalidate();
        }
    } = 1;

    /// <summary>The moment of inertia for each unit of mass. The centre of mass is always the node's pivot.</summary>
    public float InertiaPerMass { get; init; } = 0.5f;

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    public bool IsSleeping { get; private set; }

    internal Placement Placement => new(Node.Position, Node.Rotation, Node.Scale.X);

    internal Vector2 Force { get; private set; }

    internal float Torque { get; private set; }

    internal List<CircleCollider> Circles { get; } = [];

    internal Touches Touches { get; } = new();

    /// <summary>The way the body made in the fixed step before this one.</summary>
    internal Vector2 LastStride => _movedInStep == Time.FixedStep - 1 ? Position - _before.Position : default;

    private bool IsBetweenSteps => _movedInStep == Time.FixedStep;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    public void AddAngularImpulse(float impulse) => AngularVelocity += impulse / (Mass * InertiaPerMass);

    /// <summary>Acts during the coming step.</summary>
    public void AddForce(Vector2 force) => (Force, IsSleeping) = (Force + force, false);

    public void AddTorque(float torque) => (Torque, IsSleeping) = (Torque + torque, false);

    /// <summary>Stops the body dead, and drops the forces that wait for a step.</summary>
    public void Sleep() => (_velocity, _angularVelocity, Force, Torque, IsSleeping) = (default, 0, default, 0, true);

    /// <summary>Spawned, and not stepped since: what it touches is still to be told.</summary>
    public bool IsNewlySpawned => Touches.Pending == Touches.HandMove.IntoPlay;

    /// <summary>
    /// Puts the body back somewhere, as if it had always been there: it enters nothing and is not seen to move.
    /// </summary>
    public void Place(Vector2 position, float angle)
    {
        MoveTo(position, angle);
        _movedInStep = long.MinValue;
    }

    /// <summary>
    /// Puts the body into play somewhere: it is not seen to move, but what it lies in or against there is met at its next step.
    /// </summary>
    public void Spawn(Vector2 position, float angle)
    {
        Place(position, angle);
        Touches.Pending = Touches.HandMove.IntoPlay;
    }

    /// <summary>
    /// Moves the body by hand in place of a step, and puts it back there. It is seen to glide there, but pushes nothing.
    /// </summary>
    public void MoveTo(Vector2 position, float angle)
    {
        Move(position, angle, Time.FixedStep);
        Touches.Pending = Touches.HandMove.PutBack;
        _world?.Invalidate();
    }

    /// <summary>
    /// Reports what the body begins to touch on its way to a point, as a step would have. Call it before moving there.
    /// </summary>
    public void ReportPath(Vector2 target) => _world?.ReportPath(this, target - Position);

    internal void Move(Vector2 position, float angle, long step)
    {
        if (_movedInStep != step)
            (_before, _movedInStep) = ((Position, Angle), step);
        (Node.Position, Node.Rotation) = (position, angle);
    }

    internal void SetMotion(Vector2 velocity, float angularVelocity, bool isSleeping) =>
        (_velocity, _angularVelocity, Force, Torque, IsSleeping) = (velocity, angularVelocity, default, 0, isSleeping);

    protected override void OnEnabled()
    {
        _world = Scenes.Current.Physics;
        _world.Add(this);
    }

    protected override void OnDisabled()
    {
        _world?.Remove(this);
        _world = null;
    }

    // Early in the frame, so that whatever trails the node in the late update finds it posed.
    protected internal override void OnUpdate() =>
        Node.Pose = Node.Pose with { Offset = DrawnPosition - Position, Rotation = DrawnAngle - Angle };
}
