namespace Trovik.Engine;

/// <summary>The running application: its folders, its version and the machine around it.</summary>
public static class Application
{
    public static string PersistentDataPath => Run.Current.Host.PersistentFolder;

    public static string TemporaryCachePath => Run.Current.Host.CacheFolder;

    public static string Version => Run.Current.Host.Version;

    public static IDevice Device => Run.Current.Host.Device;

    /// <summary>The run's random numbers; seeded, so that a test can play the same game twice.</summary>
    public static Random Random => Run.Current.Random;

    public static int TargetFrameRate
    {
        get => Run.Current.TargetFrameRate;
        set => Run.Current.TargetFrameRate = value;
    }

    public static void Quit() => Run.Current.IsQuitting = true;
}
