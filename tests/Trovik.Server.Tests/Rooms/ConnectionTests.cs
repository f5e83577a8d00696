/*
 * Follows connections through refusal, a full server, a stopped server, a silent line, pauses,
 * offline play and cancelling. The hub is built for two users, so a Pair fills it. Tests start an
 * action on a client and then compare the exact callbacks it records, because their order and
 * number are part of what is checked. Player.Answer waits without running frames until the client
 * expects nothing more from the server, which lets tests tell background work from work done in
 * Dispatch.
 */
namespace Trovik.Server.Tests.Rooms;

public sealed class ConnectionTests() : RoomTestBed(maxUsers: 2)
{
    [Fact]
    public async Task TheGameServerRefusesAStranger()
    {
        // This test runs the complete game server instead of the test bed's hub, so the plain id
        // cookie that Player sends does not count as a sign-in. The folder is deleted after the
        // inner block has shut the server down.
        var data = Directory.CreateTempSubdirectory("trovik-rooms-");
        await using (var server = await GameServer.StartAsync(new() { DataFolder = data.FullName, Urls = "http://127.0.0.1:0" }))
        {
            var stranger = NewPlayer(1);
            stranger.Connect(server.Address);
            Assert.Equal(["refused", "connect failed: NotSignedIn", "disconnected"], await stranger.Answer());
        }
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task AFullServerTakesAPlayerOnceAnotherHasGone()
    {
        var (host, _) = await Pair();
        var late = NewPlayer(3);
        late.Connect(Address);
        Assert.Equal(["server full", "connect failed: UserLimit", "disconnected"], await late.Answer());

        // Waiting for the host's own answer lets its disconnect finish before the late player
        // tries again with the same client object.
        host.Client.Disconnect();
        await host.Answer();
        late.Connect(Address);
        Assert.Equal(["service connected", "ready"], await late.Answer());
    }

    [Fact]
    public async Task AStoppedServerEndsTheMatchAndTheNextAttempt()
    {
        // Read while the server runs, because it is needed again after the stop.
        var address = Address;
        var (host, guest) = await Pair();
        // The guest goes first, so that what the host hears next comes from the stop alone.
        guest.Client.Disconnect();
        await host.Expect("2 left");

        await StopServer();
        await host.Expect("lost", "left", "disconnected");
        Assert.False(host.Client.Call("Number", 1));

        // The attempt is still accepted with no server there; the failure arrives as a callback.
        host.Connect(address);
        Assert.Equal(["connect failed: Unreachable", "disconnected"], await host.Answer());
    }

    [Fact]
    public async Task ASilentLineIsNoticedAtBothEndsWhileAnIdleOneLives()
    {
        using var relay = new Relay(Address, TimeSpan.Zero);
        var (host, guest) = await Pair(relay.Address);
        // From here the relay reads bytes but forwards none and closes nothing, so neither end
        // gets a socket error. The leave request gives the guest something to wait for, and its
        // Answer ends when the client declares the line lost. The host's direct line has been idle
        // just as long and must survive.
        relay.FallSilent();
        guest.Client.LeaveRoom();

        Assert.Equal(["lost", "left", "disconnected"], await guest.Answer());
        await host.Expect("2 left");
        Assert.True(host.Client.IsInRoom);
    }

    [Fact]
    public async Task OnlyAPauseBeyondTheTimeOutDropsTheConnectionAndItNeedsNoFrames()
    {
        // The time-out is ten seconds. A pause of nine is survived, and sixty seconds unpaused do
        // not count towards it, as the arriving call proves. A second pause of exactly ten is
        // enough to drop the connection.
        var (host, guest) = await Pair();
        guest.Client.BackgroundTimeout = TimeSpan.FromSeconds(10);
        guest.Client.SetPaused(true);
        guest.Time.Advance(TimeSpan.FromSeconds(9));
        guest.Client.SetPaused(false);
        guest.Time.Advance(TimeSpan.FromSeconds(60));
        guest.Client.Call("Number", 1);
        await host.Expect("number 1");

        guest.Client.SetPaused(true);
        guest.Time.Advance(TimeSpan.FromSeconds(10));
        // The host sees the guest go although the guest has run no frame, so its callbacks are
        // still outstanding and come with the Expect below.
        await host.Expect("2 left");
        Assert.Empty(guest.Heard);

        guest.Client.SetPaused(false);
        await guest.Expect("left", "disconnected");
    }

    [Fact]
    public async Task AnOnlineMatchCanFollowAnOfflineOneAndHearsNothingOfIt()
    {
        var (host, guest) = await Pair();
        // The guest has run no frame since joining, so this call may still be waiting when it goes
        // offline. It must not surface in the online session that follows, and the guest's offline
        // call must not reach the host.
        host.Client.Call("Number", 1);
        host.Client.CloseAndHideRoom();
        await host.Answer();

        guest.Client.GoOffline();
        Assert.Equal((true, 1, false), (guest.Client.IsMasterClient, guest.Client.Room?.PlayerCount, guest.Client.IsConnected));
        guest.Client.Call("Number", 2);
        await host.Expect("2 left");

        guest.Connect(Address);
        Assert.Equal((false, false), (guest.Client.IsOffline, guest.Client.IsInRoom));
        Assert.Equal(["service connected", "ready"], await guest.Answer());
        guest.Client.JoinRoom("1");
        await guest.Expect("join failed: Closed");
    }

    [Fact]
    public async Task ACancelledAttemptEndsWithOneCallbackAndAFinishedListenerHearsNone()
    {
        var player = NewPlayer(1);
        player.Connect(Address);
        // Joining is refused on the spot while the connection is still being made.
        Assert.False(player.Client.JoinRoom("2"));
        player.Client.Disconnect();
        // Disconnect itself runs no callback; the single one comes with the next frame, and
        // nothing is heard of the abandoned attempt.
        Assert.Empty(player.Heard);
        Assert.Equal(["disconnected"], await player.Answer());

        player.Connect(Address);
        player.Listener.Dispose();
        Assert.Empty(await player.Answer());
        Assert.True(player.Client.IsConnected);
    }

    [Fact]
    public async Task AReceiverThatThrowsLosesNothingBehindIt()
    {
        var (host, guest) = await Pair();
        host.Listener.On("Fault", () => throw new InvalidOperationException());
        guest.Client.Call("Fault");
        guest.Client.Call("Number", 1);

        // The exception passes out of Dispatch and ends this Expect early. The next one runs
        // further frames and must still find the call behind the faulty one.
        await Assert.ThrowsAsync<InvalidOperationException>(() => host.Expect("number 1"));
        await host.Expect("number 1");
    }
}
