/*
 * Runs a real GameServer for a test, on a loopback port with temporary folders and a clock that
 * moves only when the test moves it. The constructor makes the client Me before a server exists;
 * InitializeAsync then copies the content, pins the figures, starts the server and registers Me.
 * Restart is the way to bring changed content into play: it replaces the server over the same
 * folders and clock and points the known clients at the new address. DisposeAsync takes it all
 * down again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Trovik.Server.Tests.Api;

/// <summary>The real server on a fake clock, a fresh data folder and its own copy of the content, with one new player.</summary>
public abstract class ApiTestBed : IAsyncLifetime
{
    // The numbers that the tests calculate with, so that tuning the game does not break them.
    private static readonly (string File, string Values)[] Pinned =
    [
        ("rules.jsonc", """
            {"match_coins": {"win": 120, "draw": 80, "loss": 50}, "max_court_coins": 60,
             "match_video": {"interval_sec": 600, "coins": 150, "private_coins": 75}}
            """),
        ("tables/setting.jsonc", """
            [{"coat_coin_amount": 10, "exchange_stone_rate": 10, "max_stamina": 5, "stamina_recover_sec": 900,
              "stamina_increase_rate": 150, "daily_rating_game_required_count": 3, "daily_rating_game_reward_count": 2,
              "daily_rating_game_reward_coin": 300,
              "daily_private_game_required_count": 2, "daily_private_game_reward_coin": 200}]
            """),
        ("tables/stone.jsonc", """[{"price": 1000}, {"price": 1500}]"""),
        ("tables/deco.jsonc", """[{"price": 600}, {"price": 500}]"""),
        ("tables/mission.jsonc", """[{"coin": 50}, {"coin": 30}]"""),
        ("tables/currency.jsonc", """[{"paid": 1000, "free": 0, "yen": 120}, {"paid": 30000, "free": 300, "yen": 360}]"""),
        ("tables/daily_video_reward.jsonc", """[{"max_count": 3}, {"coin": 100, "max_count": 5}]"""),
    ];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("trovik-server-");
    /// <summary>
    /// Holds the clients that NewDevice hands out, so that Restart can give them the new address
    /// and DisposeAsync can dispose them.
    /// </summary>
    private readonly List<ApiClient> _devices = [];
    /// <summary>
    /// Null until the first start, after Stop and after a start that threw.
    /// </summary>
    private GameServer? _server;

    /// <summary>
    /// Runs before InitializeAsync, so Me first gets the placeholder address and learns the real
    /// one in Restart.
    /// </summary>
    protected ApiTestBed() => Me = NewDevice();

    /// <summary>
    /// Noon UTC, so that advancing by 12 hours lands exactly on the next midnight. A restarted
    /// server gets the same clock and therefore carries on at the same moment.
    /// </summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 20, 12, 0, 0, TimeSpan.Zero));
    protected ApiClient Me { get; }
    protected Uri Address => _server?.Address ?? new Uri("http://127.0.0.1");
    protected string DataFolder => Path.Combine(_folder.FullName, "data");
    protected string ContentFolder => Path.Combine(_folder.FullName, "content");

    /// <summary>
    /// The order matters: Edit reads files that must already be copied, the server must start on
    /// the pinned values, and Me can register only once it has an address.
    /// </summary>
    public async Task InitializeAsync()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(ContentFolder, Path.GetRelativePath(shipped, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }

        foreach (var (file, values) in Pinned)
            Edit(file, values);

        await Restart();
        await Me.Register();
    }

    public async Task DisposeAsync()
    {
        _devices.ForEach(device => device.Dispose());
        // The server works on files in this folder, so it stops before the folder is deleted.
        await Stop();
        _folder.Delete(recursive: true);
    }

    protected async Task Stop()
    {
        await (_server?.DisposeAsync() ?? ValueTask.CompletedTask);
        // Forgetting the server makes a second Stop do nothing, which DisposeAsync relies on after
        // a failed Restart.
        _server = null;
    }

    /// <summary>
    /// The old server is gone before the new one opens the same data folder. Port 0 lets the system
    /// pick a free port, so the address can change with each start.
    /// </summary>
    protected async Task Restart()
    {
        await Stop();
        _server = await GameServer.StartAsync(
            new() { Urls = "http://127.0.0.1:0", DataFolder = DataFolder, ContentFolder = ContentFolder, Time = Time });
        _devices.ForEach(device => device.Server = Address);
    }

    /// <summary>
    /// A client with another signing key lets a test send requests that the server must refuse.
    /// </summary>
    protected ApiClient NewDevice(string signingKey = ServerOptions.DefaultSigningKey)
    {
        _devices.Add(new ApiClient(Address, signingKey));
        return _devices[^1];
    }

    protected async Task<ApiClient> NewPlayer()
    {
        var device = NewDevice();
        await device.Register();
        return device;
    }

    /// <summary>
    /// Paths count from the server folder, so a file beside it is reached with a leading "../".
    /// </summary>
    protected string ContentPath(string file) => Path.Combine(ContentFolder, "server", file);

    /// <summary>Lays values over a content file: members by name, rows by position.</summary>
    protected void Edit(string file, string values)
    {
        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var content = JsonNode.Parse(File.ReadAllText(ContentPath(file)), documentOptions: lenient)!;
        var patch = JsonNode.Parse(values)!;
        // Zip pairs rows by position and stops at the shorter list: two pinned prices change the
        // first two stones and leave later rows alone. An object counts as a single pair.
        foreach (var (target, members) in patch is JsonArray rows ? content.AsArray().Zip(rows) : [(content, patch)])
        {
            // A member is replaced whole, not merged, so a patch for match_coins must name all its
            // outcomes. The clone is needed because a JsonNode can have only one parent.
            foreach (var (key, value) in members!.AsObject())
                target![key] = value?.DeepClone();
        }

        File.WriteAllText(ContentPath(file), content.ToJsonString());
    }

    /// <summary>
    /// Task.Run puts the sends on the thread pool so that they overlap. The answers come back in
    /// the order of the sends, not of completion.
    /// </summary>
    protected static async Task<Answer[]> TwentyAtOnce(Func<Task<Answer>> send) =>
        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(send)));
}
