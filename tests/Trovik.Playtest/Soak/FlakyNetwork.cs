using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Trovik.Playtest;

/// <summary>
/// Spoils a share of one game's requests. A request's fate follows from the seed, the virtual time and its address, and a
/// slow one waits for the virtual clock, so the order in which the thread pool gets to them changes nothing.
/// </summary>
internal sealed class FlakyNetwork(int seed, TimeProvider clock, Coverage coverage, Action<string> note) : DelegatingHandler
{
    // Malformed, unsigned, or an impossible match: whatever the player does, the game must send no such thing.
    private static readonly long[] NeverDeserved = [1001, 1002, 1003, 1004, 1301, 1302, 1303];

    private readonly List<(DateTimeOffset Due, TaskCompletionSource Gate)> _held = [];

    private enum Fate { Sound, Dead, AnswerLost, Refused, Broken, Maintenance, Garbled, Incomplete, UpdateDemanded }

    /// <summary>The share of requests that fail; as many again, and a few besides, are slow.</summary>
    public double FailureRate { get; set; }

    /// <summary>An answer of the real server that shows a fault at one end or the other, if there has been one.</summary>
    public string? ServerFault { get; private set; }

    public int HeldCount
    {
        get
        {
            lock (_held)
                return _held.Count;
        }
    }

    /// <summary>Lets the slow requests go on whose time has come.</summary>
    public void ReleaseDue()
    {
        var now = clock.GetUtcNow();
        Release(request => request.Due <= now);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        var now = clock.GetUtcNow();
        var random = new Random(path.Aggregate(seed ^ now.UtcTicks.GetHashCode(), (hash, letter) => hash * 31 + letter));
        var isApi = path.StartsWith("/api/", StringComparison.Ordinal);

        // Files come by the dozen, and at the full rate no download would ever be complete.
        var rate = path.StartsWith("/asset/", StringComparison.Ordinal) ? FailureRate / 8 : FailureRate;
        var fate = random.NextDouble() < rate ? (Fate)random.Next(1, Enum.GetValues<Fate>().Length) : Fate.Sound;
        var delay = random.NextDouble() < rate + 0.1 ? Math.Pow(random.NextDouble(), 2) * 9 : 0;
        coverage.Count("requests", isApi ? path["/api/".Length..] : "(files)");
        coverage.Count("network", $"{fate}{(delay > 0 ? " late" : "")}");
        note($"request {path}: {fate} after {delay:0.00} s");
        if (delay > 0)
            await HoldAsync(now.AddSeconds(delay), cancellationToken);

        switch (fate)
        {
            case Fate.Dead:
                throw new HttpRequestException("The line is dead.");
            case Fate.Refused:
                return Interceptor.Reply($$"""{"code":{{random.Pick(0, 7, 99999)}}}""", random.Pick(400, 401, 403, 404, 429));
            case Fate.Broken:
                return Interceptor.Reply("<h1>Bad gateway</h1>", random.Pick(500, 502));
            case Fate.Maintenance:
                return Interceptor.Reply("", 503);
        }

        var response = await base.SendAsync(request, cancellationToken);
        var body = await response.Content.ReadAsByteArrayAsync(cancellationToken);
        if (isApi && !response.IsSuccessStatusCode)
            NoteRefusal(path, response.StatusCode, body);
        if (fate == Fate.AnswerLost)
            throw new HttpRequestException("The line went dead.");
        if (fate == Fate.UpdateDemanded)
            response.Headers.Add(random.Pick("X-Datatable-Update-Required", "X-Asset-Update-Required"), "true");
        response.Content = new ByteArrayContent(fate switch
        {
            Fate.Incomplete when isApi && body.Length > 0 => LoseAPart(body, random),
            Fate.Garbled or Fate.Incomplete => Garble(body, random),
            _ => body,
        });
        return response;
    }

    private static byte[] Garble(byte[] body, Random random) => random.Next(3) switch
    {
        0 => body[..(int)(body.Length * random.NextDouble())],
        1 => random.GetItems<byte>([0, 34, 91, 123, 200, 255], 64),
        _ => Encoding.UTF8.GetBytes(random.Pick("", "null", "{}", "[]", "<html><p>Sign in to the hotel's network")),
    };

    private static byte[] LoseAPart(byte[] body, Random random)
    {
        static IEnumerable<JsonNode> PartsOf(JsonNode whole) =>
            (whole is JsonObject members ? members.Select(member => member.Value) : whole as JsonArray ?? [])
            .OfType<JsonNode>().SelectMany(part => PartsOf(part).Prepend(part));

        var root = JsonNode.Parse(body)!;
        if (PartsOf(root).ToArray() is not { Length: > 0 } parts)
            return [];
        var part = random.Pick(parts);
        if (part.Parent is JsonArray list)
            list.Remove(part);
        else if (random.Next(2) == 0)
            part.Parent!.AsObject().Remove(part.GetPropertyName());
        else
            part.Parent![part.GetPropertyName()] = null;
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private void NoteRefusal(string path, HttpStatusCode status, byte[] body)
    {
        var code = LooseJson.ParseObject(body)?.GetValueOrDefault("code") as long? ?? 0;
        coverage.Count("refusals", $"{path["/api/".Length..]}#{code}");
        note($"the server refuses with {code}");
        if (status == HttpStatusCode.InternalServerError || NeverDeserved.Contains(code))
            ServerFault = $"The server answered {path} with status {(int)status}, code {code}.";
    }

    private async Task HoldAsync(DateTimeOffset due, CancellationToken cancellationToken)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_held)
            _held.Add((due, gate));
        using (cancellationToken.Register(() => Release(request => request.Gate == gate)))
            await gate.Task;
        cancellationToken.ThrowIfCancellationRequested();
    }

    private void Release(Predicate<(DateTimeOffset Due, TaskCompletionSource Gate)> isChosen)
    {
        lock (_held)
        {
            _held.FindAll(isChosen).ForEach(request => request.Gate.SetResult());
            _held.RemoveAll(isChosen);
        }
    }
}
