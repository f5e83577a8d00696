/*
 * Emits, moves and draws short-lived sprites as its style describes. Play sets how long emission
 * lasts, releases the burst and may run the simulation ahead; after that OnLateUpdate advances it
 * by each frame's time. Simulate emits what is due through Emit, then moves, ages and removes the
 * particles in the shared list, which Draw only reads. Disabling the component ends emission and
 * empties the list.
 */
using System.Runtime.InteropServices;

namespace Trovik.Engine;

/// <summary>A particle system. Unless told otherwise it plays whenever its node comes to life.</summary>
public sealed class Particles(Node node, ParticleStyle style) : Graphic(node)
{
    /// <summary>
    /// The last share of a life, over which a particle fades out.
    /// </summary>
    private const float FadeShare = 0.3f;

    private readonly List<Particle> _particles = [];

    // Its own numbers, so that looks never disturb the game's.
    private readonly Random _random = new(Run.Current.Host.Seed + (int)Time.Frame + style.Burst);
    private float _emittingFor;
    /// <summary>
    /// Carries fractions of a particle between steps: at a rate of 30 and 60 frames a second, each
    /// frame adds 0.5, so one appears every second frame.
    /// </summary>
    private float _owed;

    public Particles(ParticleStyle style) : this(new Node("Particles"), style) { }

    public bool PlaysAtOnce { get; init; } = true;

    /// <summary>True until nothing more will be emitted and the last particle has gone.</summary>
    public bool IsPlaying => _emittingFor > 0 || _particles.Count > 0;

    internal override Rect? Reach => null;

    public void Play()
    {
        _emittingFor = style.Rate > 0 ? style.Duration : 0;
        for (var i = 0; i < style.Burst; i++)
            Emit();
        // Steps of 0.1 s cover the longest lifetime, and use up emission time as they go.
        for (var warm = 0f; style.Prewarm && warm < style.Lifetime.Max; warm += 0.1f)
            Simulate(0.1f);
    }

    /// <summary>Ends emission; what has been emitted lives out its time.</summary>
    public void Stop() => _emittingFor = 0;

    protected override void OnEnabled()
    {
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        _particles.Clear();
    }

    protected internal override void OnLateUpdate() => Simulate(Time.Delta);

    internal override void Draw(Painter painter)
    {
        // Particles in world space are taken back through the node's inverse, which cancels its
        // movement.
        var toNode = style.InWorldSpace ? Node.PosedWorldMatrix.Inverse() : Matrix3x2.Identity;
        // One raster, made for the largest size a particle can reach, serves them all.
        var largest = style.Size.Max * MathF.Max(1, style.EndScale);
        if (_particles.Count == 0 || painter.Raster(style.Sprite, largest / style.Sprite.Size.X) is not { } pixels)
            return;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var age = particle.Age / particle.Lifetime;
            var size = style.Sprite.Size * (particle.Size * float.Lerp(1, style.EndScale, age) / style.Sprite.Size.X);
            // Full strength until 70% of its life; at 85% it is (1 - 0.85) / 0.3 = half.
            var color = particle.Color.WithAlpha(particle.Color.A * Color.A * Maths.Clamp01((1 - age) / FadeShare));
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            painter.Enter(turn * Matrix3x2.CreateTranslation(particle.Position) * toNode);
            painter.Canvas.DrawImage(pixels, Painter.ToSkia(new Rect(-size / 2, size)), Painter.Smooth, painter.Tint(color));
        }
    }

    private void Simulate(float delta)
    {
        // The clamp counts only the emission time left within this step; an infinite duration
        // stays infinite.
        _owed += style.Rate * Math.Clamp(_emittingFor, 0, delta);
        _emittingFor -= delta;
        for (; _owed >= 1; _owed--)
            Emit();

        var damping = MathF.Exp(-style.Drag * delta);
        // Emission comes before this loop because adding to the list could move its storage from
        // under the span.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * damping + style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        var angle = Pick(style.Direction);
        var direction = Maths.Direction(angle);
        var start = style.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))) + direction * style.Radius;
        _particles.Add(new Particle
        {
            Position = style.InWorldSpace ? Vector2.Transform(start, Node.PosedWorldMatrix) : start,
            Velocity = direction * Pick(style.Speed),
            Angle = style.FacesDirection ? angle : style.Spin == default ? 0 : Pick((0, 360)),
            Spin = Pick(style.Spin),
            Size = Pick(style.Size),
            Lifetime = Pick(style.Lifetime),
            Color = style.Colors[_random.Next(style.Colors.Count)],
        });
    }

    private float Pick((float Min, float Max) range) => _random.Range(range.Min, range.Max);

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Age, Lifetime;
        public Color Color;
    }
}
