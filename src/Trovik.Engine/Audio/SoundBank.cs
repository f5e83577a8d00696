using System.Text;

namespace Trovik.Engine;

/// <summary>The clips of one recipe file among the built-in resources. The notation is explained in Sound/README.md.</summary>
public sealed class SoundBank
{
    public const string Extension = ".sound";

    private readonly string _path;
    private readonly Dictionary<string, AudioClip[]> _takes;

    private SoundBank(string path, byte[] recipe, bool rendersAhead)
    {
        _path = path;
        _takes = new RecipeReader(Include).Read(path, Encoding.UTF8.GetString(recipe))
            .GroupBy(sound => sound.Name, sound => sound.Score)
            .ToDictionary(
                takes => takes.Key,
                takes => takes.Select((score, take) => new AudioClip($"{path}/{takes.Key}{(take > 0 ? take + 1 : "")}", score))
                    .ToArray());

        if (!rendersAhead || Run.Current.Host.Audio == null)
            return;
        foreach (var clip in Clips)
            clip.BeginRendering();
    }

    public IEnumerable<AudioClip> Clips => _takes.Values.SelectMany(takes => takes);

    public AudioClip this[string name] => Takes(name)[0];

    /// <summary>Reads a bank once a run; null when there is none.</summary>
    /// <param name="rendersAhead">False renders each clip when it is first played, a few milliseconds late.</param>
    public static SoundBank? Find(string path, bool rendersAhead = true) =>
        Resources.Find(path, Extension, recipe => new SoundBank(path, recipe, rendersAhead));

    public static SoundBank Load(string path) => Find(path) ?? throw Missing(path);

    /// <summary>All sounds that the recipe writes under one name.</summary>
    public AudioClip[] Takes(string name) =>
        _takes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{_path} has no sound \"{name}\".");

    private static string Include(string path) =>
        Encoding.UTF8.GetString(Resources.ReadBytes(path, Extension) ?? throw Missing(path));

    private static FileNotFoundException Missing(string path) => new($"There is no sound recipe \"{path}\".");
}
