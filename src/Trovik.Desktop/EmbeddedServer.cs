using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Trovik.Server;

namespace Trovik.Desktop;

/// <summary>
/// The game's own server, on loopback. Its port is open at once while the rest starts in the background, so the window
/// need not wait for it and an early request is only answered a little later.
/// </summary>
internal sealed class EmbeddedServer : IDisposable
{
    private const int UsualPort = 5870;

    private readonly Socket _listener = TryListen(UsualPort) ?? Listen(0);
    private readonly Task<GameServer?> _server;

    public EmbeddedServer(ServerOptions options, LogFile log)
    {
        Address = new Uri($"http://{_listener.LocalEndPoint}/");
        _server = Task.Run(() => Start(options with { Urls = Address.AbsoluteUri, Listener = _listener }, log));
    }

    public Uri Address { get; }

    public void Dispose()
    {
        _server.Result?.DisposeAsync().AsTask().Wait();
        _listener.Dispose();
    }

    private static Socket? TryListen(int port)
    {
        try
        {
            return Listen(port);
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static Socket Listen(int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        return listener.Server;
    }

    private async Task<GameServer?> Start(ServerOptions options, LogFile log)
    {
        try
        {
            return await GameServer.StartAsync(options with { Logging = logging => logging.AddProvider(new ServerLog(log)) });
        }
        catch (Exception exception)
        {
            // With the port closed, the game tells the player that it cannot connect.
            log.Write(new LogEntry($"The game's server cannot start: {exception.Message}", IsFault: true));
            _listener.Dispose();
            return null;
        }
    }
}
