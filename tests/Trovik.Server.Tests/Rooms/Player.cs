/*
 * Wraps a RoomClient and turns each callback into a short line of text in Heard, which the room
 * tests compare literally. A test acts through Client and then calls Answer or Expect; both run
 * frames with Dispatch, then return or compare the lines and empty the list, so the next check
 * starts fresh. Until is the polling loop beneath them. Each player has a fake clock of its own,
 * separate from the hub's, so moving one player's time affects no other.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Time.Testing;
using Trovik.Rooms;

namespace Trovik.Server.Tests.Rooms;

/// <summary>A room client that writes down what it hears.</summary>
public sealed class Player : IRoomCallbacks
{
    public const string Cookie = "user";

    private readonly int _id;

    /// <summary>
    /// The Time property is initialised before this body runs, so the client can take it. The
    /// "Number" receiver is registered here because nearly all call tests use it as their probe.
    /// </summary>
    public Player(int id)
    {
        _id = id;
        Client = new RoomClient(Time);
        Listener = Client.Listen(this).On<int>("Number", number => Heard.Add($"number {number}"));
    }

    public FakeTimeProvider Time { get; } = new();
    public RoomClient Client { get; }
    public RoomListener Listener { get; }
    public List<string> Heard { get; } = [];

    /// <summary>
    /// The test hub's middleware reads this cookie as the user id, so two players with the same id
    /// count as one account.
    /// </summary>
    public static CookieContainer SignIn(Uri server, int id)
    {
        var cookies = new CookieContainer();
        cookies.Add(server, new Cookie(Cookie, $"{id}"));
        return cookies;
    }

    public void Connect(Uri server, string version = "1") =>
        Assert.True(Client.Connect(server, "app", version, SignIn(server, _id)));

    /// <summary>Waits as a virtual clock does, without frames, and then runs one.</summary>
    public async Task<string[]> Answer()
    {
        // No frame runs during the wait, so it ends only if the client gets its reply without
        // Dispatch. The single frame afterwards delivers the callbacks.
        await Until(() => !Client.IsAwaitingServer);
        Client.Dispatch();
        return TakeHeard();
    }

    /// <summary>Runs frames until that many things have been heard, which must be these.</summary>
    public async Task Expect(params string[] expected)
    {
        // Waits for the number of lines, then compares them all. A surplus line from the same
        // frame therefore fails the test, and a wrong one shows as a difference instead of a
        // time-out.
        await Until(() =>
        {
            Client.Dispatch();
            return Heard.Count >= expected.Length;
        });
        Assert.Equal(expected, TakeHeard());
    }

    /// <summary>
    /// The condition is tested before the first pause and may have side effects such as running a
    /// frame; an exception from it reaches the caller. The 30 seconds are real time from a
    /// Stopwatch, since the fake clocks do not move by themselves.
    /// </summary>
    public async Task Until(Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(
                waited.Elapsed.TotalSeconds < 30, $"Player {_id} waits in vain, having heard: {string.Join(", ", Heard)}");
            await Task.Delay(2);
        }
    }

    /// <summary>
    /// Error codes and causes are written by name, while message texts are left out, so rewording a
    /// message breaks no test.
    /// </summary>
    public void OnServiceConnected() => Heard.Add("service connected");
    public void OnServerConnected() => Heard.Add("ready");
    public void OnServiceConnectFailed(DisconnectCause cause) => Heard.Add($"connect failed: {cause}");
    public void OnAuthenticationFailed(string message) => Heard.Add("refused");
    public void OnUserLimitReached() => Heard.Add("server full");
    public void OnConnectionLost(DisconnectCause cause) => Heard.Add("lost");
    public void OnServiceDisconnected() => Heard.Add("disconnected");
    public void OnRoomCreated() => Heard.Add("created");
    public void OnRoomJoined() => Heard.Add("joined");
    public void OnRoomCreateFailed(RoomError code, string message) => Heard.Add($"create failed: {code}");
    public void OnRoomJoinFailed(RoomError code, string message) => Heard.Add($"join failed: {code}");
    public void OnRandomJoinFailed(RoomError code, string message) => Heard.Add($"random failed: {code}");
    public void OnRoomLeft() => Heard.Add("left");
    public void OnOtherPlayerJoined(RoomPlayer player) => Heard.Add($"{player.UserId} joined");
    public void OnOtherPlayerLeft(RoomPlayer player) => Heard.Add($"{player.UserId} left");
    public void OnMasterClientChanged(RoomPlayer master) => Heard.Add($"{master.UserId} is master");
    public void OnRoomPropertiesChanged(PropertyTable changes) => Heard.Add("room changed");
    public void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) => Heard.Add($"{player.UserId} changed");

    private string[] TakeHeard()
    {
        // Copied before clearing, because the caller keeps the result.
        var heard = Heard.ToArray();
        Heard.Clear();
        return heard;
    }
}
