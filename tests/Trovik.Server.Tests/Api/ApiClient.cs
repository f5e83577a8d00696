using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Trovik.Server.Tests.Api;

/// <summary>One device talking to the API, written apart from the server's code so that the two check each other.</summary>
public sealed class ApiClient(Uri server, string signingKey = ServerOptions.DefaultSigningKey) : IDisposable
{
    public static readonly object Device = new { application_version = "1.0.0" };

    public Uri Server { get; set; } = server;
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    public int Id { get; private set; }
    public string Password { get; private set; } = "";

    /// <summary>Is told the path and the duration of every request.</summary>
    public Action<string, TimeSpan>? OnTimed { get; init; }

    public async Task<Answer> Register() => Remember(await Ok("register", new { device = Device }));

    public async Task<Answer> Migrate(int id, string code) =>
        Remember(await Send("migration/migrate", new { user_id = id, code }));

    public Task<Answer> Login() => Send("login", new { user_id = Id, password = Password, device = Device });

    /// <summary>A GET without a body, else a POST. A string is sent as it is.</summary>
    public async Task<Answer> Send(string path, object? body = null)
    {
        var text = body is null ? "" : body as string ?? JsonSerializer.Serialize(body);
        var method = body is null ? HttpMethod.Get : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, new Uri(Server, $"api/{path}"));
        request.Content = body is null ? null : new StringContent(text, Encoding.UTF8, "application/json");
        var signature = $"/{path.Split('?')[0]}{text}";
        for (var pass = 0; pass < 5; pass++)
            signature = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signature + signingKey)));

        request.Headers.Add("X-MORVASTEL", signature);
        var started = TimeProvider.System.GetTimestamp();
        using var response = await Http.SendAsync(request);
        OnTimed?.Invoke(path, TimeProvider.System.GetElapsedTime(started));
        return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers);
    }

    public async Task<Answer> Ok(string path, object? body = null)
    {
        var answer = await Send(path, body);
        return answer.IsOk ? answer : throw new HttpRequestException($"{path} answered {answer.Status}: {answer.Text}");
    }

    public async Task<int> Coins() => (await Ok("purchase")).Coins;

    /// <returns>The room id of a new match against the computer.</returns>
    public async Task<string> Start(bool isPrivate = false)
    {
        var room = Guid.NewGuid().ToString();
        await Ok(isPrivate ? "game/start_for_private_match" : "game/start", new { user_id = 0, room_id = room });
        return room;
    }

    /// <summary>A finish request for rings of 2000 and 4000.</summary>
    public object Result(
        string room, int[] mine, int[] theirs, int courtCoins = 0, int[]? missions = null, int opponent = 0) =>
        new
        {
            room_id = room,
            result = new
            {
                obtained_virtual_currency_amount = courtCoins,
                house_inner_radius = 2000,
                house_outer_radius = 4000,
                stones = mine.Select(distance => new { user_id = Id, distance })
                    .Concat(theirs.Select(distance => new { user_id = opponent, distance })),
            },
            completed_mission_ids = missions ?? [],
        };

    public async Task<Answer> Play(
        int[] mine, int[] theirs, int courtCoins = 0, int[]? missions = null, bool isPrivate = false) =>
        await Ok("game/finish", Result(await Start(isPrivate), mine, theirs, courtCoins, missions));

    public Task<Answer> Win() => Play([0], [9000]);

    public Task<Answer> Lose() => Play([], [0]);

    public static object Receipt(int pack, string token, int state = 0, string key = ServerOptions.DefaultReceiptKey)
    {
        var order = JsonSerializer.Serialize(
            new { productId = $"trovik.pack_{pack}", purchaseState = state, purchaseToken = token });
        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(order));
        return new { order, signature = Convert.ToBase64String(signature) };
    }

    public Task<Answer> Redeem(params object[] receipts) => Send(
        "purchase/android", new { products = new Dictionary<string, int> { ["trovik.pack_1"] = 99_999 }, orders = receipts });

    public void Dispose() => Http.Dispose();

    private Answer Remember(Answer answer)
    {
        if (answer.IsOk)
            (Id, Password) = (answer.Int("user_id"), $"{answer["password"]}");

        return answer;
    }
}
