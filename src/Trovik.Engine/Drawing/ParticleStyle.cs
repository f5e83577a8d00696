namespace Trovik.Engine;

/// <summary>How a particle system looks. Pairs are ranges to pick from; lengths are in the units of the node's space.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles emitted at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles stay where they were emitted instead of moving with the node.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>The size of the box around the node in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts; with a negative speed it then falls inwards.</summary>
    public float Radius { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns each particle so that its sprite's x axis points the way it set off.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>A particle's size at the end of its life, as a share of its first.</summary>
    public float EndScale { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }
}
