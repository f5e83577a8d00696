namespace Trovik.Engine;

/// <summary>How a note sounds. Times are seconds and pitches semitones; Sound/README.md explains each setting.</summary>
internal sealed class Instrument(RecipeSettings settings)
{
    private readonly float _attack = settings.Number("attack", 0.004f);
    private readonly float _decay = settings.Number("decay", float.PositiveInfinity);
    private readonly float _transpose = settings.Number("transpose", 0);
    private readonly float _drop = settings.Number("drop", 0);
    private readonly Vector2 _vibrato = settings.Pairs("vibrato").FirstOrDefault();
    private readonly Vector2 _tremolo = settings.Pairs("tremolo").FirstOrDefault();

    /// <summary>The sine waves of the tone, each as a multiple of the note's frequency (X) and a strength (Y).</summary>
    public Vector2[] Partials { get; } = settings.Pairs("partials");

    public float Damping { get; } = settings.Number("damping", 0);

    public float Noise { get; } = settings.Number("noise", 0);

    public float Focus { get; } = settings.Number("focus", 1);

    public float Throat { get; } = settings.Number("throat", 1);

    public float Pace { get; } = settings.Number("pace", 1);

    public float Release { get; } = settings.Number("release", 0.05f);

    public float Volume { get; } = settings.Number("volume", 1);

    public int Home { get; } = Harmony.Pitch(settings.Text("home") ?? "C4");

    /// <summary>How far the pitch lies from the written one, this long into a note.</summary>
    public float Bend(float time) => _transpose
        + _drop * MathF.Exp(-time / 0.025f)
        + _vibrato.X * MathF.Min(time / 0.2f, 1) * MathF.Sin(MathF.Tau * _vibrato.Y * time);

    /// <summary>The loudness this long into a note that is still held.</summary>
    public float Swell(float time) => Volume
        * (0.5f - 0.5f * MathF.Cos(MathF.PI * MathF.Min(time / _attack, 1)))
        * MathF.Exp(-time / _decay)
        * (1 - _tremolo.X * (0.5f - 0.5f * MathF.Cos(MathF.Tau * _tremolo.Y * time)));
}
