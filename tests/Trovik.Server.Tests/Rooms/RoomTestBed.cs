/*
 * Hosts the room hub in-process for the tests that derive from it and hands them players in common
 * starting positions. InitializeAsync starts the app before a test body runs, and DisposeAsync
 * ends the clients and then the server. Connected, Waiting and Pair build on NewPlayer, and each
 * consumes the callbacks it causes, so a test begins with empty lists. Hub time comes from one
 * fake clock, shared between the hub and HubTime.
 */
using System.Security.Claims;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Trovik.Rooms;
using Trovik.Server.Rooms;

namespace Trovik.Server.Tests.Rooms;

/// <summary>The real hub on loopback, behind a sign-in that believes a cookie, and players to go with it.</summary>
public abstract class RoomTestBed(int maxUsers = 1000) : IAsyncLifetime
{
    protected const string Lobby = "lobby";

    private readonly WebApplication _app = Build(maxUsers);
    private readonly List<Player> _players = [];

    /// <summary>
    /// Valid once the app has started, because the configured port 0 is then replaced by the one
    /// that was bound.
    /// </summary>
    protected Uri Address => new(_app.Urls.First());

    /// <summary>The hub's clock, which stands still unless a test moves it.</summary>
    protected FakeTimeProvider HubTime => _app.Services.GetRequiredService<FakeTimeProvider>();

    public Task InitializeAsync() => _app.StartAsync();

    public async Task DisposeAsync()
    {
        // Clients go first, so that they do not experience the shutdown as a lost connection.
        _players.ForEach(player => player.Client.Dispose());
        await _app.StopAsync();
        await _app.DisposeAsync();
    }

    protected Task StopServer() => _app.StopAsync();

    /// <summary>
    /// Creates a player without connecting it, for tests that expect a refusal or set something up
    /// beforehand. Being on the list, it is disposed with the others.
    /// </summary>
    protected Player NewPlayer(int id)
    {
        var player = new Player(id);
        _players.Add(player);
        return player;
    }

    protected async Task<Player> Connected(int id, Uri? via = null, string version = "1")
    {
        var player = NewPlayer(id);
        player.Connect(via ?? Address, version);
        await player.Expect("service connected", "ready");
        return player;
    }

    /// <summary>A player who waits in a lobby room with that score.</summary>
    protected async Task<Player> Waiting(int id, int score, bool visible = true)
    {
        var player = await Connected(id);
        // With a null name the client names no room, so these are found by random joins. C0 is
        // offered to the lobby for filters, while s stays visible only inside the room.
        player.Client.CreateRoom(null, new RoomOptions
        {
            Lobby = Lobby,
            IsVisible = visible,
            Properties = new() { ["C0"] = score, ["s"] = 7 },
            LobbyProperties = ["C0"],
        });
        await player.Expect("created", "joined");
        return player;
    }

    /// <summary>Players 1 and 2 in the room named "1".</summary>
    protected async Task<(Player Host, Player Guest)> Pair(Uri? guestVia = null)
    {
        var (host, guest) = (await Connected(1), await Connected(2, guestVia));
        // Hidden from random joins, so the guest has to come in by name. The host must be in the
        // room before the guest asks for it.
        host.Client.CreateRoom("1", new RoomOptions { IsVisible = false });
        await host.Expect("created", "joined");
        guest.Client.JoinRoom("1");
        await guest.Expect("joined");
        await host.Expect("2 joined");
        return (host, guest);
    }

    private static WebApplication Build(int maxUsers)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var time = new FakeTimeProvider();
        // The same clock instance is registered and given to the rooms, so advancing HubTime moves
        // the hub's own limits.
        builder.Services.AddSingleton(time).AddRoutingCore().AddRooms(maxUsers, time);
        var app = builder.Build();
        // Sets the user from the cookie before the request reaches the hub. Without a cookie the
        // id is an empty string.
        app.Use((http, next) =>
        {
            var id = new Claim(ClaimTypes.NameIdentifier, http.Request.Cookies[Player.Cookie] ?? "");
            http.User = new ClaimsPrincipal(new ClaimsIdentity([id]));
            return next(http);
        });
        app.MapRooms();
        return app;
    }
}
