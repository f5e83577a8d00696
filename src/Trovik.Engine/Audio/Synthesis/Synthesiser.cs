namespace Trovik.Engine;

/// <summary>Renders a score to samples. It shares nothing with the run, so it may work on any thread.</summary>
internal static class Synthesiser
{
    /// <summary>Pitch, envelope and filters are worked out once for this many samples.</summary>
    public const int Block = 32;

    private const float HighestPeak = 0.8f;

    public static float Seconds(int samples) => (float)samples / AudioOutput.SampleRate;

    public static short[] Render(Score score)
    {
        using var buffer = new MixBuffer(Samples(score.RingsUntil) + 2 * Block);
        var mix = buffer.Samples;
        var scratch = new float[score.Notes.Select(played => Samples(played.Note)).DefaultIfEmpty().Max()];

        // A tune plays the same few notes again and again, so each is rendered once.
        foreach (var repeats in score.Notes.GroupBy(played => played.Note))
        {
            var note = scratch.AsSpan(0, Samples(repeats.Key));
            Render(repeats.Key, note);
            foreach (var (start, strength, _) in repeats)
                Add(note, strength, mix[Samples(start)..]);
        }

        RemoveRumble(mix);
        if (score.Room > 0)
            Reverb.Add(mix, score.Room);

        // What rings on past the end of a loop belongs under its beginning; any other sound has died away there.
        var sound = mix[..Samples(score.Length)];
        if (!score.IsLoop)
            FadeOut(sound[^Math.Min(sound.Length, Samples(0.005f))..]);
        for (var i = sound.Length; score.IsLoop && i < mix.Length; i++)
            sound[i % sound.Length] += mix[i];
        return Master(sound, score.Level);
    }

    private static int Samples(float seconds) => (int)Math.Round((double)seconds * AudioOutput.SampleRate);

    private static int Samples(Note note) => (Samples(note.Length) / Block + 1) * Block;

    private static void Render(Note note, Span<float> samples)
    {
        samples.Clear();
        if (note.Syllable is { } syllable)
            Speech.Render(note, syllable, samples);
        else
            Tone.Render(note, samples);

        for (var at = 0; at < samples.Length; at += Block)
        {
            var (from, to) = (note.Envelope(Seconds(at)), note.Envelope(Seconds(at + Block)));
            for (var i = 0; i < Block; i++)
                samples[at + i] *= from + (to - from) * i / Block;
        }
    }

    private static void Add(ReadOnlySpan<float> note, float strength, Span<float> mix)
    {
        for (var i = 0; i < note.Length; i++)
            mix[i] += note[i] * strength;
    }

    private static void RemoveRumble(Span<float> samples)
    {
        const float Follow = MathF.Tau * 25 / AudioOutput.SampleRate;
        var drift = 0f;
        foreach (ref var sample in samples)
        {
            drift += (sample - drift) * Follow;
            sample -= drift;
        }
    }

    private static void FadeOut(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - (i + 1f) / samples.Length;
    }

    /// <summary>Brings the loudest tenth of a second to the level asked for, or as near as the peaks allow.</summary>
    private static short[] Master(ReadOnlySpan<float> sound, float decibels)
    {
        var window = Samples(0.1f);
        var (energy, loudest, peak) = (0.0, 1e-9, 1e-9f);
        for (var i = 0; i < sound.Length; i++)
        {
            energy += sound[i] * sound[i] - (i < window ? 0 : sound[i - window] * sound[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(sound[i]));
        }

        var wanted = (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window));
        var gain = short.MaxValue * MathF.Min(wanted, HighestPeak / peak);

        // Pinned, so that they lie apart from garbage and the collector never copies them.
        var samples = GC.AllocateUninitializedArray<short>(sound.Length, pinned: true);
        for (var i = 0; i < sound.Length; i++)
            samples[i] = (short)(sound[i] * gain);
        return samples;
    }
}
