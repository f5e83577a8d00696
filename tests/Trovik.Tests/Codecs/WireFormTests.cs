/*
 * Runs each sample in Codec.Forms, and many hand-written texts, through the codec of the named
 * record and compares the result byte for byte. A null result means the text was refused. The
 * samples are also reordered, stripped of single keys, cut short and overwritten, to show what a
 * reader tolerates and that damage leads to a refusal and not to some other exception. The last
 * tests cover values that are decoded twice and the default resolver.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Trovik.Tests.Codecs;

/// <summary>Every record against the form that the server speaks or the device has stored.</summary>
public sealed class WireFormTests : IDisposable
{
    /// <summary>
    /// Maps a record, named without "Network.", to the keys it cannot do without. The keys are
    /// separated by spaces and must stand in the order of the sample form, because the test joins
    /// its findings in that order. A record that is not listed is expected to need none.
    /// </summary>
    private static readonly Dictionary<string, string> MustBePresent = new()
    {
        ["ApiSchema.Definition+Asset"] = "values",
        ["ApiSchema.Definition+Datatable"] = "values",
        ["ApiSchema.Definition+Profile"] = "stone_ids deco_ids",
        ["ApiSchema.Definition+Migration"] = "code",
        ["ApiSchema.Definition+Exchange"] = "from to",
        ["ApiSchema.Definition+Coupon"] = "id",
        ["ApiSchema.Definition+LoginBonus"] = "items",
        ["ApiSchema.Definition+SpecialLoginBonus"] = "items",
        ["ApiSchema.Definition+Result"] = "stones",
        ["ApiSchema.Definition+Season"] = "tier_thresholds",
        ["ApiResponseSchema.RegisterApi"] = "password asset",
        ["ApiResponseSchema.LoginApi"] = "virtual_currency asset",
        ["ApiResponseSchema.DatatableApi"] = "datatable",
        ["ApiResponseSchema.HomeApi"] = "virtual_currency current_season",
        ["ApiResponseSchema.ReceiveLoginBonusApi"] = "virtual_currency login_bonus",
        ["ApiResponseSchema.GetChangeDeviceCodeApi"] = "migration",
        ["ApiResponseSchema.ChangeDeviceApi"] = "password configuration",
        ["ApiResponseSchema.PurchaseApi"] = "monthly_purchase_status",
        ["ApiResponseSchema.PurchaseAndroidApi"] = "virtual_currency purchase_tokens",
        ["ApiResponseSchema.ListCouponApi"] = "coupons",
        ["ApiResponseSchema.ReceiveCouponApi"] = "coupon_ids exchanges",
        ["ApiResponseSchema.ProfileNameApi"] = "profile",
        ["ApiResponseSchema.ShopBuyApi"] = "virtual_currency",
        ["ApiResponseSchema.FinishCurlingApi"] = "virtual_currency game_interval_reward_status",
        ["ApiResponseSchema.RankingApi"] = "current_top_profiles current_season previous_season",
        ["ApiResponseSchema.ReceiveGameRewardApi"] = "virtual_currency game_interval_reward_status",
        ["ApiResponseSchema.ReceiveDailyVideoRewardApi"] = "virtual_currency",
    };

    /// <summary>
    /// The version is set because the registration test expects it as application_version.
    /// </summary>
    private readonly Driver _driver = new(configure: host => host with { Version = "7" });

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Both the tidy and the untidy text must give the sample itself, so neither the order of keys,
    /// nor white space, nor an unknown key may show in what is written.
    /// </summary>
    [Fact]
    public void EveryRecordIsWrittenInItsExactFormHoweverItArrived() => Assert.All(Codec.Forms, form =>
    {
        // A null at the top level of a sample would throw here, so the samples have to give each
        // key a value.
        var reversed = JsonNode.Parse(form.Value)!.AsObject().Reverse()
            .Select(key => $"\"{key.Key}\" : {key.Value!.ToJsonString()}");
        // The unknown value holds a closing brace and an escaped quote inside strings. A reader
        // that skipped it by counting brackets would stop in the wrong place.
        var untidy = $$""" { "new": {"a": [1.5e3, {"}": "\""}], "b": null},{{string.Join(" ,\r\n\t", reversed)}} } """;

        Assert.Equal(form.Value, Codec.Rewrite(form.Key, form.Value));
        Assert.Equal(form.Value, Codec.Rewrite(form.Key, untidy));
    });

    /// <summary>
    /// Works in both directions: a listed key must cause a refusal when it is missing, and a key
    /// that is not listed must not. Forms with "Request" in their name are left out.
    /// </summary>
    [Fact]
    public void AnAnswerFailsToDecodeExactlyWhenItLacksAKeyThatMustBePresent() =>
        Assert.All(Codec.Forms.Where(form => !form.Key.Contains("Request")), form =>
        {
            var expected = MustBePresent.GetValueOrDefault(form.Key.Replace("Network.", ""), "");
            var keys = JsonNode.Parse(form.Value)!.AsObject();
            // Keeps objects, arrays and strings. A number or a boolean refuses null whether or not
            // its key is required, so nulling those would report keys that may well be absent.
            var references = keys.Where(key => key.Value is not JsonValue value || value.TryGetValue<string>(out _));

            // Removing a key and setting it to null must be refused for the same keys, so null
            // does not count as present.
            Assert.Equal(expected, Refused(keys, (record, key) => record.Remove(key)));
            Assert.Equal(expected, Refused(references, (record, key) => record[key] = null));

            // Spoils one key at a time in a fresh copy, so that a refusal can be blamed on that
            // key alone, and returns the refused keys in the order of the form.
            string Refused(IEnumerable<KeyValuePair<string, JsonNode?>> candidates, Action<JsonObject, string> spoil) =>
                string.Join(' ', candidates.Select(key => key.Key).Where(key =>
                {
                    var record = keys.DeepClone().AsObject();
                    spoil(record, key);
                    return Codec.Rewrite(form.Key, record.ToJsonString()) == null;
                }));
        });

    [Fact]
    public void OnlyTheTopListNeedsAStoneWithEveryEntry()
    {
        const string Ranking = "Network.ApiResponseSchema.RankingApi";
        var answer = JsonNode.Parse(Codec.Forms[Ranking])!;

        // This null stays in the answer for the second half. As it is shown to be harmless first,
        // the later refusal can only come from the entry in the top list.
        answer["current_profile"]!["decorated_stone"] = null;
        Assert.NotNull(Codec.Rewrite(Ranking, answer.ToJsonString()));
        answer["current_top_profiles"]![0]!["decorated_stone"] = null;
        Assert.Null(Codec.Rewrite(Ranking, answer.ToJsonString()));
    }

    /// <summary>
    /// The rewriters are looked up once for each form, since that takes reflection and the samples
    /// run by the thousand.
    /// </summary>
    [Fact]
    public void DamagedBytesEitherDecodeOrAreRefusedAndNeverRaiseAnotherError()
    {
        var forms = Codec.Forms.ToDictionary(form => form.Key, form => (Bytes: Encoding.UTF8.GetBytes(form.Value),
            Rewrite: Codec.RewriterOf(form.Key)));
        var anyRecord = Gen.OneOfConst([.. forms.Keys]);

        // A cut keeps between zero and all but one of the bytes, so at least the closing brace is
        // gone and each such text must be refused.
        anyRecord.SelectMany(record => Gen.Int[0, forms[record].Bytes.Length - 1].Select(cut => (record, cut)))
            .Sample((record, cut) => Assert.Null(forms[record].Rewrite(forms[record].Bytes[..cut])), iter: 3000, threads: 1);
        // Damaged bytes may still happen to decode, so the result is ignored and only an exception
        // fails the sample.
        anyRecord.SelectMany(record => Damage.Of(forms[record].Bytes).Select(bytes => (record, bytes)))
            .Sample((record, damaged) => forms[record].Rewrite(damaged), iter: 10000, threads: 1);
        // Overwrites one to three places with characters that JSON itself is made of, which keeps
        // the text close to valid and reaches deeper into the readers than random bytes would.
        // Three characters are drawn, but Zip stops at the shorter array. They are ASCII, so each
        // fits in one byte.
        anyRecord.SelectMany(record => Gen.Int[0, forms[record].Bytes.Length - 1].Array[1, 3]
                .Select(Gen.OneOfConst("{}[]\",:\\-.en0u".ToCharArray()).Array[3], (at, put) => (record, at, put)))
            .Sample((record, at, put) =>
            {
                // The copy is needed because the bytes of a form are shared by later samples.
                var bytes = forms[record].Bytes.ToArray();
                foreach (var (place, character) in at.Zip(put))
                    bytes[place] = (byte)character;
                forms[record].Rewrite(bytes);
            }, iter: 10000, threads: 1);
    }

    [Theory]
    [InlineData("CoatEffectData", """{"param1":150,"id":1,"id":2}""", """{"id":2,"param1":150}""")]
    [InlineData("CoatEffectData", """{"\u0069d":2,"ID":3}""", """{"id":0,"param1":0}""")]
    [InlineData("MogumoguData", """{"id":-3,"foods":[]}""",
        """{"id":-3,"target_character":0,"location_type":0,"weight":0,"animating_characters":null,"foods":[]}""")]
    [InlineData("Network.ApiSchema.Definition+DecoratedStone", """{"stone_id":3}""", """{"stone_id":3,"deco_id":null}""")]
    [InlineData("Network.ApiSchema.Definition+EventBanner", """{"link_url":null}""",
        """{"started_at":0,"finished_at":0,"banner_url":"","link_url":""}""")]
    [InlineData("Network.ApiSchema.Definition+Game", "{}", """{"room_id":null,"result_type_id":0,"result":null}""")]
    [InlineData("RemoteMasterData", """{"stone":[]}""", null)]
    [InlineData("ConstantData", """{"Key":"x"}""", null)]
    [InlineData("SerializerGenerator", """{"stone":[{"id":1},null]}""", null)]
    public void SparseAndOddRecordsAreWrittenBackWholeOrRefused(string record, string json, string? expected) =>
        Assert.Equal(expected, Codec.Rewrite(record, json));

    // Each pair was written out by hand, so that neither side is derived from the codecs.
    [Theory]
    [InlineData("StoneData", """{"id":3}""", """{"id":3,"price":0,"order":0,"buyable":0,"dependency":0,"skill_id":0"""
        + ""","stone_base_id":0,"chara_id":0,"weight":0,"friction":0,"started_at":0,"finished_at":0}""")]
    [InlineData("CurrencyData", """{"stone_ids":[],"product_id":"a\"b"}""", """{"id":0,"order":0"""
        + ""","product_id":"a\"b","stone_ids":[],"deco_ids":null,"buyable":0,"started_at":0,"finished_at":0,"paid":0"""
        + ""","free":0,"total":0,"yen":0}""")]
    [InlineData("MissionData", """{"count":"3"}""", null)]
    [InlineData("ConstantData", """{"id":1,"max_stone_shot":4}""", """{"Key":1,"id":1,"exchange_stone_rate":0"""
        + ""","exchange_deco_rate":0,"max_stone_angle":0,"min_arrow_length":0,"attacker_time":0,"max_stone_shot":4"""
        + ""","score_inner":0,"score_outer":0,"weight_normal_min":0,"weight_normal_max":0,"character_roulette_id":0"""
        + ""","coat_coin_amount":0,"house_effect_mass":0,"curling_interstitial_frequency":0,"max_name_length":0"""
        + ""","penetration_penalty_force":0,"penetration_penalty_time":0,"coat_swipe_coefficient":0"""
        + ""","coat_effect_bullet_weight":0,"coat_effect_bullet_speed":0,"force_information_interval":0"""
        + ""","first_match_tolerance":0,"second_match_tolerance":0,"play_count_for_review":null,"max_matching_msec":0"""
        + ""","cpu_score_inner_house":0,"cpu_score_outer_house":0,"cpu_score_virtual_house":0,"cpu_virtual_house_scale":0"""
        + ""","cpu_score_inside_inner_house":0,"cpu_simulation_delta_scale":0,"tutorial_cpu":0,"tutorial_player_stone":0"""
        + ""","tutorial_coat_effect":0,"swipe_move_distance_limit":0,"load_video_sec":0,"comeback_notification_hours":null"""
        + ""","max_stamina":0,"stamina_recover_sec":0,"stamina_increase_rate":0,"daily_rating_game_required_count":0"""
        + ""","daily_rating_game_reward_count":0,"daily_rating_game_reward_coin":0,"daily_private_game_required_count":0"""
        + ""","daily_private_game_reward_count":0,"daily_private_game_reward_coin":0,"skill_bonus_capacity":0}""")]
    [InlineData("MasterData", """{"UpdatedAt":12,"x":1}""", """{"UpdatedAt":12}""")]
    [InlineData("RemoteMasterData", "{}", """{"setting":null,"stone":null,"skill":null,"deco":null,"currency":null"""
        + ""","coat_effect":null,"coat_ad":null,"mogumogu":null,"mission":null,"cpu":null,"daily_video_reward":null"""
        + ""","text_ja":null}""")]
    [InlineData("Network.ApiResponseSchema.DatatableApi",
        """{"datatable":{"values":{"coat_effect":"[{\"id\":1,\"param1\":0},{\"id\":2,\"param1\":150}]"},"updated_at":3}}""",
        """{"datatable":{"values":{"setting":null,"stone":null,"skill":null,"deco":null,"currency":null"""
        + ""","coat_effect":"[{\"id\":1,\"param1\":0},{\"id\":2,\"param1\":150}]","coat_ad":null,"mogumogu":null"""
        + ""","mission":null,"cpu":null,"daily_video_reward":null,"text_ja":null},"updated_at":3}}""")]
    [InlineData("UserConfigurationData", "{}", """{"1":true,"2":true,"3":true,"4":true}""")]
    [InlineData("UserAssetBundleData", """{"1":5}""", """{"0":{},"1":5,"2":{}}""")]
    [InlineData("AssetBundleInfo", """{"crc":4294967295,"name":"decore_007"}""",
        """{"name":"decore_007","asset_hash":null,"crc":4294967295,"dependency":null}""")]
    [InlineData("Network.ApiSchema.Definition+DecoratedStone", """{"deco_id":12,"stone_id":3}""",
        """{"stone_id":3,"deco_id":12}""")]
    [InlineData("Network.ApiSchema.Definition+DecoratedStone", """{"stone_id":3,"deco_id":null}""",
        """{"stone_id":3,"deco_id":null}""")]
    [InlineData("Network.ApiRequestSchema.FinishCurlingApi",
        """{"room_id":"r","result":{"stones":[{"distance":500,"user_id":1234}],"obtained_virtual_currency_amount":40"""
        + ""","house_outer_radius":1500,"house_inner_radius":500},"completed_mission_ids":[]}""",
        """{"room_id":"r","result":{"obtained_virtual_currency_amount":40,"house_inner_radius":500,"house_outer_radius":1500"""
        + ""","stones":[{"user_id":1234,"distance":500}]},"completed_mission_ids":[]}""")]
    public void KnownTextsComeOutByteForByte(string record, string json, string? expected) =>
        Assert.Equal(expected, Codec.Rewrite(record, json));

    /// <summary>
    /// The key is still read as a number, which is why the text "x" in its place is refused in the
    /// cases above, but its value goes nowhere.
    /// </summary>
    [Fact]
    public void TheConstantsRowWritesItsIdAsItsKeyAndIgnoresTheKeyItReads()
    {
        // Key and id differ on purpose: 7 is read and dropped, and the row writes 1 for both.
        var row = Codec.Read<ConstantData>("""{"Key":7,"id":1,"max_stone_shot":4,"play_count_for_review":[10,30]}""");

        Assert.NotNull(row);
        Assert.Equal(4, row.max_stone_shot);
        Assert.Equal([10, 30], row.play_count_for_review);
        Assert.StartsWith("""{"Key":1,"id":1,"exchange_stone_rate":0,""", Codec.Write(row));
    }

    /// <summary>
    /// The outer record holds its tables as plain strings and does not look inside them, so a
    /// caller has to decode each one again with the type of its rows.
    /// </summary>
    [Fact]
    public void TablesAndTextsAreDecodedTwice()
    {
        // The first decoding turns \\\" into \", and the second turns that into a plain quote, so
        // the cheer ends up with quotes around it. The table that is not mentioned stays null.
        var tables = Codec.Read<RemoteMasterData>(
            """{"coat_effect":"[{\"id\":2,\"param1\":150}]","text_ja":"{\"cheer\":\"\\\"Hard!\\\"\"}"}""")!;

        Assert.Equal([new(id: 2, param1: 150)], Codec.Read<List<CoatEffectData>>(tables.coat_effect!));
        Assert.Equal("\"Hard!\"", Codec.Read<Dictionary<string, string>>(tables.text_ja!)!["cheer"]);
        Assert.Null(tables.stone);
    }

    /// <summary>
    /// The default resolver belongs to the whole process and can be set once. The first call would
    /// throw if anything in the same process had chosen a default earlier.
    /// </summary>
    [Fact]
    public void RegistrationDescribesTheDeviceThroughTheDefaultChainWhichIsChosenOnce()
    {
        Json.SetDefaultResolver(Resolvers.GameResolvers.Chain);

        // No resolver is passed here, so the text can only come through the default that was just
        // set.
        Assert.Equal(
            """
            {"device":{"model":"Test bench","os_version":"Test OS 1.0","application_version":"7","language":"English","token":""}}
            """,
            Json.ToText(new ApiRequestSchema.RegisterApi()));
        Assert.Throws<InvalidOperationException>(() => Json.SetDefaultResolver(BuiltinResolver.Instance));
    }
}
