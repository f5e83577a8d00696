/*
 * Checks that the server turns away what it must not accept, with a status and an error code, and
 * stays up while doing so. One test walks a table of bad requests and compares the player's state
 * before and after, another damages sound bodies at random, and the rest cover signature, sign-in
 * and maintenance. Me is signed in throughout; clients made with NewDevice alone are not, and
 * stand for strangers.
 */
using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using CsCheck;

namespace Trovik.Server.Tests.Api;

public sealed class RefusalTests : ApiTestBed
{
    /// <summary>
    /// Each case gives a path, a body, and the expected status and code. String bodies let a case
    /// hold JSON that is malformed or of the wrong shape, which an object could not express.
    /// </summary>
    [Fact]
    public async Task BadRequestsAreRefusedWithATextAndChangeNothing()
    {
        // A match really started, so the faulty results for this room fail on their content with
        // 1303 and not with 1302 for a missing start.
        var room = await Me.Start();
        (string Path, object? Body, int Status, int Code)[] cases =
        [
            ("nowhere", null, 404, 1003),
            ("home", "{}", 404, 1003),
            ("register", "{}", 400, 1001),
            ("profile/name", "", 400, 1001),
            ("profile/name", "null", 400, 1001),
            ("profile/name", "[1]", 400, 1001),
            ("profile/name", """{"name":null}""", 400, 1001),
            ("profile/name", """{"name":"\ud800"}""", 400, 1001),
            ("profile/name", new { name = " " }, 400, 1104),
            ("profile/name", new { name = "two\nlines" }, 400, 1104),
            ("profile/name", new { name = "thirteen-long" }, 400, 1104),
            ("profile/name", new { name = new string('x', 200_000) }, 413, 1002),
            ("configuration", new { configuration = new { json = new string('x', 5000) } }, 400, 1001),
            ("profile/decorated_stone", new { stone_id = 2 }, 400, 1204),
            ("profile/decorated_stone", new { stone_id = 1, deco_id = 2 }, 400, 1204),
            ("shop/buy", """{"type_id":2,"extra_type_id":99999999999}""", 400, 1001),
            ("shop/buy", new { type_id = 1, extra_type_id = 1 }, 400, 1201),
            ("shop/buy", new { type_id = 3, extra_type_id = -1 }, 400, 1201),
            ("shop/buy", new { type_id = 2, extra_type_id = 10 }, 400, 1201),
            ("shop/buy", new { type_id = 2, extra_type_id = 1 }, 400, 1202),
            // Dearer than a new player's coins with the best of the first day's prizes.
            ("shop/buy", new { type_id = 2, extra_type_id = 6 }, 400, 1203),
            ("coupon/receive", """{"coupon_ids":[null,"' OR 1=1 --"]}""", 400, 1401),
            ("home/receive_login_bonus", new { year = 2030, month = 13, day = 0 }, 400, 1402),
            ("daily_video_reward/receive", new { type_id = 3 }, 400, 1001),
            ("game_interval_reward/receive", "{}", 400, 1404),
            ("purchase/android", """{"orders":[null]}""", 400, 1205),
            ("purchase/android", new { orders = new[] { ApiClient.Receipt(1, "t", key: "forged") } }, 400, 1205),
            ("purchase/android", new { orders = new[] { ApiClient.Receipt(1, "t", state: 1) } }, 400, 1205),
            ("purchase/android", new { orders = new[] { ApiClient.Receipt(99, "t") } }, 400, 1205),
            ("game/start", new { user_id = 0, room_id = "" }, 400, 1001),
            ("game/start", new { user_id = 77, room_id = "r" }, 400, 1301),
            ("game/start", new { user_id = Me.Id, room_id = "r" }, 400, 1301),
            ("game/finish", Me.Result("never started", [0], []), 400, 1302),
            ("game/finish", Me.Result(room, [0, 0, 0, 0, 0], []), 400, 1303),
            ("game/finish", Me.Result(room, [-1], []), 400, 1303),
            ("game/finish", Me.Result(room, [0], [0], opponent: 77), 400, 1303),
            ("game/finish", Me.Result(room, [0], [], courtCoins: 61), 400, 1303),
            ("game/finish", Me.Result(room, [0], [], courtCoins: -1), 400, 1303),
            ("game/finish", Me.Result(room, [0], [], missions: [99]), 400, 1303),
            ("game/finish", JsonSerializer.Serialize(Me.Result(room, [], [])).Replace("[]},", "[null]},"), 400, 1303),
            ("login", new { user_id = Me.Id, password = "guess", device = ApiClient.Device }, 401, 1102),
            ("login", new { user_id = -1, password = "", device = ApiClient.Device }, 401, 1102),
            ("migration/migrate", new { user_id = Me.Id, code = "" }, 400, 1103),
        ];
        var texts = $"{(await Me.Ok("datatable"))["datatable.values.text_ja"]}";
        // The first home of the day pays prizes, so it is opened once before the state to compare
        // with is taken.
        await Me.Ok("home");
        var before = (await Me.Ok("home")).Text;

        foreach (var (path, body, status, code) in cases)
        {
            // Path and body stand on both sides only so that a failure names the case.
            Assert.Equal((path, body, (status, code)), (path, body, (await Me.Send(path, body)).Refusal));
            // The game must have a text to show for each code that is expected here.
            Assert.Contains($"\"api_error_{code}\"", texts);
        }

        // The clock has not moved, so any difference would come from one of the refused requests.
        Assert.Equal(before, (await Me.Ok("home")).Text);
    }

    /// <summary>
    /// The two refusals differ: a request signed with another key gets 403 even for registering,
    /// while a well-signed one without a sign-in gets 401.
    /// </summary>
    [Fact]
    public async Task AWrongSignatureOrAMissingSignInIsRefusedAlsoAtTheRoomHub()
    {
        var stranger = NewDevice();
        var negotiate = new Uri(Address, "rooms/negotiate?negotiateVersion=1");

        Assert.Equal((403, 1004), (await NewDevice("another key").Send("register", new { device = ApiClient.Device })).Refusal);
        Assert.Equal((401, 1101), (await stranger.Send("datatable")).Refusal);
        // A made-up sign-in cookie must fare no better than none.
        stranger.Http.DefaultRequestHeaders.Add("Cookie", "trovik_sign_in=guess");
        Assert.Equal((401, 1101), (await stranger.Send("home")).Refusal);
        // The room hub is reached by its own address, so its refusal is checked apart from the
        // API's. Me gets through with the same request, which shows that the sign-in makes the
        // difference.
        Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.Http.PostAsync(negotiate, null)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Me.Http.PostAsync(negotiate, null)).StatusCode);
    }

    /// <summary>
    /// Takes a sound body, swaps one value for junk and sends it. Being refused or accepted are
    /// both fine; only a status of 500 or above fails.
    /// </summary>
    [Fact]
    public async Task NoDamagedBodyBreaksTheServer()
    {
        (string Path, object Body)[] sound =
        [
            ("register", new { device = ApiClient.Device }),
            ("login", new { user_id = 1, password = "p", device = ApiClient.Device }),
            ("configuration", new { configuration = new { json = "{}" } }),
            ("coupon/receive", new { coupon_ids = new[] { "a" } }),
            ("shop/buy", new { type_id = 2, extra_type_id = 2 }),
            ("purchase/android", new { orders = new[] { ApiClient.Receipt(1, "t") } }),
            ("game/start", new { user_id = 0, room_id = "r" }),
            ("game/finish", Me.Result("r", [1], [2], missions: [1])),
        ];
        // These are raw pieces of JSON, put in without quoting. The empty one leaves a hole, so
        // the body no longer parses.
        var junk = Gen.OneOfConst("null", "-2147483648", "2147483647", "1e99", "\"\"", "\"\\u0000\"", "[]", "[null]", "{}", "");
        // Opens the room that the game/finish body names, so that damaged results get past the
        // check for a start.
        await Me.Ok("game/start", new { user_id = 0, room_id = "r" });

        await Gen.Select(Gen.OneOfConst(sound), junk, Gen.Int[0, 99]).SampleAsync(async (request, value, place) =>
        {
            var text = JsonSerializer.Serialize(request.Body);
            // Finds a number, string, flat array or flat object that directly follows a colon or
            // an opening bracket. Member names follow a brace or comma and are therefore left
            // alone.
            var values = Regex.Matches(text, """(?<=[:\[])(\d+|"[^"]*"|\[[^\[\]]*\]|\{[^{}]*\})""");
            // The remainder fits any place to the values found: with two values, place 7 picks
            // index 1. For the shop body and the junk [null] this sends
            // {"type_id":2,"extra_type_id":[null]}.
            var target = values[place % values.Count];
            var answer = await Me.Send(request.Path, text.Remove(target.Index, target.Length).Insert(target.Index, value));
            Assert.True((int)answer.Status < 500);
        }, iter: 400, threads: 1);
    }

    /// <summary>
    /// The file in the data folder is the switch. It works while the server runs: writing it closes
    /// the API and deleting it opens the API again, with no restart between.
    /// </summary>
    [Fact]
    public async Task MaintenanceClosesTheApiAndTellsItsEnd()
    {
        var file = Path.Combine(DataFolder, "maintenance.txt");
        var url = new Uri(Address, "production/maintenance.txt");
        Assert.Equal(HttpStatusCode.NotFound, (await Me.Http.GetAsync(url)).StatusCode);

        File.WriteAllText(file, "1900000000\n");
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Me.Login()).Status);
        // The file stays readable while the API answers 503, and it is served exactly as written,
        // line end included.
        Assert.Equal("1900000000\n", await Me.Http.GetStringAsync(url));

        File.Delete(file);
        Assert.True((await Me.Login()).IsOk);
    }
}
