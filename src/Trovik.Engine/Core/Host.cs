namespace Trovik.Engine;

/// <summary>What a run is given from outside: the desktop program hands in the real things, a test its own.</summary>
public sealed record Host
{
    /// <summary>The built-in resources.</summary>
    public required string ContentFolder { get; init; }

    public required string PersistentFolder { get; init; }

    public required string CacheFolder { get; init; }

    public required IDevice Device { get; init; }

    public required Action<LogEntry> Log { get; init; }

    /// <summary>Null when there is no sound device.</summary>
    public AudioOutput? Audio { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);
}
