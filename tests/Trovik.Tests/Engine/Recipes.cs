/*
 * Writes the recipe into a temporary folder, starts a Driver with that folder as its content, and
 * loads clips from it by name through the indexer.
 */
namespace Trovik.Tests.Engine;

/// <summary>A run whose only resource is one recipe.</summary>
internal sealed class Recipes : IDisposable
{
    private readonly TempFolder _content = new();

    public Recipes(string recipe, AudioOutput? output = null)
    {
        File.WriteAllText(Path.Combine(_content.Path, "test" + SoundBank.Extension), recipe);
        Driver = new Driver(configure: host => host with { ContentFolder = _content.Path, Audio = output });
    }

    public Driver Driver { get; }

    public AudioClip this[string name] => SoundBank.Load("test")[name];

    public void Dispose()
    {
        // The run goes first, so that nothing of it uses the folder when that is deleted.
        Driver.Dispose();
        _content.Dispose();
    }
}
