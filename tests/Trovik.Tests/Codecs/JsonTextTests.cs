/*
 * Pins the two JSON paths at the level of plain text: the typed one, reached through Codec and
 * Json, and LooseJson, which works with dictionaries and lists. The typed path reports bad text
 * with JsonFormatException, or with null from its Try form, while LooseJson.ParseObject gives
 * null. The tests cover string escapes, malformed texts, deep nesting, byte-level input and the
 * order of keys.
 */
using System.Text;
using CsCheck;
using Trovik.Resolvers;

namespace Trovik.Tests.Codecs;

public sealed class JsonTextTests
{
    [Fact]
    public void StringsEscapeSevenCharactersAndLeaveTheRestAsTheyAre() =>
        Assert.Equal("\"\\\"\\\\\\b\\f\\n\\r\\t/\u0001é石🥌\"", Codec.Write("\"\\\b\f\n\r\t/\u0001é石🥌"));

    /// <summary>
    /// The ranges end at U+D7FF, just below the surrogates, because half a surrogate pair has no
    /// UTF-8 form and could not come back.
    /// </summary>
    [Fact]
    public void WhateverAPlayerTypesIsReadBack() =>
        Gen.OneOf(Gen.Char['\0', '\u007f'], Gen.Char['\u0080', '\ud7ff']).Array.Select(typed => new string(typed))
            .Sample(text => Codec.Read<string>(Codec.Write(text)) == text);

    /// <summary>
    /// The surrogate pair must join into one character, and the escaped backslash before n must not
    /// become a line break. The spaces outside the quotes are skipped.
    /// </summary>
    [Fact]
    public void EveryStandardEscapeIsRead() =>
        Assert.Equal("/é🥌\\n", Codec.Read<string>("""  "\/\u00E9\ud83e\udd4c\\n"  """));

    /// <summary>
    /// 2147483648 is one more than an int holds. The last two cases put the fault below an unknown
    /// key, so a value that is skipped must still be well formed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("7")]
    [InlineData("{")]
    [InlineData("{} {}")]
    [InlineData("{id:1}")]
    [InlineData("""{"id" 1}""")]
    [InlineData("""{"id":1,}""")]
    [InlineData("""{,"id":1}""")]
    [InlineData("""{"id":1 "paid":2}""")]
    [InlineData("""{"id":null}""")]
    [InlineData("""{"id":"3"}""")]
    [InlineData("""{"id":true}""")]
    [InlineData("""{"id":1.5}""")]
    [InlineData("""{"id":-}""")]
    [InlineData("""{"id":2147483648}""")]
    [InlineData("""{"product_id":3}""")]
    [InlineData("""{"product_id":"\x"}""")]
    [InlineData("""{"product_id":"\u12"}""")]
    [InlineData("""{"product_id":"open\"}""")]
    [InlineData("""{"stone_ids":{}}""")]
    [InlineData("""{"stone_ids":[1,]}""")]
    [InlineData("""{"stone_ids":[null]}""")]
    [InlineData("""{"unknown":[1}}""")]
    [InlineData("""{"unknown":nul}""")]
    public void ATextOfTheWrongShapeDoesNotDecode(string json) =>
        Assert.Throws<JsonFormatException>(() => Codec.Read<CurrencyData>(json));

    [Fact]
    public void EndlessNestingIsRefusedBeforeTheStackRunsOut()
    {
        // The brackets sit below an unknown key, so it is the skipping of values that has to limit
        // its depth. A stack overflow would end the whole test process instead of failing an
        // assertion.
        var json = """{"unknown":""" + new string('[', 1_000_000);

        Assert.Throws<JsonFormatException>(() => Codec.Read<CurrencyData>(json));
        Assert.Null(LooseJson.ParseObject(Encoding.UTF8.GetBytes(json)));
    }

    [Fact]
    public void AByteOrderMarkIsPassedOverAndBrokenUTF8IsRefused()
    {
        // The number is the lowest int, whose positive counterpart does not fit in an int.
        Assert.Equal(int.MinValue, Json.Deserialize<int>([0xEF, 0xBB, 0xBF, .. "-2147483648"u8], GameResolvers.Chain));
        // 0xC3 opens a two-byte sequence, which a quote cannot complete.
        Assert.Null(Json.TryDeserialize<string>([(byte)'"', 0xC3, (byte)'"'], GameResolvers.Chain));
    }

    [Fact]
    public void ADictionaryKeepsItsOrderAndRefusesRepeatedKeysAndNulls()
    {
        Assert.Equal("""{"b\"":"1","a":""}""", Codec.Rewrite<Dictionary<string, string>>("""{ "b\u0022": "1", "a": "" }"""));
        Assert.Throws<JsonFormatException>(() => Codec.Read<Dictionary<string, string>>("""{"a":"1","a":"2"}"""));
        Assert.Throws<JsonFormatException>(() => Codec.Read<Dictionary<string, string>>("""{"a":null}"""));
    }

    [Fact]
    public void LooseBodiesAreCompactASCIIInDictionaryOrder()
    {
        var body = new Dictionary<string, object?>
        {
            ["name"] = "Zoë \"🥌\"\t~\u007f\u0001",
            ["products"] = new Dictionary<string, int> { ["b"] = -1, ["a"] = 2 },
            ["orders"] = new List<object?> { true, null, 1.5, new Dictionary<string, object>() },
        };

        Assert.Equal(
            """{"name":"Zo\u00eb \"\ud83e\udd4c\"\t~\u007f\u0001","products":{"b":-1,"a":2},"orders":[true,null,1.5,{}]}""",
            LooseJson.Serialize(body));
    }

    [Fact]
    public void LooseObjectsComeBackAsPlainValues()
    {
        var body = LooseJson.ParseObject("""{"code": 12, "parameter": {"n": [2.5, 1e2, "x", false, null]}}"""u8);

        Assert.NotNull(body);
        // A whole number comes back as long, but a fraction or an exponent gives a double, so 1e2
        // is 100.0.
        Assert.Equal(12L, body["code"]);
        var parameter = Assert.IsType<Dictionary<string, object?>>(body["parameter"]);
        Assert.Equal([2.5, 100.0, "x", false, null], Assert.IsType<List<object?>>(parameter["n"]));
        // Only a single object with nothing after it is accepted; other input gives null and no
        // exception.
        Assert.All(["", "null", "[]", "<html>", "{}x"],
            text => Assert.Null(LooseJson.ParseObject(Encoding.UTF8.GetBytes(text))));
    }
}
