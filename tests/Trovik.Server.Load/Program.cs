// Measures a server that runs on this machine. Every player registers and then plays matches, visiting home, shop and ranking
// between them, with a random pause of PAUSE_MS on average after each request. With 0 they all ask as fast as they are answered.
using System.Collections.Concurrent;
using System.Diagnostics;
using Trovik.Server.Tests.Api;

if (args is not [var url, var playersText, var secondsText, var pauseText]
    || !Uri.TryCreate(url, UriKind.Absolute, out var server) || !server.IsLoopback
    || !ushort.TryParse(playersText, out var players) || !ushort.TryParse(secondsText, out var seconds)
    || !ushort.TryParse(pauseText, out var pauseMs))
{
    Console.Error.WriteLine("Usage: Trovik.Server.Load LOOPBACK_URL PLAYERS SECONDS PAUSE_MS");
    return 2;
}

var timings = new ConcurrentBag<(string Path, double Ms)>();
var failures = new ConcurrentBag<string>();

// One untimed player first, so that the figures leave out this program's own first calls.
using (var first = new ApiClient(server))
{
    await first.Register();
    await first.Ok("game/finish", first.Result(await first.Start(), Throws(), Throws()));
}

var clock = Stopwatch.StartNew();
await Task.WhenAll(Enumerable.Range(0, players).Select(_ => Task.Run(Play)));

var rate = timings.Count / clock.Elapsed.TotalSeconds;
Console.WriteLine($"{players} players, {rate:F0} requests a second, {failures.Count} failed");
Console.WriteLine($"{"",-28}{"requests",9}{"p50 ms",9}{"p99 ms",9}{"max ms",9}");
foreach (var group in timings.GroupBy(timing => timing.Path).OrderBy(group => group.Key).Concat(timings.GroupBy(_ => "all")))
{
    var ms = group.Select(timing => timing.Ms).Order().ToArray();
    Console.WriteLine($"{group.Key,-28}{ms.Length,9}{ms[ms.Length / 2],9:F1}{ms[ms.Length * 99 / 100],9:F1}{ms[^1],9:F1}");
}

failures.Distinct().ToList().ForEach(Console.Error.WriteLine);
return failures.IsEmpty ? 0 : 1;

async Task Play()
{
    using var player = new ApiClient(server) { OnTimed = (path, time) => timings.Add((path, time.TotalMilliseconds)) };
    var room = "";
    Func<Task>[] arrival =
    [
        player.Register,
        () => player.Ok("datatable"),
        () => player.Ok("profile/name", new { name = $"Load {player.Id}" }),
        () => player.Ok("coupon/receive", new { coupon_ids = new[] { "welcome-1", "welcome-2", "welcome-3" } }),
        () => player.Ok("shop/buy", new { type_id = 3, extra_type_id = 2 }),
    ];
    Func<Task>[] round =
    [
        () => player.Ok("home"),
        async () => room = await player.Start(),
        () => player.Ok("game/finish", player.Result(room, Throws(), Throws(), courtCoins: 3, missions: [2, 4])),
        () => player.Ok("game"),
        () => player.Ok("purchase"),
    ];
    try
    {
        foreach (var step in arrival.Concat(Enumerable.InfiniteSequence(0, 1).Select(i => round[i % round.Length])))
        {
            await Task.Delay(Random.Shared.Next(2 * pauseMs + 1));
            if (clock.Elapsed.TotalSeconds >= seconds)
                return;

            await step();
        }
    }
    catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
    {
        failures.Add(e.Message);
    }
}

static int[] Throws() => [.. Enumerable.Range(0, 4).Select(_ => Random.Shared.Next(8000))];
