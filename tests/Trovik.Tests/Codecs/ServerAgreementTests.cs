/*
 * Runs a game against a live test server and compares each answer, as loosely parsed, with what
 * its record writes back. Send runs a request to its end and returns the answer as text, Ask adds
 * the typed reading and the comparison, and AssertKept walks the two trees. The table test also
 * compares in the other direction, so the rows may neither lose nor add a key.
 */
using System.Text.Json.Nodes;

namespace Trovik.Tests.Codecs;

/// <summary>
/// The server writes its JSON with code of its own, and a key that one end spells differently would quietly read as 0.
/// So whatever it sends must come through the game's records with nothing lost.
/// </summary>
public sealed class ServerAgreementTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the server exists when the game asks
    /// for its address.
    /// </summary>
    private readonly TestServer _server = new();
    private readonly Game _game;

    public ServerAgreementTests() => _game = new Game(_server.Address);

    /// <summary>
    /// The game is closed first, while the server it talks to still exists.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Every_key_of_an_answer_reaches_its_record()
    {
        // Registration comes first because the login and the stone in the result below use the id
        // and password it returns.
        var account = Register();
        var login = new ApiRequestSchema.LoginApi { user_id = account.user_id, password = account.password, device = new() };
        // The same room id must go to the start and the finish request.
        var room = Guid.NewGuid().ToString();
        var finish = new ApiRequestSchema.FinishCurlingApi
        {
            room_id = room,
            result = new()
            {
                house_inner_radius = 500,
                house_outer_radius = 1500,
                stones = [new() { user_id = account.user_id, distance = 500 }],
            },
            completed_mission_ids = [],
        };

        Ask<ApiResponseSchema.LoginApi>(ApiRequest.Create(ApiType.Login, login));
        Ask<ApiResponseSchema.ProfileNameApi>(ApiRequest.Create(ApiType.ProfileName, new() { ["name"] = "Zoë \"石\"" }));
        Ask<ApiResponseSchema.HomeApi>(ApiRequest.Create(ApiType.Home));
        Ask<ApiResponseSchema.PurchaseApi>(ApiRequest.Create(ApiType.Purchase));
        Ask<ApiResponseSchema.ListCouponApi>(ApiRequest.Create(ApiType.ListCoupon));
        Ask<ApiResponseSchema.ReceiveDailyVideoRewardApi>(
            ApiRequest.Create(ApiType.ReceiveVideoReward, new ApiRequestSchema.ReceiveDailyVideoRewardApi { type_id = 2 }));
        // No record is read from this answer; Send only asserts that the request succeeded. The
        // request is disposed here because Ask, which otherwise does that, is not used.
        using (var start = ApiRequest.Create(ApiType.StartCurling, new ApiRequestSchema.StartCurlingApi { room_id = room }))
            Send(start);
        Ask<ApiResponseSchema.FinishCurlingApi>(ApiRequest.Create(ApiType.FinishCurling, finish));
        Ask<ApiResponseSchema.RankingApi>(ApiRequest.Create(ApiType.Ranking));
        Ask<ApiResponseSchema.GetChangeDeviceCodeApi>(ApiRequest.Create(ApiType.CreateChangeDeviceCode));
    }

    [Fact]
    public void Tables_have_exactly_the_keys_of_their_rows()
    {
        Register();
        var answer = Ask<ApiResponseSchema.DatatableApi>(ApiRequest.Create(ApiType.Datatable, new() { ["suffix"] = "ja" }));
        // Each table travels as JSON text within a string. Parsing those strings gives one object
        // from table name to rows, the shape that SerializerGenerator reads. A table that is null
        // in the answer makes the parsing throw.
        var sent = new JsonObject(JsonNode.Parse(Codec.Write(answer.datatable.values))!.AsObject()
            .Select(table => KeyValuePair.Create(table.Key, JsonNode.Parse((string)table.Value!))));

        var stored = JsonNode.Parse(Codec.Rewrite<SerializerGenerator>(sent.ToJsonString()))!;

        // The record writes Key by itself as a copy of its id. It has to go before the comparison,
        // or the second direction would report a key that the server did not send.
        Assert.True(stored["setting"]![0]!.AsObject().Remove("Key"));
        // The first direction finds what the records drop, the second what they write without
        // having been sent it.
        AssertKept(sent, stored);
        AssertKept(stored, sent);
    }

    /// <summary>
    /// Compares only what the first tree holds, so extra members in the second pass. Objects go by
    /// key, arrays by index and other values by equality. A null in the first tree matches an
    /// absent key, and an empty object or array has nothing to compare.
    /// </summary>
    private static void AssertKept(JsonNode? sent, JsonNode? kept)
    {
        if (sent is JsonObject members)
            Assert.All(members, member => AssertKept(member.Value, kept?[member.Key]));
        else if (sent is JsonArray elements)
            Assert.All(elements, (element, index) => AssertKept(element, kept?[index]));
        else
            Assert.True(JsonNode.DeepEquals(sent, kept), $"{sent?.GetPath()} was lost.");
    }

    private ApiResponseSchema.RegisterApi Register() =>
        Ask<ApiResponseSchema.RegisterApi>(ApiRequest.Create(ApiType.Register, new ApiRequestSchema.RegisterApi()));

    /// <summary>
    /// Takes over the request and disposes it. The record may write defaults for keys the server
    /// left out, since only the sent text is searched for losses. If the typed reading fails, the
    /// sent text is the message.
    /// </summary>
    private T Ask<T>(ApiRequest request) where T : class
    {
        using (request)
        {
            var sent = Send(request);
            Assert.True(request.TryRead(out T? answer), sent);
            AssertKept(JsonNode.Parse(sent), JsonNode.Parse(Codec.Write(answer)));
            return answer;
        }
    }

    /// <summary>
    /// Starts the request as a routine on the global canvas and waits through the game until it has
    /// ended. The body is parsed loosely and written again before the status is asserted, so that a
    /// failure can show it.
    /// </summary>
    private string Send(ApiRequest request)
    {
        var sending = Scope.Require<GlobalCanvas>().StartRoutine(request.Send());
        _game.WaitUntil(() => !sending.IsRunning());
        var body = LooseJson.Serialize(request.DeserializeResponseToDictionary());
        Assert.True(request.IsOk, $"{request.ApiType} was answered with {request.StatusCode} {body}");
        return body;
    }
}
