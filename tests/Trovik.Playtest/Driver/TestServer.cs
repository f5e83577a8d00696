/*
 * Runs a GameServer inside the test process, over a temporary folder and a clock that can be
 * moved. The constructor starts it; Stop and Start then replace only the server, so folder,
 * skipped time and address outlast a restart.
 */
using Trovik.Server;

namespace Trovik.Playtest;

/// <summary>The real server on a free loopback port, with a data folder of its own. It can be stopped and restarted.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly SkippingClock _clock = new();
    private readonly ServerOptions _options;
    private GameServer? _server;

    public TestServer(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var options = new ServerOptions { DataFolder = _folder.Path, Urls = "http://127.0.0.1:0", Time = _clock };
        options = configure?.Invoke(options) ?? options;
        // Task.Run keeps the start off the caller's synchronization context, which this blocking
        // wait would otherwise deadlock.
        _server = Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();
        Address = _server.Address;
        // Port 0 lets the system choose; pinning the chosen one here keeps Address valid after a
        // restart.
        _options = options with { Urls = Address.ToString() };
    }

    public Uri Address { get; }

    public string DataFolder => _folder.Path;

    /// <summary>Puts the server's calendar forward.</summary>
    public void SkipAhead(TimeSpan span) => _clock.Skipped += span;

    /// <summary>
    /// Does nothing while a server is running.
    /// </summary>
    public void Start() => _server ??= Task.Run(() => GameServer.StartAsync(_options)).GetAwaiter().GetResult();

    public void Stop()
    {
        if (_server is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _server = null;
    }

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }

    private sealed class SkippingClock : TimeProvider
    {
        public TimeSpan Skipped { get; set; }

        /// <summary>
        /// Shifts only the time of day: timers and timestamps still run at real speed.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Skipped;
    }
}
