namespace Trovik.Engine;

/// <summary>The ring of a small ice hall: a few dulled echoes that feed themselves, smeared until none stands out.</summary>
internal static class Reverb
{
    /// <summary>The seconds in which an echo dies away.</summary>
    public const float Tail = 0.9f;

    public static void Add(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in (ReadOnlySpan<int>)[1031, 1259, 1483, 1723, 1949, 2203])
            Echo(samples, wet, delay);
        foreach (var delay in (ReadOnlySpan<int>)[131, 367, 593])
            Smear(wet, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / 3;
    }

    private static void Echo(float[] dry, float[] wet, int delay)
    {
        var feedback = MathF.Pow(0.003f, delay / (Tail * AudioOutput.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += 0.6f * (line[at] - dulled);
            wet[i] += dulled;
            line[at] = dry[i] + dulled * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + 0.5f * line[at];
            samples[i] = line[at] - 0.5f * fed;
            line[at] = fed;
        }
    }
}
