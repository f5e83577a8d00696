/*
 * Listens on a loopback port and opens a connection to the server for each client it accepts,
 * copying bytes both ways with a delay. A test connects its player to Address instead of the
 * server's own. FallSilent stops the forwarding while the sockets stay open, and Dispose cancels
 * the accept loop and the copies.
 */
using System.Net;
using System.Net.Sockets;

namespace Trovik.Server.Tests.Rooms;

/// <summary>A bad network between a client and the server: slow, and able to fall silent without closing anything.</summary>
internal sealed class Relay : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Set by the test and read by the copy loops on other threads, hence volatile.
    /// </summary>
    private volatile bool _silent;

    public Relay(Uri server, TimeSpan delay)
    {
        // Started before the constructor returns, because port 0 becomes a real port only then and
        // Address reads it.
        _listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Carry(await _listener.AcceptTcpClientAsync(_stop.Token), server, delay);
        });
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}/");

    public void FallSilent() => _silent = true;

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Carry(TcpClient accepted, Uri server, TimeSpan delay)
    {
        using var near = accepted;
        using var far = new TcpClient(server.Host, server.Port);
        // When either direction ends, both sockets are disposed, so a close on one side is passed
        // on to the other.
        await Task.WhenAny(Copy(near.GetStream(), far.GetStream(), delay), Copy(far.GetStream(), near.GetStream(), delay));
    }

    private async Task Copy(Stream from, Stream to, TimeSpan delay)
    {
        var buffer = new byte[64 * 1024];
        while (await from.ReadAsync(buffer, _stop.Token) is > 0 and var count)
        {
            // The flag is read once per chunk, so a chunk already in its delay still goes through.
            // One read later waits until the relay is disposed. Reading resumes after the write,
            // which keeps the bytes in order.
            await Task.Delay(_silent ? Timeout.InfiniteTimeSpan : delay, _stop.Token);
            await to.WriteAsync(buffer.AsMemory(0, count), _stop.Token);
        }
    }
}
