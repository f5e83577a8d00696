using Trovik.Server.Accounts;
using Trovik.Server.Api;
using Trovik.Server.Content;
using Trovik.Server.Rooms;
using Trovik.Server.Storage;

namespace Trovik.Server;

/// <summary>The running server: game API, room hub, asset bundles and notice pages behind one address.</summary>
public sealed class GameServer : IAsyncDisposable
{
    internal const string PagesPath = "/production/";

    private readonly WebApplication _app;

    private GameServer(WebApplication app)
    {
        _app = app;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>The first address listened on, with the port that was really taken and a closing slash.</summary>
    public Uri Address { get; }

    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    /// <exception cref="InvalidDataException">A content file is faulty. The message names the file and the reason.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var loading = Task.Run(() => new GameContent(options.ContentFolder));

        // The empty builder reads no settings files and watches no folders, which keeps an embedded start short.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        if (options.Listener is { } listener)
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        options.Logging?.Invoke(builder.Logging);
        builder.Services
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2))
            .AddRoutingCore()
            .AddSingleton(options.Time)
            .AddSingleton(_ => new Database(options.DataFolder, options.Time))
            .AddSingleton<SignIns>();
        builder.Services.AddRooms(time: options.Time);

        var app = builder.Build();
        try
        {
            var signIns = app.Services.GetRequiredService<SignIns>();
            app.UseWhen(http => http.Request.Path.StartsWithSegments("/rooms"), rooms => rooms.Use(signIns.Require));
            app.MapRooms();
            MapGame(app, options, await loading.ConfigureAwait(false));
            await app.StartAsync().ConfigureAwait(false);
            WarnOfBuiltInKeys(app, options);
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    private static void MapGame(WebApplication app, ServerOptions options, GameContent content)
    {
        var maintenance = new Maintenance(options);
        var api = new ApiEndpoint(options, content, app.Services.GetRequiredService<Database>(), maintenance);
        app.Map("/api/{**path}", http => api.HandleAsync(http, PathOf(http)));
        app.MapGet("/asset/production/android/{path}", http => content.Bundles.Serve(PathOf(http)).ExecuteAsync(http));
        app.MapGet(PagesPath + Maintenance.FileName, http => maintenance.Serve().ExecuteAsync(http));
        app.MapGet(PagesPath + "{**path}", http => content.Pages.Serve(PathOf(http)).ExecuteAsync(http));

        static string PathOf(HttpContext http) => $"{http.GetRouteValue("path")}";
    }

    // The addresses really listened on, so that a name resolved or a port taken reads as it is.
    private static void WarnOfBuiltInKeys(WebApplication app, ServerOptions options)
    {
        if (options.BuiltInKeysExposedAt(app.Urls) is not [_, ..] exposed)
            return;
        const string warning = "The server can be reached beyond this machine, at {Addresses}, and still has the public "
            + "built-in {Keys}, with which anyone can sign requests or forge store receipts that pay coins. Give it its own in "
            + "{Variables}, the same as its players have.";
        app.Services.GetRequiredService<ILogger<GameServer>>().LogWarning(
            warning,
            string.Join(", ", app.Urls),
            string.Join(" and ", exposed.Select(key => key.Key)),
            string.Join(" and ", exposed.Select(key => key.Variable)));
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
