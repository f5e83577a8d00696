/*
 * Turns recipe text into named scores, line by line. Each line is cut at its bars, and its first
 * cell decides whether it includes another recipe, defines an instrument, begins a sound, or feeds
 * chords or a stave to the sound begun last. Included recipes share the same instruments and
 * sounds, so an instrument must be defined before a line names it.
 */
namespace Trovik.Engine;

/// <summary>Reads the lines of a recipe into scores. A mistake is a <see cref="FormatException"/> that names its line.</summary>
internal sealed class RecipeReader(Func<string, string> include)
{
    private readonly Dictionary<string, Instrument> _instruments = [];
    private readonly List<(string Name, ScoreWriter Writer)> _sounds = [];

    private ScoreWriter Sound => _sounds.Count > 0 ? _sounds[^1].Writer : throw new FormatException("No sound has begun.");

    public IEnumerable<(string Name, Score Score)> Read(string path, string recipe)
    {
        ReadFile(path, recipe);
        return _sounds.Select(sound => (sound.Name, sound.Writer.Finish()));
    }

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static T Configure<T>(string[] words, Func<RecipeSettings, T> make)
    {
        var settings = new RecipeSettings(words);
        // Making the object must take every setting it knows, because any word still left is then
        // rejected.
        var made = make(settings);
        settings.RejectLeftovers();
        return made;
    }

    private Instrument Instrument(string name) =>
        _instruments.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument \"{name}\".");

    private void ReadFile(string path, string recipe)
    {
        foreach (var (index, line) in recipe.Split('\n').Index())
        {
            try
            {
                // A comment line is skipped whole, whereas a blank one reaches ReadLine without
                // cells and ends the system.
                if (!line.TrimStart().StartsWith('#'))
                    ReadLine(line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException mistake)
            {
                // A mistake in an included recipe passes here once per file, so the message also
                // names the line that included it.
                throw new FormatException($"{path}, line {index + 1}: {mistake.Message}", mistake);
            }
        }
    }

    private void ReadLine(string[] cells)
    {
        var bars = cells.Skip(1).Select(Words).ToArray();
        switch (Words(cells.FirstOrDefault() ?? ""))
        {
            case []:
                _sounds.LastOrDefault().Writer?.EndSystem();
                break;
            case ["use", var path]:
                ReadFile(path, include(path));
                break;
            case ["instrument", var name, "is", var other]:
                // Both names share one object. The general case below would read "is" as a
                // setting, so this one comes first.
                _instruments[name] = Instrument(other);
                break;
            case ["instrument", var name, .. var words]:
                _instruments[name] = Configure(words, settings => new Instrument(settings));
                break;
            case ["sound", var name, .. var words]:
                _sounds.Add((name, Configure(words, settings => new ScoreWriter(settings))));
                break;
            case ["chords"] when bars.Length > 0:
                Sound.SetChords(bars);
                break;
            case [var players] when bars.Length > 0:
                foreach (var name in players.Split('+'))
                    Sound.AddStave(Instrument(name), bars);
                break;
            default:
                throw new FormatException($"\"{cells[0]}\" is neither a command nor an instrument with its bars.");
        }
    }
}
