using System.Net;
using System.Net.Sockets;

namespace Trovik.Server.Tests.Rooms;

/// <summary>A bad network between a client and the server: slow, and able to fall silent without closing anything.</summary>
sealed class Relay : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    volatile bool silent;

    public Relay(Uri server, TimeSpan delay)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Carry(await listener.AcceptTcpClientAsync(stop.Token), server, delay);
        });
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/");

    public void FallSilent() => silent = true;

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Carry(TcpClient accepted, Uri server, TimeSpan delay)
    {
        using var near = accepted;
        using var far = new TcpClient(server.Host, server.Port);
        await Task.WhenAny(Copy(near.GetStream(), far.GetStream(), delay), Copy(far.GetStream(), near.GetStream(), delay));
    }

    async Task Copy(Stream from, Stream to, TimeSpan delay)
    {
        var buffer = new byte[64 * 1024];
        while (await from.ReadAsync(buffer, stop.Token) is > 0 and var count)
        {
            await Task.Delay(silent ? Timeout.InfiniteTimeSpan : delay, stop.Token);
            await to.WriteAsync(buffer.AsMemory(0, count), stop.Token);
        }
    }
}
