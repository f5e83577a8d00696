/*
 * Checks how the server treats its content folder, from faulty tables to the files that players
 * download. The first two tests edit this test's own copy and restart, because an edit is judged
 * at the start; the other two read the shipped content as it is. Bundles and pages are followed
 * from what the server itself lists or links, so new content is covered without changing a test.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Net;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Trovik.Server.Tests.Api;

public sealed class ContentTests : ApiTestBed
{
    /// <summary>
    /// Each case lays one fault over a file that was sound. Giving the first stone id 2, for
    /// example, collides with the second row, and "prise" is a member that the table does not know.
    /// </summary>
    [Theory]
    [InlineData("tables/stone.jsonc", """[{"skill_id": 99}]""", "id 1: skill_id")]
    [InlineData("tables/stone.jsonc", """[{"id": 2}]""", "used once")]
    [InlineData("tables/deco.jsonc", """[{"prise": 5}]""", "prise")]
    [InlineData("tables/deco.jsonc", """[{"id": 77}]""", "decore_name")]
    [InlineData("tables/mission.jsonc", """[{"count": "3"}]""", "count")]
    [InlineData("tables/mission.jsonc", """[{"type": 1}]""", "type of 2 to 7")]
    [InlineData("tables/cpu.jsonc", """[{"stone_ids": null}]""", "stone_ids")]
    [InlineData("tables/setting.jsonc", """[{"stamina_recover_sec": 0}]""", "stamina_recover_sec")]
    [InlineData("rules.jsonc", """{"special_login_bonus": [{"type_id": 2, "extra_type_id": 99}]}""", "special_login_bonus")]
    public async Task FaultyContentStopsTheStartWithTheFileAndTheReason(string file, string values, string reason)
    {
        Edit(file, values);

        // The failed start leaves no server behind, so the clean-up afterwards has only the folder
        // to delete.
        var fault = await Assert.ThrowsAsync<InvalidDataException>(Restart);

        Assert.Contains(Path.GetFileName(file), fault.Message);
        Assert.Contains(reason, fault.Message);
        // The JSON parser appends "LineNumber" to its own messages; the reason shown must not
        // carry that tail.
        Assert.DoesNotContain("LineNumber", fault.Message);
    }

    /// <summary>
    /// The client reports the versions it holds, the content is edited, and only the header for the
    /// edited kind may turn true. Tables and texts share one flag.
    /// </summary>
    [Theory]
    [InlineData("nothing", "")]
    [InlineData("table", "Datatable")]
    [InlineData("text", "Datatable")]
    [InlineData("bundle", "Asset")]
    [InlineData("oldest version", "Application")]
    public async Task AnEditReachesThePlayersThroughItsUpdateHeader(string edited, string flagged)
    {
        // Takes the second part of the name of each header that says "true", so a name beginning
        // "X-Asset-" gives "Asset". Sorting makes the result independent of header order.
        async Task<string> Flags() => string.Join(' ', (await Me.Ok("home")).Headers
            .Where(header => header.Value.Single() == "true").Select(header => header.Key.Split('-')[1]).Order());
        // A client that reports no versions is told to update both.
        Assert.Equal("Asset Datatable", await Flags());
        var headers = Me.Http.DefaultRequestHeaders;
        // From here on the client repeats the times that the server gave it, so nothing is flagged
        // until something changes.
        headers.Add("X-Asset-Updated-At", (await Me.Login()).Json("asset.updated_at"));
        headers.Add("X-Datatable-Updated-At", (await Me.Ok("datatable?suffix=ja")).Json("datatable.updated_at"));
        var picture = ContentPath("bundles/coat_ad_1/coat_ad_1.svg");
        // Changes the file's time but not its bytes. In the "nothing" case this is the only
        // difference at the restart, and it must not count as an edit.
        File.SetLastWriteTime(picture, new DateTime(2001, 2, 3));

        Action edit = edited switch
        {
            "table" => () => Edit("tables/deco.jsonc", """[{"price": 1}]"""),
            "text" => () => Edit("../game/Data/text_ja.json", """{"stone_name_1": "Rocky"}"""),
            "bundle" => () => File.AppendAllText(picture, "\n"),
            "oldest version" => () => Edit("rules.jsonc", """{"min_application_version": "1.0.1"}"""),
            _ => () => { }
        };
        edit();
        await Restart();

        Assert.Equal(flagged, await Flags());
    }

    /// <summary>
    /// Walks the path of a download: the login lists manifests, a manifest names its bundle and
    /// hash, and these two form the name of the zip.
    /// </summary>
    [Fact]
    public async Task EveryListedBundleDownloadsWithItsChecksumAndItsFiles()
    {
        var root = new Uri(Address, "asset/production/android/");
        var manifests = (await Me.Login())["asset.values"]!.AsArray();
        // One manifest for each bundle folder, so a bundle that is left out is noticed here and
        // not skipped by the loop.
        Assert.Equal(Directory.GetDirectories(ContentPath("bundles")).Length, manifests.Count);

        foreach (var manifest in manifests)
        {
            var description = JsonNode.Parse(await Me.Http.GetStringAsync(new Uri(root, $"{manifest}")))!;
            var name = $"{description["name"]}-{description["asset_hash"]}";
            var bytes = await Me.Http.GetByteArrayAsync(new Uri(root, name));
            using var zip = new ZipArchive(new MemoryStream(bytes));

            // The bundle's own name has no hyphen, so the first hyphen separates it from the 32
            // hex digits of the hash.
            Assert.Matches("^[^-]+-[0-9a-f]{32}$", name);
            Assert.StartsWith($"{name}-", $"{manifest}");
            // The checksum covers the zip as sent, not the files inside it.
            Assert.Equal((uint)description["crc"]!, Crc32.HashToUInt32(bytes));
            // Compared as sets, because the order of entries in the zip does not matter.
            Assert.Equal(
                Directory.GetFiles(ContentPath($"bundles/{description["name"]}")).Select(Path.GetFileName).ToHashSet(),
                zip.Entries.Select(entry => (string?)entry.FullName).ToHashSet());
        }
    }

    [Fact]
    public async Task EveryPageThatTheGameOpensIsServedWithItsLinksAndNothingElseIs()
    {
        string[] pages =
        [
            "index.html", "support/index.html", "migration/index.html", "info/ranking_total.html",
            "sikinkessaihou.html", "tokuteisyoutorihiki.html", "privacy_policy.html",
        ];
        var home = await Me.Ok("home");
        var urls = pages.Select(page => new Uri(Address, $"production/ja/{page}?user_id=1"));

        foreach (var url in urls.Append(new Uri($"{home["event_banner.link_url"]}")))
        {
            // Links are resolved against their page, as a browser does. A missing target fails the
            // test because GetByteArrayAsync throws on an error status.
            foreach (Match link in Regex.Matches(await Me.Http.GetStringAsync(url), "(?:href|src)=\"([^\"]+)\""))
                Assert.NotEmpty(await Me.Http.GetByteArrayAsync(new Uri(url, link.Groups[1].Value)));
        }

        // A PNG file carries these letters in its second to fourth bytes, after one byte that is
        // not text.
        Assert.Equal("PNG"u8.ToArray(), (await Me.Http.GetByteArrayAsync($"{home["event_banner.banner_url"]}"))[1..4]);
        // The escaped slash stops the client from folding the ".." away, so the server receives
        // the path as written.
        var outside = new Uri(Address, "production/..%2Fbundles/coat_ad_1/coat_ad_1.svg");
        Assert.Equal(HttpStatusCode.NotFound, (await Me.Http.GetAsync(outside)).StatusCode);
    }
}
