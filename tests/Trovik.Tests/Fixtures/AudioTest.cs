namespace Trovik.Tests;

/// <summary>A run with the audio manager and the device's files, but with no scene to play music of its own.</summary>
public abstract class AudioTest : IDisposable
{
    protected AudioTest()
    {
        Scope.Set(new GameSettings());
        Json.SetDefaultResolver(Resolvers.GameResolvers.Chain);
        Manager = Scenes.Persistent.Add(new AudioManager(new Node()));
    }

    protected Driver Driver { get; } = new();

    protected AudioManager Manager { get; }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
