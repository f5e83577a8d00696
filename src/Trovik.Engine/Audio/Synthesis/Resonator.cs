namespace Trovik.Engine;

/// <summary>A band-pass filter that stays stable while it is retuned. At its centre it passes a wave unchanged.</summary>
internal struct Resonator
{
    private float _tuning;
    private float _width;
    private float _band;
    private float _low;

    /// <summary>The higher the focus, the narrower the band.</summary>
    public void Tune(float frequency, float focus) =>
        (_tuning, _width) = (MathF.Tan(MathF.PI * MathF.Min(frequency / AudioOutput.SampleRate, 0.45f)), 1 / focus);

    public float Filter(float input)
    {
        var band = (_band + _tuning * (input - _low)) / (1 + _tuning * (_tuning + _width));
        _band = 2 * band - _band;
        _low += 2 * _tuning * band;
        return band * _width;
    }
}
