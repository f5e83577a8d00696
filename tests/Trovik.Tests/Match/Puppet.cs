using System.Net;
using Trovik.Rooms;

namespace Trovik.Tests.Match;

/// <summary>The other player as a bare room client, which sends just what a test tells it to and notes what it is sent.</summary>
public sealed class Puppet : IRoomCallbacks, IDisposable
{
    public const int RoughIce = 2;

    private readonly Uri _server;
    private readonly CookieContainer _cookies;
    private int _mark;

    /// <summary>Makes an account, and so must come before the game that the test plays.</summary>
    public Puppet(TestServer server)
    {
        using (var game = new Game(server.Address).SignUp("Puppet"))
            (_server, _cookies, UserId) = (server.Address, Http.Current.Cookies, UserData.Instance.ID);
        CurlingLog.RegisterWireTypes(Client);
        Client.LocalPlayer.Nickname = "Puppet";
        Client.SetPlayerProperties(new CurlingStoneProperty(StoneId: 2).ToProperty());
        Client.Listen(this)
            .On<int, RoomPlayer>("OnRemoteCreateStone", (id, _) => Heard.Add($"stone {id}"))
            .On<int, Vector2, float>("OnRemoteAddForce", (id, _, _) => Heard.Add($"force {id}"))
            .On<CurlingLog.Frame[], int>("OnRemoteSentPlayerLog", (frames, skill) =>
            {
                Heard.Add($"{frames.Length} frames");
                Log.AddFrames(frames, skill);
            })
            .On("OnRemoteChangeTurn", () => Heard.Add("turn"))
            .On("OnRemoteSendFinishedToPlay", () => Heard.Add("finished"));
    }

    public RoomClient Client { get; } = new(TimeProvider.System);

    public int UserId { get; }

    public List<string> Heard { get; } = [];

    public CurlingLog Log { get; } = new();

    public static CurlingLog.Frame Frame(float time, int stoneId, Vector2 place) =>
        new(time) { Stones = { new CurlingLog.Stone((short)stoneId, place, 0) } };

    /// <summary>Waits in a room for the game to find. On an even seed the puppet throws first.</summary>
    public void OpenRoom(int seed, int courtEffect = RoughIce)
    {
        Client.Connect(_server, BuildConfig.RealtimeAppId, CurlingFSM.GameVersion, _cookies);
        Listen(until: () => Client.IsConnected);
        var terms = new CurlingRoomProperty(seed, "puppet-show", courtEffect, RankingPoint: 9000).ToProperty();
        Client.CreateRoom(null, new RoomOptions { Lobby = "wqd-lobby", Properties = terms, LobbyProperties = ["C0"] });
        Listen(until: () => Client.IsInRoom);
    }

    /// <summary>Opens a room and takes the game as far as the court's roulette.</summary>
    public void Meet(Game game, int seed, int courtEffect = RoughIce)
    {
        OpenRoom(seed, courtEffect);
        game.StartMatch().WaitForState<CurlingFSM_CharacterRoulette>();
        Listen(until: () => Client.Room!.PlayerCount == 2);
    }

    public void Listen(Func<bool> until) => Client.DeliverUntil(until);

    /// <summary>Returns once the game has had the call.</summary>
    public void Call(string name, params object[] arguments)
    {
        Client.Call(name, arguments);
        Client.SetPlayerProperties(new PropertyTable { ["mark"] = ++_mark });
        RoomService.Client.DeliverUntil(() => RoomService.Client.Room?.OtherPlayer?.Properties.GetInt("mark") is not { } mark
            ? !RoomService.Client.IsInRoom
            : mark == _mark);
    }

    public void BringStone(int stoneId) => Call("OnRemoteCreateStone", stoneId, Client.LocalPlayer);

    /// <summary>Sends a whole throw, in which the stone slides straight to a place in 40 steps.</summary>
    public void Throw(int stoneId, Vector2 end, int skillAt = CurlingLog.NoSkill)
    {
        BringStone(stoneId);
        Call("OnRemoteAddForce", stoneId, new Vector2(0, 20), 0f);
        var frames = Enumerable.Range(1, 40)
            .Select(i => Frame(i * Time.FixedDelta, stoneId, Vector2.Lerp(CourtPlan.StoneOrigin, end, i / 40f)));
        foreach (var (number, batch) in frames.Chunk(8).Index())
            Call("OnRemoteSentPlayerLog", batch, skillAt >= 0 && skillAt / 8 == number ? skillAt % 8 : CurlingLog.NoSkill);
        Call("OnRemoteChangeTurn");
    }

    public void Leave()
    {
        Client.Disconnect();
        RoomService.Client.DeliverUntil(() => RoomService.Client.Room?.OtherPlayer == null);
    }

    public void Dispose() => Client.Dispose();
}
