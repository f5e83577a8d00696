/*
 * Gathers the notes of one sound as its staves arrive, each timed from the start of the current
 * system. Chords must be set before the staves that refer to them, because AddStave works out
 * pitches at once. EndSystem moves the start to the latest end so far and drops the chords, and
 * Finish hands over what was gathered.
 */
namespace Trovik.Engine;

/// <summary>Turns the staves of one sound into timed notes. As in sheet music, the staves of a system play together.</summary>
internal sealed class ScoreWriter(RecipeSettings settings)
{
    private readonly float _barSeconds = settings.Number("bar", settings.Number("beats", 4) * 60 / settings.Number("tempo", 120));
    private readonly bool _isLoop = settings.Text("loop") != null;
    private readonly float _level = settings.Number("level", -16);
    private readonly float _room = settings.Number("room", 0);
    private readonly List<(float Start, float Strength, Note Note)> _notes = [];
    private Harmony[][] _chords = [];
    private float _systemStart;
    private float _end;

    public void SetChords(string[][] bars) => _chords = [.. bars.Select(bar => bar.Select(name => new Harmony(name)).ToArray())];

    /// <summary>Adds a line of bars, repeated for as long as the system's chords last.</summary>
    public void AddStave(Instrument instrument, string[][] bars)
    {
        // Bars repeat in turn, so two under four chords play 1 2 1 2. At least one is needed,
        // which ReadLine checks.
        var steps = Enumerable.Range(0, Math.Max(bars.Length, _chords.Length))
            .Select(bar => bars[bar % bars.Length])
            .SelectMany((words, bar) => words.Select((word, i) => new Step(word, bar, i, words.Length)))
            .ToList();
        var barSeconds = _barSeconds / instrument.Pace;
        // Indexed before rests and ties are filtered out, so that index still finds the words that
        // follow.
        foreach (var (index, step) in steps.Index().Where(step => step.Item.Word is not ("." or "-")))
        {
            // Ties may cross a bar line: "C4 -" and then "- . . ." hold 1/2 + 1/2 + 1/4 of a bar.
            var held = steps.Skip(index + 1).TakeWhile(next => next.Word == "-").Prepend(step).Sum(part => 1f / part.Count);
            var strength = step.Word[^1] switch { '!' => 1.4f, '?' => 0.55f, _ => 1 };
            var parts = step.Word.TrimEnd('!', '?').Split(':');
            var syllable = parts.Length > 1 ? Speech.Check(parts[1]) : null;
            var start = _systemStart + (step.Bar + (float)step.Index / step.Count) * barSeconds;
            foreach (var pitch in parts[0].Split('+').SelectMany(word => Pitches(word, step, instrument.Home)))
                _notes.Add((start, strength, new Note(instrument, pitch, held * barSeconds, syllable)));
        }

        // Pace changes a stave's length, so the longest one decides where the next system starts.
        _end = MathF.Max(_end, _systemStart + (steps[^1].Bar + 1) * barSeconds);
    }

    public void EndSystem() => (_systemStart, _chords) = (_end, []);

    public Score Finish() => new(_notes, _end, _isLoop, _level, _room);

    /// <summary>
    /// A bare number is a chord step. A glide of two notes gets its midpoint, C4&gt;E4 being 60,
    /// 62, 64, so both halves move evenly.
    /// </summary>
    private IEnumerable<Vector3> Pitches(string word, Step step, int home) => word switch
    {
        "x" => [new Vector3(home)],
        "*" => ChordAt(step).Voicing(home).Select(pitch => new Vector3(pitch)),
        _ when int.TryParse(word, out var degree) => [new Vector3(ChordAt(step).Degree(degree, home))],
        _ => word.Split('>').Select(Harmony.Pitch).ToArray() switch
        {
            [var only] => [new Vector3(only)],
            [var from, var to] => [new Vector3(from, (from + to) / 2f, to)],
            [var from, var via, var to] => [new Vector3(from, via, to)],
            _ => throw new FormatException($"\"{word}\" glides through more than three notes."),
        },
    };

    /// <summary>
    /// Chords share the bar evenly: of four words under two chords, the first two get the first
    /// chord.
    /// </summary>
    private Harmony ChordAt(Step step) => _chords.ElementAtOrDefault(step.Bar) is { } chords
        ? chords[step.Index * chords.Length / step.Count]
        : throw new FormatException($"Bar {step.Bar + 1} has no chord.");

    /// <summary>One of the <paramref name="Count"/> words that share a bar evenly.</summary>
    private readonly record struct Step(string Word, int Bar, int Index, int Count);
}
