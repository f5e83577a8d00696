/*
 * Runs the game's client code against a real server started for each test, and checks that both
 * ends agree on JSON keys, table columns and artwork names. The constructor starts the server on a
 * fake clock and points the rig at its address. Contract requests pass through Read, which sends
 * one, decodes the answer with the client's class and lets AssertKeeps look for keys lost on the
 * way. The first test walks through an account's life in order, since later steps build on the
 * user state that earlier ones left. The last test feeds the client damaged copies of genuine
 * answers.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using CsCheck;
using Requests = Trovik.Network.ApiRequestSchema;
using Responses = Trovik.Network.ApiResponseSchema;

namespace Trovik.Tests.Data;

/// <summary>
/// The game's own client against the real server. The two ends share no code, and a key that one of them spells differently
/// would quietly read as 0.
/// </summary>
public sealed class ServerContractTests : IDisposable
{
    /// <summary>
    /// The server takes its time from here, so a test reaches another day with Advance instead of
    /// waiting.
    /// </summary>
    private readonly Microsoft.Extensions.Time.Testing.FakeTimeProvider _clock = new(new(2030, 5, 10, 12, 0, 0, default));
    private readonly TestServer _server;
    private readonly DataRig _rig;
    /// <summary>
    /// Collects the types whose answers passed Read. Datatable is entered beforehand because the
    /// test of the tables reads that answer, and the closing comparison of the first test would
    /// otherwise list it.
    /// </summary>
    private readonly HashSet<ApiType> _answered = [ApiType.Datatable];

    public ServerContractTests()
    {
        _server = new TestServer(options => options with { Time = _clock });
        _rig = new DataRig(_server.Address);
    }

    private static UserData User => UserData.Instance;

    public void Dispose()
    {
        // The client goes first, while the server it talks to is still up.
        _rig.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void EveryAnswerDecodesAndHoldsNoKeyThatTheGameWouldSkip()
    {
        // This answer is only checked and then dropped. The rig registers for itself before the
        // login request is built from User.
        Read<Responses.RegisterApi>(ApiRequest.Create(ApiType.Register, new Requests.RegisterApi()));
        _rig.Register();
        Read<Responses.LoginApi>(ApiRequest.Create(ApiType.Login, new Requests.LoginApi(User)));
        VisitHome();
        Assert.False(UserData.ShouldUpdateApplication || UserData.ShouldUpdateDatatable || UserData.ShouldUpdateAsset);
        GoShopping();
        PlayMatch(ApiType.StartCurling, ApiType.ReceiveGameReward);
        PlayMatch(ApiType.StartPrivateCurling, ApiType.ReceivePrivateGameReward);
        // Single also fails if anyone besides this user, who has just played two matches, is
        // ranked.
        Assert.Equal(
            User.ID, Read<Responses.RankingApi>(ApiRequest.Create(ApiType.Ranking)).current_top_profiles.Single().user_id);
        // The clock goes from 10 May to 9 June, into another month, and the answer must then carry
        // a previous profile.
        _clock.Advance(TimeSpan.FromDays(30));
        Assert.NotNull(Read<Responses.RankingApi>(ApiRequest.Create(ApiType.Ranking)).previous_profile);
        ChangeDevice();

        // A type added to the enum fails here until some step reads its answer or it joins this
        // list. The comparison is ordered, so the list follows the enum's values.
        Assert.Equal([ApiType.ListVirtualCurrency, ApiType.PurchaseIOS, ApiType.ProfileBirthday],
            Enum.GetValues<ApiType>().Except(_answered));
    }

    [Fact]
    public void TheTablesHaveExactlyTheColumnsThatTheGameReads()
    {
        _rig.Register();
        var sent = Read<Responses.DatatableApi>(ApiRequest.Create(ApiType.Datatable, new() { ["suffix"] = "ja" }))
            .datatable.values;
        // Each table arrives as a string that itself holds JSON. Parsing these strings gives one
        // tree of tables, rows and columns that can be compared key by key.
        var tables = new JsonObject(JsonNode.Parse(Json.ToText(sent))!.AsObject()
            .Select(table => KeyValuePair.Create(table.Key, JsonNode.Parse((string)table.Value!))));

        // Decoding into the game's own row classes and writing them out again leaves just the
        // columns that those classes know.
        var stored = JsonNode.Parse(Json.ToText(DataRig.Decode<SerializerGenerator>(tables.ToJsonString())))!;

        // The game's side writes a Key for the first setting row that the server does not send. It
        // has to go before the second comparison, which would report it as unknown.
        Assert.True(stored["setting"]![0]!.AsObject().Remove("Key"));
        // AssertKeeps looks in one direction only, so it takes both calls to prove the columns
        // equal: the first finds columns the game would skip, the second those the server leaves
        // out.
        AssertKeeps(tables, stored, "tables");
        AssertKeeps(stored, tables, "rows");
    }

    [Fact]
    public void AllArtworkThatTheTablesNameLoadsOnceTheBundlesAreDown()
    {
        _rig.Register();
        // The artwork is loaded from the downloaded bundles, so the download must have ended well
        // before any row is tried.
        Assert.Equal("completed", _rig.Download()[^1]);

        var master = MasterData.Instance;
        Assert.False(UserAssetBundleData.Instance.NeedDownloadAssetBundle());
        Assert.All(master.Stone.Array, row => Assert.NotNull(FileUtil.LoadStoneBaseSprite(row)));
        Assert.All(master.Stone.Array, row => Assert.NotNull(FileUtil.LoadFaceSprite(row)));
        Assert.All(master.Deco.Array, row => Assert.NotNull(FileUtil.LoadDecoSprite(row)));
        Assert.All(master.Deco.Array, row => Assert.NotNull(FileUtil.LoadDecoOffset(row)));
        Assert.All(master.CoatEffect.Array, row => Assert.NotNull(FileUtil.LoadCoatEffectSprite(row.id)));
        Assert.All(master.CoatAd.Array.Select(row => AssetBundleName.GetCoatAd(row.ad_id)),
            name => Assert.NotNull(FileUtil.LoadAssetFromAssetBundle<Sprite>(name, name)));
    }

    [Fact]
    public void DamagedAnswersAreRefusedOrAppliedAndNeverRaiseAnError()
    {
        _rig.Register();
        Fuzz<Responses.HomeApi>(() => ApiRequest.Create(ApiType.Home), home =>
        {
            User.UpdateFromServerResponse(home);
            User.UpdateVideoRewardStatus(home.daily_video_reward_statuses);
            // The results do not matter. The values are computed so that an accepted but odd
            // answer raises its error here rather than later in the game.
            _ = (User.CalcCurrentRank(), User.Stone.CurrentStoneId, User.Stamina.CalcRemainNextRecoverSeconds(home.now));
        });
        Fuzz<Responses.DatatableApi>(() => ApiRequest.Create(ApiType.Datatable), tables =>
        {
            _rig.UpdateTables(tables);
            Assert.NotNull(MasterData.Instance.Constant);
        });
        UserAssetBundleData.Delete();
        Fuzz<Responses.LoginApi>(() => ApiRequest.Create(ApiType.Login, new Requests.LoginApi(User)), login =>
        {
            UserAssetBundleData.Instance.UpdateManifestFromApiResponse(login.asset);
            UserAssetBundleData.Instance.NeedDownloadAssetBundle();
        });

        // Takes one genuine answer, then sends 120 damaged variants of it through the client. An
        // answer that TryRead turns down is fine, but one that it accepts must survive apply
        // without an exception.
        void Fuzz<T>(Func<ApiRequest> create, Action<T> apply) where T : class
        {
            // An interceptor left by the previous round would answer in the server's place, and
            // the genuine answer would be a damaged one.
            Interceptor.Remove();
            var whole = Json.Serialize(_rig.Read<T>(create()));
            var applied = 0;
            // One thread, because the interceptor, the user data and the counter are shared by all
            // iterations.
            Damage.Of(whole).Sample(damaged =>
            {
                Interceptor.Install(_ => Interceptor.Reply(damaged));
                using var request = _rig.Send(create());
                if (request.TryRead(out T? response))
                {
                    apply(response);
                    applied++;
                }
            }, iter: 120, threads: 1);

            // Both outcomes must occur at least once in the 120. With 0 applied the apply step was
            // never tried, and with 120 nothing was ever refused.
            Assert.InRange(applied, 1, 119);
        }
    }

    /// <summary>
    /// Walks down the first tree and demands that the second holds the same keys and values. Extra
    /// keys in the second pass unnoticed: {"a":1} against {"a":1,"b":0} succeeds, while the reverse
    /// fails at b.
    /// </summary>
    private static void AssertKeeps(JsonNode? sent, JsonNode? kept, string path)
    {
        if (sent is JsonObject members)
        {
            foreach (var (key, value) in members)
            {
                // Checked apart from the value, because indexing a missing key gives null, which
                // would pass for a key that was sent as null.
                Assert.True(kept!.AsObject().ContainsKey(key), $"Only one end knows {path}.{key}.");
                AssertKeeps(value, kept[key], $"{path}.{key}");
            }
        }
        else if (sent is JsonArray items)
        {
            // A shorter second array fails by its index; a longer one is noticed only when the
            // arguments are swapped. Rows share their table's path in messages.
            for (var i = 0; i < items.Count; i++)
                AssertKeeps(items[i], kept![i], path);
        }
        else
        {
            Assert.True(JsonNode.DeepEquals(sent, kept), $"The value of {path} was lost.");
        }
    }

    private void VisitHome()
    {
        var home = Read<Responses.HomeApi>(ApiRequest.Create(ApiType.Home));
        User.UpdateFromServerResponse(home);
        Assert.Equal(1, User.Stone.CurrentStoneId);
        Assert.True(User.Coin.Value > 0 && User.Stamina.IsFullRecovered(home.now));

        using var banner = HttpCall.Get(home.event_banner!.banner_url);
        banner.Send();
        // The call completes while the rig keeps running its frames, so blocking here without them
        // could wait forever.
        _rig.WaitUntil(() => banner.IsDone);
        Assert.NotNull(FileUtil.LoadCachedBanner(banner.Data));

        var bonus = home.login_bonus!;
        Read<Responses.ReceiveLoginBonusApi>(
            ApiRequest.Create(
                ApiType.ReceiveLoginBonus, new() { ["year"] = bonus.year, ["month"] = bonus.month, ["day"] = bonus.day }));
        // Quotes, an accent, an ideograph and an emoji outside the 16-bit range must all come back
        // unchanged through both ends' escaping.
        var renamed = Read<Responses.ProfileNameApi>(ApiRequest.Create(ApiType.ProfileName,
                new() { ["name"] = "Zoë \"氷\" 🥌" }));
        Assert.Equal("Zoë \"氷\" 🥌", renamed.profile.name);

        var coupons = Read<Responses.ListCouponApi>(ApiRequest.Create(ApiType.ListCoupon)).coupons;
        // All listed coupons are claimed in one request, and Single demands that they yield
        // exactly one exchange.
        var received = Read<Responses.ReceiveCouponApi>(ApiRequest.Create(
            ApiType.ReceiveCoupon, new Requests.ReceiveCouponApi { coupon_ids = [.. coupons.Select(coupon => coupon.id)] }));
        Assert.Matches(@"Pebble.*Coins.*\d", LocalizeUtil.GetExchangeMessage(received.exchanges.Single()));
    }

    private void GoShopping()
    {
        Read<Responses.PurchaseApi>(ApiRequest.Create(ApiType.Purchase));
        var pack = MasterData.Instance.Currency.First;
        // The signature covers the exact bytes of this text. It is therefore sent as a string and
        // not as nested JSON, which could be written out differently and no longer match.
        var order = $$"""{"productId":"{{pack.product_id}}","purchaseState":0,"purchaseToken":"t1"}""";
        var key = DataRig.Utf8(new GameSettings().ReceiptKey);
        var signature = Convert.ToBase64String(HMACSHA256.HashData(key, DataRig.Utf8(order)));
        Read<Responses.PurchaseAndroidApi>(ApiRequest.Create(ApiType.PurchaseAndroid, new()
        {
            ["products"] = new Dictionary<string, object?> { [pack.product_id!] = pack.paid },
            ["orders"] = new List<object?> { new Dictionary<string, object?> { ["order"] = order, ["signature"] = signature } },
        }));
        Read<Responses.ShopBuyApi>(
            ApiRequest.Create(ApiType.ShopBuy, new Requests.ShopBuyApi { type_id = 3, extra_type_id = 2 }));
        User.UpdateProfile(Read<Responses.ProfileUpdateDecoApi>(
            ApiRequest.Create(ApiType.ProfileDeco, new Requests.ProfileUpdateDecoApi { stone_id = 1, deco_id = 2 })).profile);
        Assert.Equal(2, User.Stone.CurrentDecoId);

        // Taken before the reward, so that the check below holds whatever the daily limit is.
        var videosLeft = User.CalcRemainWatchVideoCount(VideoRewardType.Shop);
        User.UpdateVideoRewardStatus(Read<Responses.ReceiveDailyVideoRewardApi>(ApiRequest.Create(
            ApiType.ReceiveVideoReward, new Requests.ReceiveDailyVideoRewardApi { type_id = 2 })).daily_video_reward_statuses);
        Assert.Equal(videosLeft - 1, User.CalcRemainWatchVideoCount(VideoRewardType.Shop));
    }

    /// <summary>
    /// Plays one whole match in the mode given by the two types. The room takes its name from the
    /// start type, so start and finish name the same room while the two modes use different ones.
    /// </summary>
    private void PlayMatch(ApiType start, ApiType reward)
    {
        _clock.Advance(TimeSpan.FromHours(1));
        Read<Dictionary<string, string>>(ApiRequest.Create(start, new Requests.StartCurlingApi { room_id = $"{start}" }));
        var finish = Read<Responses.FinishCurlingApi>(ApiRequest.Create(ApiType.FinishCurling, new Requests.FinishCurlingApi
        {
            room_id = $"{start}",
            result = new() { house_inner_radius = 1000, house_outer_radius = 3000, stones = [new() { user_id = User.ID }] },
            completed_mission_ids = [1],
        }));
        Assert.Equal(1, finish.result_type_id);
        Read<Responses.ReceiveGameRewardApi>(ApiRequest.Create(reward));
    }

    private void ChangeDevice()
    {
        // Nothing here applies these switches to User directly. When they match after Migrate,
        // they were stored by the server and came back with the migration answer.
        var switches = new UserConfigurationData { EnableVoice = false }.Encode();
        Read<Responses.ConfigurationApi>(
            ApiRequest.Create(
                ApiType.Configuration, new Requests.ConfigurationApi { configuration = new() { json = switches } }));
        var code = Read<Responses.GetChangeDeviceCodeApi>(ApiRequest.Create(ApiType.CreateChangeDeviceCode)).migration.code;
        User.Migrate(Read<Responses.ChangeDeviceApi>(
            ApiRequest.Create(ApiType.ChangeDevice, new Requests.MigrationApi { user_id = User.ID, code = code })));
        Assert.Equal(switches, User.Configuration.Encode());
        // Built from User after the migration, so this shows that the server accepts the moved
        // account.
        Read<Responses.LoginApi>(ApiRequest.Create(ApiType.Login, new Requests.LoginApi(User)));
    }

    /// <summary>
    /// Sends the request and returns the typed answer, after proving that each key in the raw
    /// answer survives a round trip through T. Keys that T has but the server omits are not
    /// reported.
    /// </summary>
    private T Read<T>(ApiRequest request) where T : class
    {
        using var sent = _rig.Send(request);
        // Made before the typed reading, so that the failure message can show what the server
        // really said.
        var body = LooseJson.Serialize(sent.DeserializeResponseToDictionary());
        Assert.True(sent.TryRead(out T? response), $"{sent.ApiType}: {sent.StatusCode} {body}");
        AssertKeeps(JsonNode.Parse(body), JsonNode.Parse(Json.ToText(response)), $"{sent.ApiType}");
        _answered.Add(sent.ApiType);
        return response;
    }
}
