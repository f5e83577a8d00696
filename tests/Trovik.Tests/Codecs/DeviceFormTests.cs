/*
 * Passes new, sparse or null-filled device records through Codec and compares the exact text
 * written back, or null where the text is refused. Two further tests pin which numbered key
 * belongs to which member and how the switches are nested in a request. A Driver is made before
 * each test and disposed after it.
 */
namespace Trovik.Tests.Codecs;

/// <summary>What the stored records hold when a file is new, old or sparse.</summary>
public sealed class DeviceFormTests : IDisposable
{
    /// <summary>
    /// The keys stand in the order in which the record writes them, which is not numeric, because
    /// whole texts are compared.
    /// </summary>
    private const string FreshPlayer = """
        {"version":"","3":{"1":true,"2":true,"3":true,"4":true},"5":0,"7":false,"8":0,"9":0,"0":-1,"1":"","2":"","4":0,"6":0}
        """;

    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// A null for a key of UserData gives the same default as leaving it out. The two refused crc
    /// values lie just outside 0 to 4294967295, the range of an unsigned 32-bit number.
    /// </summary>
    [Theory]
    [InlineData("UserData", "{}", FreshPlayer)]
    [InlineData("UserData", """{"version":null,"3":null,"1":null,"2":null}""", FreshPlayer)]
    [InlineData("UserConfigurationData", """{"1":false}""", """{"1":false,"2":true,"3":true,"4":true}""")]
    [InlineData("UserAssetBundleData", """{"1":5,"2":null}""", """{"0":{},"1":5,"2":{}}""")]
    [InlineData("AssetBundleInfo", "{}", """{"name":null,"asset_hash":null,"crc":0,"dependency":null}""")]
    [InlineData("AssetBundleInfo", """{"crc":-1}""", null)]
    [InlineData("AssetBundleInfo", """{"crc":4294967296}""", null)]
    [InlineData("AssetBundleManifestInfo", "{}", """{"0":null}""")]
    [InlineData("MasterData", """{"x":1}""", """{"UpdatedAt":0}""")]
    public void AbsentKeysLeaveTheDefaultsAndBadValuesAreRefused(string record, string json, string? expected) =>
        Assert.Equal(expected, Codec.Rewrite(record, json));

    [Fact]
    public void TheNumberedKeysReachTheRightMembers()
    {
        // The expected numbers all differ, so two members with exchanged keys would be noticed.
        var user = Codec.Read<UserData>(Codec.Forms["UserData"]);

        Assert.NotNull(user);
        Assert.Equal((5, "s6", "s1", true), (user.ID, user.PassWord, user.SavedApplicationVersion, user.Reviewed));
        Assert.Equal((2, 3, 4), (user.LastInformationOpenedAt, user.TutorialProgress, user.SkillBonusCount));
        Assert.Equal((8, 9), (user.TotalWinCount, user.TotalBattleCount));
        // Each text turns off two switches. BGM is off in both, which ties it to key 1, and so SE
        // must be key 2 and Voice key 3.
        Assert.Equal(
            """{"1":false,"2":false,"3":true,"4":true}""",
            Codec.Write(new UserConfigurationData { EnableBGM = false, EnableSE = false }));
        Assert.Equal(
            """{"1":false,"2":true,"3":false,"4":true}""",
            Codec.Write(new UserConfigurationData { EnableBGM = false, EnableVoice = false }));
    }

    [Fact]
    public void TheSwitchesTravelAsATextWithinTheRequest()
    {
        // The switches are written first and then placed in a string member, so the second writing
        // escapes their quotes.
        var json = Codec.Write(new UserConfigurationData());

        Assert.Equal(
            """{"configuration":{"json":"{\"1\":true,\"2\":true,\"3\":true,\"4\":true}"}}""",
            Codec.Write(new ApiRequestSchema.ConfigurationApi { configuration = new() { json = json } }));
    }
}
