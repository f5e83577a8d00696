namespace Trovik.Engine;

/// <summary>The ring of a small ice hall: a few dulled echoes that feed themselves, smeared until none stands out.</summary>
internal static class Reverb
{
    /// <summary>The seconds in which an echo dies away.</summary>
    public const float Tail = 0.9f;

    public static void Add(Span<float> samples, float amount)
    {
        // Prime lengths, so that no two lines ring at the same pitch.
        DelayLine[] echoes = [new(1031), new(1259), new(1483), new(1723), new(1949), new(2203)];
        DelayLine[] smears = [new(131), new(367), new(593)];
        var wet = new float[4096];
        for (var at = 0; at < samples.Length; at += wet.Length)
        {
            var dry = samples.Slice(at, Math.Min(wet.Length, samples.Length - at));
            Array.Clear(wet);
            foreach (var line in echoes)
                line.Echo(dry, wet);
            foreach (var line in smears)
                line.Smear(wet);
            for (var i = 0; i < dry.Length; i++)
                dry[i] += wet[i] * amount / 3;
        }
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _line = new float[length];
        private readonly float _feedback = MathF.Pow(0.003f, Synthesiser.Seconds(length) / Tail);
        private float _dulled;
        private int _at;

        public void Echo(ReadOnlySpan<float> dry, float[] wet)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                _dulled += 0.6f * (_line[_at] - _dulled);
                wet[i] += _dulled;
                Push(dry[i] + _dulled * _feedback);
            }
        }

        public void Smear(float[] samples)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                var fed = samples[i] + 0.5f * _line[_at];
                samples[i] = _line[_at] - 0.5f * fed;
                Push(fed);
            }
        }

        private void Push(float sample)
        {
            _line[_at] = sample;
            if (++_at == _line.Length)
                _at = 0;
        }
    }
}
