/*
 * Checks how players find each other: random joins by filter and age, races for one seat, rooms
 * named after a player, and the state both sides then share. Waiting puts hosts into lobby rooms,
 * and seekers then join by JoinRandomRoom or by name. Outcomes are read from recorded callbacks
 * and from the client's Room. The order in which rooms are made matters, since FillFirst prefers
 * the oldest.
 */
using Trovik.Rooms;

namespace Trovik.Server.Tests.Rooms;

public sealed class MatchingTests : RoomTestBed
{
    /// <summary>
    /// The waiting room has C0 = 1000, offered to the lobby, and s = 7, which is not. So 1000 fails
    /// both "&gt; 1000" and "&lt; 1000" but passes "&lt;= 1000", and "s = 7" finds nothing although
    /// the room holds that value. Text outside the filter grammar, or a number too large, is
    /// answered with BadFilter and not treated as an empty result.
    /// </summary>
    [Theory]
    [InlineData("C0 > 950 AND C0 < 1050", "joined")]
    [InlineData("C0 > -50 AND C0 <= 1000", "joined")]
    [InlineData("", "joined")]
    [InlineData("C0 > 1000 AND C0 < 1100", "random failed: NotFound")]
    [InlineData("C0 > 900 AND C0 < 1000", "random failed: NotFound")]
    [InlineData("s = 7", "random failed: NotFound")]
    [InlineData("C0 > 0 OR 1 = 1", "random failed: BadFilter")]
    [InlineData("C0 > 0; DROP TABLE players", "random failed: BadFilter")]
    [InlineData("C0 < 99999999999999999999", "random failed: BadFilter")]
    public async Task TheFilterComparesOnlyLobbyProperties(string filter, string answer)
    {
        await Waiting(1, score: 1000);
        var seeker = await Connected(2);
        seeker.Client.JoinRandomRoom(Lobby, filter, JoinOrder.Random);
        Assert.Equal([answer], await seeker.Answer());
    }

    [Fact]
    public async Task FillFirstTakesTheOldestRoomThatIsOnOffer()
    {
        var closed = await Waiting(1, 0);
        closed.Client.CloseAndHideRoom();
        await closed.Answer();
        await Waiting(2, 0, visible: false);
        await Waiting(3, 0);
        await Waiting(4, 0);
        await Waiting(5, 0);

        // Returns the id of the player already in the room, or null if no room was joined.
        async Task<string?> Opponent(int id, string lobby = Lobby, string version = "1")
        {
            var seeker = await Connected(id, version: version);
            seeker.Client.JoinRandomRoom(lobby, "", JoinOrder.FillFirst);
            await seeker.Answer();
            return seeker.Client.Room?.OtherPlayer?.UserId;
        }

        // Rooms 3, 4 and 5 are on offer; 1 is closed and 2 is hidden. Another lobby or version
        // sees none of them. Player 3 is given 4, because the older room is its own, then 8 takes
        // 3, 9 takes 5, and nothing is left for 10.
        Assert.Null(await Opponent(6, lobby: "another"));
        Assert.Null(await Opponent(7, version: "2"));
        Assert.Equal("4", await Opponent(3));
        Assert.Equal("3", await Opponent(8));
        Assert.Equal("5", await Opponent(9));
        Assert.Null(await Opponent(10));
    }

    [Fact]
    public async Task OneOfManyRacersGetsTheSeat()
    {
        var host = await Waiting(1, 0);
        List<Player> racers = [];
        for (var id = 2; id < 12; id++)
            racers.Add(await Connected(id));

        // The requests all go out before the first answer is awaited, so the ten racers truly
        // compete for one free seat and nine are turned away.
        racers.ForEach(racer => racer.Client.JoinRandomRoom(Lobby, "", JoinOrder.Random));
        var answers = await Task.WhenAll(racers.Select(racer => racer.Answer()));

        Assert.Equal(9, answers.Count(answer => answer is ["random failed: NotFound"]));
        await host.Expect($"{racers.Single(racer => racer.Client.IsInRoom).Client.LocalPlayer.UserId} joined");
    }

    [Fact]
    public async Task ANamedRoomBelongsToThePlayerOfThatId()
    {
        var (host, guest) = await Pair();
        var stranger = await Connected(3);
        // Changing the id on the client gains nothing: the server goes by the sign-in, so this is
        // still player 3, as the host hears at the end.
        stranger.Client.LocalPlayer.UserId = "4";
        stranger.Client.CreateRoom("4", new RoomOptions());
        await stranger.Expect("create failed: NotAllowed");
        // Names are compared as text, so "01" is not room "1".
        stranger.Client.JoinRoom("01");
        await stranger.Expect("join failed: NotFound");
        stranger.Client.JoinRoom("1");
        await stranger.Expect("join failed: Full");

        // The guest still sits in the old room when the host comes back for another match.
        host.Client.LeaveRoom();
        await host.Expect("left");
        await guest.Expect("2 is master", "1 left");
        Assert.True(guest.Client.IsMasterClient);
        // The name can be used again although the guest still holds the old room, and newcomers
        // reach the new one.
        host.Client.CreateRoom("1", new RoomOptions());
        await host.Expect("created", "joined");
        stranger.Client.JoinRoom("1");
        await host.Expect("3 joined");
    }

    [Fact]
    public async Task BothSidesSeeTheSameRoom()
    {
        var host = (await Waiting(1, score: 40)).Client;
        // Not yet connected, so that the nickname and the first properties are set before the
        // client introduces itself.
        var guest = NewPlayer(2);
        guest.Client.LocalPlayer.Nickname = "ミナ\n" + new string('a', 100);
        guest.Client.SetPlayerProperties(new() { ["s"] = 3, ["d"] = "hat" });
        guest.Connect(Address);
        await guest.Answer();
        guest.Client.JoinRandomRoom(Lobby, "", JoinOrder.Random);
        await guest.Expect("joined");
        Assert.Equal(40, guest.Client.Room!.Properties.GetInt("C0"));

        guest.Client.SetPlayerProperties(new() { ["r"] = 2 });
        guest.Client.SetRoomProperties(new() { ["u"] = "id" });
        await guest.Expect("2 changed", "room changed");
        // The host is polled for the value, not for a number of callbacks, since several changes
        // reach it on the way.
        await guest.Until(() =>
        {
            host.Dispatch();
            return host.Room!.Properties.GetString("u") == "id";
        });

        var seen = host.Room!.OtherPlayer!;
        // The line break is gone and the name is cut to 40 characters: 2 and 38 times "a".
        Assert.Equal("ミナ" + new string('a', 38), seen.Nickname);
        // The later change of r was merged, so s is still 3. d holds text, so asking for it as an
        // int gives null.
        Assert.Equal((3, 2, null), (seen.Properties.GetInt("s"), seen.Properties.GetInt("r"), seen.Properties.GetInt("d")));
        Assert.Equal(7, guest.Client.Room.Properties.GetInt("s"));
        Assert.Equal((true, false), (host.IsMasterClient, guest.Client.IsMasterClient));
    }
}
