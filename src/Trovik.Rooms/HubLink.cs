using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Trovik.Rooms.Protocol;

namespace Trovik.Rooms;

/// <summary>
/// One connection to the hub. It runs on the thread pool, so it stays alive while the game draws no frames, and meets the
/// main thread only through its two queues.
/// </summary>
internal sealed class HubLink
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(3);

    private readonly Channel<RoomRequest> _outbox = Channel.CreateBounded<RoomRequest>(RoomProtocol.QueueLimit);
    private readonly ConcurrentQueue<RoomEvent> _inbox = new();
    private readonly CancellationTokenSource _abort = new();
    private readonly TaskCompletionSource<DisconnectCause> _end = new();
    private volatile bool _welcomed;
    private int _unanswered;

    /// <param name="previous">The last link's farewell, so that the hub has let go of its seat first.</param>
    public HubLink(Uri server, string appId, string gameVersion, CookieContainer cookies, Task previous)
    {
        Completion = Task.Run(async () =>
        {
            await previous;
            await RunAsync(server, appId, gameVersion, cookies);
        });
    }

    public Task Completion { get; }

    /// <summary>Null while the link lives. The first cause holds.</summary>
    public DisconnectCause? EndCause => _end.Task.IsCompleted ? _end.Task.Result : null;

    public bool IsBusy => !Completion.IsCompleted && (!_welcomed || Volatile.Read(ref _unanswered) > 0 || EndCause is not null);

    public bool TryReceive([NotNullWhen(true)] out RoomEvent? received) => _inbox.TryDequeue(out received);

    public bool Send(RoomRequest request)
    {
        if (request.IsAnswered())
            Interlocked.Increment(ref _unanswered);
        if (_outbox.Writer.TryWrite(request))
            return true;
        Close(DisconnectCause.Overflow);
        return false;
    }

    /// <summary>Ends the link after what has been sent so far has reached the hub. Safe on any thread.</summary>
    public void Close(DisconnectCause cause)
    {
        if (!_end.TrySetResult(cause))
            return;
        _outbox.Writer.TryComplete();
        _abort.CancelAfter(_welcomed ? FarewellTimeout : TimeSpan.Zero);
    }

    private async Task RunAsync(Uri server, string appId, string gameVersion, CookieContainer cookies)
    {
        HubConnection? hub = null;
        try
        {
            hub = Build(server, cookies);
            using var patience = new CancellationTokenSource(ConnectTimeout);
            using var giveUp = patience.Token.Register(() => Close(DisconnectCause.Unreachable));
            await hub.StartAsync(_abort.Token);
            var events = hub.StreamAsync<RoomEvent>(RoomProtocol.Method, appId, gameVersion, _outbox.Reader, _abort.Token);
            await foreach (var received in events)
            {
                giveUp.Unregister();
                Take(received);
            }
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode == HttpStatusCode.Unauthorized)
        {
            Close(DisconnectCause.NotSignedIn);
        }
        catch (Exception)
        {
            // Sockets, HTTP, JSON and the hub each fail in their own way, and all mean the same to a match.
        }

        Close(_welcomed ? DisconnectCause.Lost : DisconnectCause.Unreachable);
        // Not awaited: a closing handshake with a dead server would hold up the next connection.
        _ = hub?.DisposeAsync().AsTask();
    }

    private void Take(RoomEvent received)
    {
        if (received is RoomEvent.Handled)
            Interlocked.Decrement(ref _unanswered);
        else if (received is RoomEvent.ServerFull)
            Close(DisconnectCause.UserLimit);
        else if (received is RoomEvent.SeatLimit)
            Close(DisconnectCause.SeatLimit);
        else if (_inbox.Count >= RoomProtocol.QueueLimit)
            Close(DisconnectCause.Overflow);
        else if (EndCause is null && (_inbox.Count < RoomProtocol.FloodLimit || !received.CanFlood()))
            _inbox.Enqueue(received);

        if (received is RoomEvent.Welcome)
            _welcomed = true;
    }

    private static HubConnection Build(Uri server, CookieContainer cookies) => new HubConnectionBuilder()
        .WithUrl(new Uri(server, RoomProtocol.Path), HttpTransportType.WebSockets, http => http.Cookies = cookies)
        .WithKeepAliveInterval(RoomProtocol.KeepAliveInterval)
        .WithServerTimeout(RoomProtocol.SilenceTimeout)
        .AddJsonProtocol(json => RoomProtocol.Configure(json.PayloadSerializerOptions))
        .Build();
}
