namespace Trovik;

/// <summary>A light that runs round a ring of cells, ticking. Its owner strings the phases together into a spin.</summary>
public sealed class Roulette : Component
{
    private const float BlinkFade = 0.2f;
    private const float BlinkAlpha = 0.2f;

    private readonly IReadOnlyList<Node> _lights;
    private readonly AudioSource _tick;

    public Roulette(Node node, IReadOnlyList<Node> lights) : base(node)
    {
        _lights = lights;
        _tick = AudioManager.EffectSource(node, Sounds.RouletteTick);
        Light(-1);
    }

    public int Count => _lights.Count;

    /// <summary>The cell that the next step leaves. Setting it lights nothing.</summary>
    public int Position { get; set; }

    /// <summary>Told the cell of every step.</summary>
    public Action<int>? OnStepped { get; set; }

    /// <summary>Lights this cell alone; none for an index that is no cell.</summary>
    public void Light(int index)
    {
        for (var i = 0; i < Count; i++)
            (_lights[i].Active, _lights[i].Alpha) = (i == index, 1);
    }

    /// <summary>The steps from here to a cell, less than a full turn.</summary>
    public int StepsTo(int target) => (target % Count - Position + 2 * Count) % Count;

    /// <summary>Takes so many steps. The pause is the seconds to wait after each, by its number from 0.</summary>
    public IEnumerator Advance(int steps, Func<int, double> pause, bool ticks = true)
    {
        for (var step = 0; step < steps; step++)
        {
            Position = (Position + 1) % Count;
            Light(Position);
            OnStepped?.Invoke(Position);
            if (ticks)
                _tick.Play();
            yield return Wait.Seconds(pause(step));
        }
    }

    /// <summary>The last run of a spin, which ends with a chime.</summary>
    public IEnumerator Land(int steps, Func<int, double> pause)
    {
        yield return Advance(steps, pause);
        AudioManager.Instance.PlaySE(Sounds.RouletteStop);
    }

    public IEnumerator Blink(int times)
    {
        var light = _lights[Position];
        for (var i = 0; i < times; i++)
        {
            yield return Tweens.Over(BlinkFade, t => light.Alpha = float.Lerp(1, BlinkAlpha, t));
            yield return Tweens.Over(BlinkFade, t => light.Alpha = float.Lerp(BlinkAlpha, 1, t));
        }
    }
}
