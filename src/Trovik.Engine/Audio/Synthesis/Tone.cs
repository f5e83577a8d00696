namespace Trovik.Engine;

/// <summary>The raw sound of a played note: its instrument's partials, and noise around its pitch.</summary>
internal static class Tone
{
    private const float HighestPartial = 14000;

    public static void Render(Note note, Span<float> samples)
    {
        foreach (var partial in note.Instrument.Partials)
            AddPartial(note, partial.X, partial.Y, samples);
        if (note.Instrument.Noise > 0)
            AddNoise(note, samples);
    }

    private static void AddPartial(Note note, float ratio, float strength, Span<float> samples)
    {
        var fade = MathF.Exp(-note.Instrument.Damping * MathF.Max(ratio - 1, 0) / AudioOutput.SampleRate);

        // The wave is a point that turns about the origin, which costs far less than a sine for every sample.
        var (x, y) = (strength, 0f);
        for (var at = 0; at < samples.Length && MathF.Abs(x) + MathF.Abs(y) > 1e-4f; at += Synthesiser.Block)
        {
            var frequency = ratio * note.Frequency(Synthesiser.Seconds(at));
            if (frequency > HighestPartial)
                continue;
            var (sin, cos) = MathF.SinCos(MathF.Tau * frequency / AudioOutput.SampleRate);
            foreach (ref var sample in samples.Slice(at, Synthesiser.Block))
            {
                sample += y;
                (x, y) = (fade * (x * cos - y * sin), fade * (x * sin + y * cos));
            }
        }
    }

    private static void AddNoise(Note note, Span<float> samples)
    {
        var random = new Random(samples.Length);
        var (first, second) = (new Resonator(), new Resonator());
        for (var at = 0; at < samples.Length; at += Synthesiser.Block)
        {
            var frequency = note.Frequency(Synthesiser.Seconds(at));
            first.Tune(frequency, note.Instrument.Focus);
            second.Tune(frequency, note.Instrument.Focus);

            // A narrow band holds less of the noise; this makes any band about as loud as a partial of the same strength.
            var strength = note.Instrument.Noise * MathF.Sqrt(note.Instrument.Focus * AudioOutput.SampleRate / frequency);
            foreach (ref var sample in samples.Slice(at, Synthesiser.Block))
                sample += second.Filter(first.Filter(random.Range(-1, 1))) * strength;
        }
    }
}
