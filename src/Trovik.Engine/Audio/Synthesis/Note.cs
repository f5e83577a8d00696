namespace Trovik.Engine;

/// <summary>A note that glides through three pitches (MIDI numbers) while it is held. Equal notes sound the same.</summary>
internal readonly record struct Note(Instrument Instrument, Vector3 Pitch, float Held, string? Syllable)
{
    public float Length => Held + Instrument.Release;

    public float Frequency(float time)
    {
        var way = 2 * MathF.Min(time / Held, 1);
        var pitch = way < 1 ? float.Lerp(Pitch.X, Pitch.Y, way) : float.Lerp(Pitch.Y, Pitch.Z, way - 1);
        return 440 * MathF.Pow(2, (pitch + Instrument.Bend(time) - 69) / 12);
    }

    public float Envelope(float time)
    {
        var release = 1 - Maths.Clamp01((time - Held) / Instrument.Release);
        return Instrument.Swell(time) * release * release;
    }
}
