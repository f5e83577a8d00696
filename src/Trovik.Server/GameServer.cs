using Trovik.Server.Accounts;
using Trovik.Server.Rooms;
using Trovik.Server.Storage;

namespace Trovik.Server;

/// <summary>The running server: game API, room hub, asset bundles and notice pages behind one address.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly WebApplication app;

    GameServer(WebApplication app)
    {
        this.app = app;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>The first address listened on, with the port that was really taken and a closing slash.</summary>
    public Uri Address { get; }

    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // The empty builder reads no settings files and watches no folders, which keeps an embedded start short.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        options.Logging?.Invoke(builder.Logging);
        builder.Services
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2))
            .AddRoutingCore()
            .AddSingleton(options.Time)
            .AddSingleton(_ => new Database(options.DataFolder))
            .AddSingleton<SignIns>();
        builder.Services.AddRooms();

        var app = builder.Build();
        try
        {
            var signIns = app.Services.GetRequiredService<SignIns>();
            app.UseWhen(http => http.Request.Path.StartsWithSegments("/rooms"), rooms => rooms.Use(signIns.Require));
            app.MapRooms();
            await app.StartAsync().ConfigureAwait(false);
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
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that owns the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
