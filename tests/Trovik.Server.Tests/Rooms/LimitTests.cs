/*
 * Checks two limits per account: how many connections it may hold, and how often it may enter a
 * room in a short time. The seat test uses ordinary Player objects. The entry test needs clients
 * that do not pace themselves, so Stranger opens a bare hub connection and wraps it in Raw, whose
 * Answers counts Handled events to know when requests are done. The hub's clock stands still until
 * a test moves it, so allowances do not refill in between.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Trovik.Rooms;
using Trovik.Rooms.Protocol;
using Trovik.Server.Rooms;

namespace Trovik.Server.Tests.Rooms;

public sealed class LimitTests : RoomTestBed
{
    [Fact]
    public async Task OneAccountHoldsTheSeatsOfItsOwnWindowsAndNoMoreWhileOthersPlayOn()
    {
        List<Player> windows = [];
        // Each window is fully connected before the next one starts, so the seats are taken by the
        // time the extra one tries.
        for (var i = 0; i < RoomHosting.SeatsPerAccount; i++)
            windows.Add(await Connected(1));
        var greedy = NewPlayer(1);
        greedy.Connect(Address);
        Assert.Equal(["connect failed: SeatLimit", "disconnected"], await greedy.Answer());

        windows[0].Client.CreateRoom("1", new RoomOptions { IsVisible = false });
        await windows[0].Expect("created", "joined");
        var friend = await Connected(2);
        friend.Client.JoinRoom("1");
        await friend.Expect("joined");
        friend.Client.Call("Number", 7);
        await windows[0].Expect("2 joined", "number 7");
        Assert.All(windows, window => Assert.True(window.Client.IsConnected));

        // Giving back one seat is enough for the refused client to get in.
        windows[^1].Client.Disconnect();
        await windows[^1].Answer();
        greedy.Connect(Address);
        Assert.Equal(["service connected", "ready"], await greedy.Answer());
    }

    [Fact]
    public async Task StrangersWhoEnterAndLeaveAWaitingRoomInALoopAreRefusedAndTheHostKeepsItsConnection()
    {
        const int strangers = 3;
        // If each entry were admitted, the host would be sent a join and a leave per round from
        // three strangers, 12 times QueueLimit events in all, with no frame to take them.
        const int rounds = 2 * RoomProtocol.QueueLimit;
        // A batch is a quarter of FloodLimit in rounds and so half of it in requests. The rounds
        // must divide evenly into batches, or unread answers would be left over and the last
        // Answers(1) below would return those instead.
        const int batch = RoomProtocol.FloodLimit / 4;
        var host = await Connected(1);
        host.Client.CreateRoom("1", new RoomOptions { IsVisible = false });
        await host.Expect("created", "joined");

        // The host draws no frames meanwhile, as a window that has been minimised to send a friend the room number.
        var loops = await Task.WhenAll(Enumerable.Range(3, strangers).Select(async id =>
        {
            var stranger = await Stranger(id);
            List<RoomEvent> answers = [];
            for (var round = 0; round < rounds; round++)
            {
                stranger.Requests.TryWrite(new RoomRequest.Join("1"));
                stranger.Requests.TryWrite(new RoomRequest.Leave());
                // It reads its answers now and then, or its own connection would end before the host's.
                if (round % batch == batch - 1)
                    answers.AddRange(await stranger.Answers(2 * batch));
            }
            return (stranger, Answers: answers);
        }));
        Assert.All(loops, loop => Assert.Contains(new RoomEvent.JoinFailed(RoomError.TooFast), loop.Answers));
        // A new connection of account 3 is refused at once, so the allowance belongs to the
        // account and reconnecting does not renew it.
        var reconnected = await Stranger(3);
        reconnected.Requests.TryWrite(new RoomRequest.Join("1"));
        Assert.Equal([new RoomEvent.JoinFailed(RoomError.TooFast), new RoomEvent.Handled()], await reconnected.Answers(1));

        var friend = await Connected(2);
        friend.Client.JoinRoom("1");
        await friend.Expect("joined");
        // These are the host's first frames since the loops began. Expect would not do here,
        // because the number of strangers' entries is not fixed; the friend's arrival marks the
        // end.
        await host.Until(() =>
        {
            host.Client.Dispatch();
            return host.Heard.LastOrDefault() == "2 joined";
        });
        // The upper bound is the friend's arrival plus a join and a leave for each admitted entry.
        // With a burst of 5 it would be 1 + 2 * 3 * 5 = 31.
        Assert.InRange(host.Heard.Count, 1, 1 + 2 * strangers * RoomHosting.EntryBurst);
        Assert.True(host.Client.IsInRoom);

        // Slowed, not shut out: a moment later the stranger may look for a room again.
        HubTime.Advance(TimeSpan.FromSeconds(1));
        var (first, _) = loops[0];
        first.Requests.TryWrite(new RoomRequest.Join("9"));
        // NotFound instead of TooFast shows that the request was let through and the room looked
        // up.
        Assert.Equal([new RoomEvent.JoinFailed(RoomError.NotFound), new RoomEvent.Handled()], await first.Answers(1));
    }

    /// <summary>A client of its own that sends whatever it is told to, as fast as it can.</summary>
    private async Task<Raw> Stranger(int id)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(Address, RoomProtocol.Path), http => http.Cookies = Player.SignIn(Address, id))
            .AddJsonProtocol(json => RoomProtocol.Configure(json.PayloadSerializerOptions))
            .Build();
        await hub.StartAsync();
        var requests = Channel.CreateUnbounded<RoomRequest>();
        // The first event is the Welcome. It is taken off here, so that Answers begins with the
        // replies to requests.
        var events = await hub.StreamAsChannelAsync<RoomEvent>(RoomProtocol.Method, "app", "1", requests.Reader);
        Assert.IsType<RoomEvent.Welcome>(await events.ReadAsync());
        return new Raw(requests.Writer, events);
    }

    private sealed record Raw(ChannelWriter<RoomRequest> Requests, ChannelReader<RoomEvent> Events)
    {
        /// <summary>What the hub told it until it had answered that many requests, the answers included.</summary>
        public async Task<List<RoomEvent>> Answers(int count)
        {
            // Each request is closed by one Handled event, and whatever comes before it, such as
            // JoinFailed, is collected too. Later events stay in the channel for the next call.
            // After 30 seconds without enough of them the read is cancelled and the test fails.
            List<RoomEvent> heard = [];
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            while (count > 0)
            {
                heard.Add(await Events.ReadAsync(patience.Token));
                count -= heard[^1] is RoomEvent.Handled ? 1 : 0;
            }
            return heard;
        }
    }
}
