namespace Trovik.Engine;

/// <summary>The raw sound of a sung syllable: a buzz and a breath, shaped by a mouth that moves from letter to letter.</summary>
internal static class Speech
{
    private const string Vowels = "aeiou";
    private const float ConsonantSeconds = 0.035f;

    // How much of the way to the next letter the mouth moves in a block: it arrives in about 30 ms.
    private const float Agility = Synthesiser.Block / (0.012f * AudioOutput.SampleRate);

    private static readonly Vector3 FormantStrengths = new(1, 1.5f, 0.9f);

    /// <summary>Returns the syllable if it can be spoken.</summary>
    public static string Check(string syllable) => syllable.Any(Vowels.Contains) && syllable.All(c => MouthOf(c) != null)
        ? syllable
        : throw new FormatException($"\"{syllable}\" cannot be spoken.");

    public static void Render(Note note, string syllable, Span<float> samples)
    {
        var instrument = note.Instrument;
        var letters = Time(syllable, note.Held);
        var mouth = letters[0].Mouth;
        var random = new Random(samples.Length);
        Span<Resonator> formants = stackalloc Resonator[3];
        var (hiss, phase) = (new Resonator(), 0f);
        for (var at = 0; at < samples.Length; at += Synthesiser.Block)
        {
            var time = Synthesiser.Seconds(at);
            mouth = mouth.Towards(letters.FindLast(letter => letter.Start <= time).Mouth);
            for (var i = 0; i < formants.Length; i++)
                formants[i].Tune(mouth.Formants[i] * instrument.Throat, 4 + 2 * i);
            hiss.Tune(mouth.Formants.Z * instrument.Throat, 2);

            var step = note.Frequency(time) / AudioOutput.SampleRate;
            foreach (ref var sample in samples.Slice(at, Synthesiser.Block))
            {
                phase = (phase + step) % 1;
                var noise = random.Range(-1, 1);
                var voice = mouth.Voice * (Buzz(phase, step) + noise * instrument.Noise);
                for (var i = 0; i < formants.Length; i++)
                    sample += formants[i].Filter(voice) * FormantStrengths[i] * (i == 1 ? -1 : 1);
                sample += hiss.Filter(noise) * mouth.Hiss;
                foreach (var partial in instrument.Partials)
                    sample += mouth.Voice * partial.Y * MathF.Sin(MathF.Tau * partial.X * phase);
            }
        }
    }

    /// <summary>Consonants are brief, and the vowels share the rest.</summary>
    private static List<(float Start, Mouth Mouth)> Time(string syllable, float seconds)
    {
        var vowels = syllable.Count(Vowels.Contains);
        var consonant = MathF.Min(ConsonantSeconds, seconds / syllable.Length);
        var vowel = (seconds - consonant * (syllable.Length - vowels)) / vowels;
        return [.. syllable.Select((letter, i) =>
            (syllable.Take(i).Sum(before => Vowels.Contains(before) ? vowel : consonant), MouthOf(letter)!.Value))];
    }

    /// <summary>A sawtooth whose jump is rounded off, so that it has no overtones to fold back as a whistle.</summary>
    private static float Buzz(float phase, float step)
    {
        var nearness = 1 - MathF.Min(MathF.Min(phase, 1 - phase) / step, 1);
        return 1 - 2 * phase + (phase < 0.5f ? -1 : 1) * nearness * nearness;
    }

    private static Mouth? MouthOf(char letter) => letter switch
    {
        'a' => new(new(800, 1300, 2700), Voice: 1),
        'e' => new(new(520, 1950, 2650), Voice: 1),
        'i' => new(new(330, 2350, 3050), Voice: 0.8f),
        'o' => new(new(500, 880, 2600), Voice: 0.9f),
        'u' => new(new(350, 820, 2400), Voice: 0.75f),
        'y' => new(new(280, 2300, 3000), Voice: 0.4f),
        'w' => new(new(300, 620, 2300), Voice: 0.4f),
        'l' or 'r' => new(new(350, 1300, 2200), Voice: 0.45f),
        'm' or 'n' => new(new(250, 1100, 2300), Voice: 0.3f),
        'b' or 'v' => new(new(220, 800, 2200), Voice: 0.12f),
        'd' or 'g' => new(new(220, 1800, 2700), Voice: 0.12f, Hiss: 0.1f),
        'h' => new(new(650, 1400, 1700), Voice: 0, Hiss: 0.35f),
        'p' or 'f' => new(new(300, 800, 1100), Voice: 0, Hiss: 0.3f),
        'k' => new(new(300, 1900, 2200), Voice: 0, Hiss: 0.45f),
        't' => new(new(300, 1700, 3600), Voice: 0, Hiss: 0.35f),
        's' => new(new(300, 1700, 5000), Voice: 0, Hiss: 0.3f),
        _ => null,
    };

    /// <summary>Its three resonances in hertz, how much voice passes it, and how much it hisses at the third.</summary>
    private readonly record struct Mouth(Vector3 Formants, float Voice, float Hiss = 0)
    {
        public Mouth Towards(Mouth next) => new(
            Vector3.Lerp(Formants, next.Formants, Agility),
            float.Lerp(Voice, next.Voice, Agility),
            float.Lerp(Hiss, next.Hiss, Agility));
    }
}
