using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Trovik.Playtest;

/// <summary>Something that goes wrong on the way from the title into the game, and the message that it must end in.</summary>
/// <param name="Begin">Breaks something, and gives back what mends it.</param>
/// <param name="OkRetries">The message's OK is the next try; otherwise the player starts again from the title.</param>
public sealed record Mishap(string Name, string MessageKey, Func<TestServer, Action> Begin, bool OkRetries = false)
{
    public static IReadOnlyList<Mishap> All { get; } =
    [
        new("dead-server", "api_error_connection", StopServer),
        new("time-out", "api_error_connection", _ => Divert("/api/login", answer: null)),
        new("maintenance", "api_maintenance_finished_at", CloseForMaintenance),
        new("unsound-tables", "ti_error_datatable", _ => Replace("/api/datatable", UnsoundTables)),
        new("corrupt-bundle", "ad_error_title", _ => Replace(OneBundle, "not a zip")),
        new("download-cut", "ad_net_error_title", _ => Divert(OneBundle, HalfAnAnswer), OkRetries: true),
    ];

    // A bundle from the middle of the list; its description has a longer address.
    private const string OneBundle = "/decore_008-[0-9a-f]{32}";
    private const string UnsoundTables = """{"datatable":{"updated_at":1,"values":{"setting":"[]"}}}""";
    private const string HalfAnAnswer = "HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\n12345";

    /// <summary>Clears the cache so that every step is needed, runs into the mishap, and tries again once it is over.</summary>
    public void Play(Game game, TestServer server)
    {
        game.ClearCache();
        var mend = Begin(server);
        game.Tap("Start");
        game.WaitForMessage(MessageKey);
        game.Shot(Name);
        mend();

        game.Tap("CommonPopup/Ok");
        if (!OkRetries)
            game.Tap("Start");
        game.WaitForScene(SceneName.Home);
    }

    private static Action StopServer(TestServer server)
    {
        server.Stop();
        return server.Start;
    }

    private static Action CloseForMaintenance(TestServer server)
    {
        var file = Path.Combine(server.DataFolder, "maintenance.txt");
        File.WriteAllText(file, $"{DateTimeOffset.UtcNow.AddHours(2).ToUnixTimeSeconds()}");
        return () => File.Delete(file);
    }

    private static Action Replace(string pathPattern, string body)
    {
        Interceptor.Install(request => IsFor(request, pathPattern) ? Interceptor.Reply(body) : null);
        return Interceptor.Remove;
    }

    /// <summary>Sends some requests to a bare socket, which hangs up after the answer, or stays silent without one.</summary>
    private static Action Divert(string pathPattern, string? answer)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Interceptor.Install(request =>
        {
            if (!IsFor(request, pathPattern))
                return null;
            request.RequestUri = new Uri($"http://{listener.LocalEndpoint}/");
            if (answer != null)
                _ = AnswerAsync(listener, answer);
            return null;
        });
        return (Action)Interceptor.Remove + listener.Dispose;
    }

    private static async Task AnswerAsync(TcpListener listener, string answer)
    {
        using var peer = await listener.AcceptSocketAsync();
        await peer.ReceiveAsync(new byte[4096]);
        await peer.SendAsync(Encoding.ASCII.GetBytes(answer));
    }

    private static bool IsFor(HttpRequestMessage request, string pathPattern) =>
        Regex.IsMatch(request.RequestUri!.AbsolutePath, pathPattern + "$");
}
