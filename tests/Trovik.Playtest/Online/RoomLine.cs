using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Trovik.Playtest;

/// <summary>
/// A game's way to its server, through a port of its own. Its line to the room hub can die silently, as a phone's does when it
/// changes network: from then on nothing passes that way in either direction, and neither end hears that the other has gone.
/// The hub's keep-alives are still played to the game, so that it notices nothing, and its requests to the game server still
/// get through.
/// </summary>
public sealed class RoomLine : IDisposable
{
    private const int MaxHeadBytes = 64 * 1024;

    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(1);

    // An unmasked text frame of the hub's JSON protocol that holds one ping.
    private static readonly byte[] KeepAlive = [0x81, 11, .. "{\"type\":6}\u001e"u8];

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Uri _server;
    private readonly CancellationTokenSource _closing = new();
    private volatile bool _isSilent;
    private volatile bool _hasHubLetGo;

    public RoomLine(Uri server)
    {
        _server = server;
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        _ = AcceptAsync();
    }

    /// <summary>Where the game is to find its server.</summary>
    public Uri Address { get; }

    /// <summary>For good: the line to the hub goes silent, the one that is open and any that the game opens later.</summary>
    public void Silence() => _isSilent = true;

    /// <summary>Returns once the hub has given up the silent line, as it does when it has heard nothing for a while.</summary>
    public void AwaitHubLettingGo() => RoomDelivery.Await(() => _hasHubLetGo);

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = RelayAsync(await _listener.AcceptTcpClientAsync(_closing.Token));
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // The line has been taken away.
        }
    }

    private async Task RelayAsync(TcpClient game)
    {
        using var server = new TcpClient();
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        try
        {
            using (game)
            {
                await server.ConnectAsync(_server.Host, _server.Port, ending.Token);
                var (fromGame, toServer) = (game.GetStream(), server.GetStream());
                var head = await ReadHeadAsync(fromGame, ending.Token);
                await toServer.WriteAsync(head, ending.Token);
                var connection = new Connection(this, fromGame, toServer, IsUpgrade(head));
                Task[] pumps = [Quietly(connection.UpAsync(ending.Token)), Quietly(connection.DownAsync(ending.Token))];
                if (connection.IsWebSocket)
                    _ = Quietly(connection.KeepAliveAsync(ending.Token));
                await Task.WhenAny(pumps);

                // A dead line tells neither end that the other has gone: each leaves in its own time.
                if (connection.IsSilent)
                {
                    await pumps[1];
                    _hasHubLetGo = true;
                    await pumps[0];
                }
            }
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The server could not be reached, or the game went before it had asked anything.
        }
        finally
        {
            await ending.CancelAsync();
        }
    }

    /// <summary>Ends when either end has gone.</summary>
    private static async Task Quietly(Task pump)
    {
        try
        {
            await pump;
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // That end has gone.
        }
    }

    /// <summary>Reads at least the head of the game's first request.</summary>
    private static async Task<byte[]> ReadHeadAsync(Stream fromGame, CancellationToken token)
    {
        var head = new MemoryStream();
        var buffer = new byte[8192];
        while (head.Length < MaxHeadBytes && head.GetBuffer().AsSpan(0, (int)head.Length).IndexOf("\r\n\r\n"u8) < 0)
        {
            var read = await fromGame.ReadAsync(buffer, token);
            if (read == 0)
                break;
            head.Write(buffer, 0, read);
        }

        return head.ToArray();
    }

    private static bool IsUpgrade(byte[] head) =>
        Encoding.ASCII.GetString(head).Contains("upgrade: websocket", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// One connection. Only one that the game has asked to become a WebSocket, which is its line to the hub, is ever silenced.
    /// The hub's frames are passed on whole, so that a keep-alive of this line's own always falls between two of them.
    /// </summary>
    private sealed class Connection(RoomLine line, NetworkStream game, NetworkStream server, bool isWebSocket)
    {
        private readonly SemaphoreSlim _writing = new(1);

        public bool IsWebSocket => isWebSocket;

        public bool IsSilent => isWebSocket && line._isSilent;

        public async Task UpAsync(CancellationToken token)
        {
            var buffer = new byte[16 * 1024];
            for (int read; (read = await game.ReadAsync(buffer, token)) > 0;)
            {
                if (!IsSilent)
                    await server.WriteAsync(buffer.AsMemory(0, read), token);
            }
        }

        public async Task DownAsync(CancellationToken token)
        {
            var pending = new byte[64 * 1024];
            var (count, isInFrames) = (0, false);
            for (int read; (read = await server.ReadAsync(pending.AsMemory(count), token)) > 0;)
            {
                count += read;
                var passed = 0;
                for (int length; (length = NextLength(pending.AsSpan(passed, count - passed), isInFrames)) > 0; passed += length)
                {
                    if (!IsSilent)
                        await WriteToGameAsync(pending.AsMemory(passed, length), token);
                    isInFrames |= isWebSocket;
                }

                Array.Copy(pending, passed, pending, 0, count - passed);
                count -= passed;
                if (count == pending.Length)
                    Array.Resize(ref pending, 2 * pending.Length);
            }
        }

        public async Task KeepAliveAsync(CancellationToken token)
        {
            using var timer = new PeriodicTimer(KeepAliveInterval);
            while (await timer.WaitForNextTickAsync(token))
            {
                if (IsSilent)
                    await WriteToGameAsync(KeepAlive, token);
            }
        }

        /// <summary>
        /// How much of what has come from the server can be passed on in one piece: the head of its answer to the upgrade,
        /// then one frame at a time; all of it on any other connection. 0 until a piece is complete.
        /// </summary>
        private int NextLength(ReadOnlySpan<byte> data, bool isInFrames)
        {
            if (!isWebSocket)
                return data.Length;
            if (!isInFrames)
                return data.IndexOf("\r\n\r\n"u8) is >= 0 and var end ? end + 4 : 0;
            var header = data.Length < 2 ? int.MaxValue : (data[1] & 0x7F) switch { 126 => 4, 127 => 10, _ => 2 };
            if (data.Length < header)
                return 0;
            var length = header switch
            {
                4 => BinaryPrimitives.ReadUInt16BigEndian(data[2..]),
                10 => (long)BinaryPrimitives.ReadUInt64BigEndian(data[2..]),
                _ => data[1] & 0x7F,
            };
            return data.Length >= header + length ? (int)(header + length) : 0;
        }

        private async Task WriteToGameAsync(ReadOnlyMemory<byte> bytes, CancellationToken token)
        {
            await _writing.WaitAsync(token);
            try
            {
                await game.WriteAsync(bytes, token);
            }
            finally
            {
                _writing.Release();
            }
        }
    }
}
