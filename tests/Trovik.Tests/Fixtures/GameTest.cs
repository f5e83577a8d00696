namespace Trovik.Tests;

/// <summary>A server, and one device whose files outlast a launch.</summary>
public abstract class GameTest : IDisposable
{
    private readonly TempFolder _device = new();

    protected static UserData User => UserData.Instance;

    protected TestServer Server { get; } = new();

    public void Dispose()
    {
        Server.Dispose();
        _device.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsMusicSilent() => AudioManager.Mixer.GetFloat(AudioManager.BGMVolumeKey) <= AudioMixer.SilentDecibels;

    protected Game Launch(string? version = null) =>
        new(Server.Address, _device.Path, configure: host => host with { Version = version ?? host.Version });

    /// <summary>Plays a first launch, and gives the new player's id.</summary>
    protected int SignUpAndQuit()
    {
        using var game = Launch().SignUp();
        return UserData.Instance.ID;
    }
}
