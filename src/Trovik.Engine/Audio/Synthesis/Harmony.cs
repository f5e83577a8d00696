namespace Trovik.Engine;

/// <summary>A chord, and the reading of note and chord names. Pitches are MIDI numbers: 60 is C4.</summary>
internal sealed class Harmony
{
    private readonly int _root;
    private readonly int[] _intervals;

    /// <summary>Reads a name such as <c>F</c>, <c>Bb7</c> or <c>F#m</c>.</summary>
    public Harmony(string name)
    {
        _root = PitchClass(name, out var kind);
        _intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
    }

    /// <summary>Reads a name such as <c>C4</c> or <c>F#5</c>.</summary>
    public static int Pitch(string name) => PitchClass(name, out var rest) + 12 * (1 + (int.TryParse(rest, out var octave)
        ? octave
        : throw new FormatException($"\"{name}\" is not a note.")));

    /// <summary>All notes of the chord, within the octave that starts at <paramref name="lowest"/>.</summary>
    public IEnumerable<int> Voicing(int lowest) => _intervals.Select(interval => Fold(_root + interval, lowest));

    /// <summary>A step of the chord, counted from its first root at or above <paramref name="lowest"/>.</summary>
    public int Degree(int degree, int lowest) => Fold(_root, lowest) + degree switch
    {
        1 or 3 or 5 => _intervals[degree / 2],
        8 or 10 or 12 => _intervals[(degree - 7) / 2] + 12,
        _ => throw new FormatException($"A chord has no step {degree}."),
    };

    private static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    private static int PitchClass(string name, out string rest)
    {
        var natural = name.Length > 0 ? "C D EF G A B".IndexOf(name[0]) : -1;
        if (natural < 0)
            throw new FormatException($"\"{name}\" is neither a note nor a chord.");
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }
}
