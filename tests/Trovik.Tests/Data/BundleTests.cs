/*
 * Tests the bundle record, the download, the cache of loaded bundles and the banner files. Offer
 * puts a zip and its description into _served and enters the bundle in the record; the interceptor
 * installed by the constructor answers from that table, and the rig's download fetches what the
 * record lacks. Record and Cache are shared instances, and some tests drop the record in order to
 * read it back from disk. Hostile names and damaged bytes go through the same path as good ones.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.IO.Hashing;
using CsCheck;

namespace Trovik.Tests.Data;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// Twice as wide as high, which the test of the preferred size relies on.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"/>""";
    private const string Hash = "0123456789abcdef0123456789abcdef";

    private readonly DataRig _rig = new DataRig().WithPopups();
    /// <summary>
    /// Maps the part of the address after "android/" to a function, so that each request gets a new
    /// response and a test can swap one answer between two downloads.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<HttpResponseMessage>> _served = [];

    /// <summary>
    /// The address is taken as it was written, because normalizing it would remove the dots of a
    /// name such as ../../up. What was not offered is answered with 404.
    /// </summary>
    public BundleTests() => Interceptor.Install(request =>
        _served.GetValueOrDefault(request.RequestUri!.OriginalString.Split("android/")[1])?.Invoke()
        ?? Interceptor.Reply("", 404));

    /// <summary>
    /// Looks the instance up on each use, since a test may have removed the former one.
    /// </summary>
    private static UserAssetBundleData Record => UserAssetBundleData.Instance;

    private static AssetBundleCache Cache => AssetBundleCache.Instance;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheListIsMergedByBundleNameAndVersion0NeverReplacesAVersion()
    {
        static bool Merge(int version, params string[] files) =>
            Record.UpdateManifestFromApiResponse(new() { updated_at = version, values = [.. files] });

        // The result tells whether something changed: the same version again gives false. Version
        // 0 still merges its files but leaves 5 in place.
        Assert.True(Merge(5));
        Assert.False(Merge(5));
        Assert.True(Merge(0, "a-1-x", "b-2", "c", "a-3-y-z"));
        Record.Save();
        // Removing the instance forces the next access to read the saved file.
        Scope.Remove<UserAssetBundleData>();

        Assert.Equal(5, Record.UpdatedAt);
        // An entry is split at its dashes. "a-3-y-z" gives name a and hash 3 and replaces "a-1-x";
        // "b-2" yields a name without a hash, and "c" yields neither.
        Assert.Equal(
            ["a=3", "b=", "="], Record.NewManifests.Values.Select(entry => $"{entry.AssetBundleName}={entry.AssetHash}"));
        UserAssetBundleData.Delete();
        Assert.Equal((0, 0), (Record.UpdatedAt, Record.NewManifests.Count));
    }

    /// <summary>
    /// Null content means a 404, which is a bad description for the manifest and a refusal for the
    /// bundle. Other bytes do not match the checksum in the description, and a hash that is a path
    /// is turned down.
    /// </summary>
    [Theory]
    [InlineData("b-manifest", null, "bad description")]
    [InlineData("b-manifest", "<html>", "bad description")]
    [InlineData("b-manifest", "null", "bad description")]
    [InlineData("b-manifest", """{"name":"b","asset_hash":"../../x"}""", "bad description")]
    [InlineData("b", "other bytes", "bad description")]
    [InlineData("b", null, "refused")]
    public void AFailureEndsInACallbackAndTheNextRunFetchesOnlyTheRest(string file, string? content, string outcome)
    {
        Offer("a");
        Offer("b");
        // Turns "b-manifest" into the served address, with the hash between name and suffix.
        var address = file.Replace("b", $"b-{Hash}");
        var good = _served[address];
        _served[address] = () => Interceptor.Reply(content ?? "", content == null ? 404 : 200);

        Assert.Equal(outcome, _rig.Download()[^1]);
        // Reading the record back from disk shows that bundle a was saved although b failed.
        Scope.Remove<UserAssetBundleData>();
        Assert.Equal(["a"], Record.DownloadedAssets.Keys);

        _served[address] = good;
        // One bundle is left to fetch, so the count runs to 1 and not to 2. Distinct drops
        // progress reports that repeat.
        Assert.Equal(["0/1 0", "0/1 1", "completed"], _rig.Download().Distinct());
    }

    [Theory]
    [InlineData("Ok")]
    [InlineData("Cancel")]
    public void ABrokenTransferAsksWhetherToTryAgain(string button)
    {
        Offer("a");
        var good = _served[$"a-{Hash}"];
        // An exception stands for a broken connection, which opens a question instead of ending
        // the download as a 404 does.
        _served[$"a-{Hash}"] = () => throw new IOException();
        var (_, reports) = _rig.StartDownload();
        _rig.WaitFor("CommonPopup");
        // The good answer is back before the button is pressed, so a retry can succeed.
        _served[$"a-{Hash}"] = good;

        _rig.Tap(button);
        _rig.Wait(3);

        Assert.Equal(button == "Ok", reports.Contains("completed"));
        Assert.Equal(button == "Cancel", GlobalCanvas.IsCurrentScene(SceneName.Title));
    }

    [Fact]
    public void ANewVersionReplacesTheOldAndACleanedCacheIsFilledAgain()
    {
        Offer("a");
        _rig.Download();
        // The same name with another hash is a new version. The single file left after the
        // download shows that the old one was deleted.
        Offer("a", hash: new string('f', 32));
        Assert.True(Record.NeedDownloadAssetBundle());
        _rig.Download();
        Assert.Single(FilesOutsideTheRecord());

        // The record still lists the bundle, but its file is gone, so the next download has to
        // notice that and fetch it again.
        BundleStore.Clear();
        Assert.Null(FileUtil.LoadAssetFromAssetBundle<Sprite>("a", "a"));
        _rig.Download();
        Assert.NotNull(FileUtil.LoadAssetFromAssetBundle<Sprite>("a", "a"));
    }

    [Fact]
    public void NoNameFromAServerChoosesAPath()
    {
        // Both the bundle name and the name inside the zip try to climb out of the folder. The
        // sprite is found by its bare file name, and the one file written stays in the cache
        // folder.
        Offer("../../up", Zip(("../../../hat.svg", DataRig.Utf8(Svg))));
        Assert.Equal("completed", _rig.Download()[^1]);
        Assert.NotNull(FileUtil.LoadAssetFromAssetBundle<Sprite>("hat", "../../up"));
        Assert.StartsWith(Application.TemporaryCachePath, Assert.Single(FilesOutsideTheRecord()));

        // The last two parts of the path are joined by an underscore, without the extension. The
        // slash in the query must not count as a separator.
        Assert.Equal(
            "campaign_banner1", Path.GetFileName(FileUtil.GetBannerFilePath("http://host/x/campaign/banner1.png?v=a/b")));
        // Whatever the address, the file must lie directly in the cache folder and have a name
        // that can be written, even for a null character or 999 letters.
        string[] addresses = ["", "..", "/etc/passwd", "http://host/..%2f..%2fx/y", @"..\..\C:\x", "a/\0", new('x', 999)];
        Assert.All(addresses.Select(FileUtil.GetBannerFilePath), path =>
        {
            Assert.Equal(Application.TemporaryCachePath, Path.GetDirectoryName(Path.GetFullPath(path)));
            File.WriteAllText(path, "");
        });
    }

    [Fact]
    public void AZipThatIsDamagedOrUnpacksWithoutEndRaisesNoError()
    {
        // Zeros shrink to almost nothing, but these two entries unpack to 20 MiB each, 40 MiB
        // together, and the zip is turned down.
        Assert.Null(AssetBundle.FromZip(Zip(("a", new byte[20 << 20]), ("b", new byte[20 << 20]))));
        var whole = Zip(("a.svg", DataRig.Utf8(Svg)), ("a.json", DataRig.Utf8("{}")));
        // A damaged zip may give null or still yield a sprite; the sample fails only on an
        // exception.
        Damage.Of(whole).Sample(damaged => AssetBundle.FromZip(damaged)?.FindSprite("a"), iter: 3000, threads: 1);
    }

    [Fact]
    public void OnlyABundleThatNobodyHoldsIsUnloaded()
    {
        Offer("a");
        Offer("b");
        _rig.Download();
        var image = new Image();
        var loader = new AssetBundleSpriteLoader();
        // The picture of 200 by 100 is fitted into 100 by 100, which gives 100 by 50.
        Assert.True(loader.ReplaceSpriteWithPreferredSize("a", "a", image, new Vector2(100)));
        Assert.Equal(new Vector2(100, 50), image.Node.Size);
        Assert.NotNull(FileUtil.LoadAssetFromAssetBundle<Sprite>("b", "b"));
        var second = Cache.GetSharedReference("a")!;
        // Disposing twice must give back one hold. If it counted double, the loader's own hold on
        // a would be lost and the bundle unloaded below.
        second.Dispose();
        second.Dispose();

        Cache.RemoveUnusedAssetBundle(unloadLoadedObjects: true);
        Assert.Equal((true, false), (Cache.Exist("a"), Cache.Exist("b")));

        // Taking a sprite from b makes the loader let go of a, so the two bundles change places in
        // the next check.
        _rig.Play(loader.ReplaceSpriteAsync("b", "b", image));
        Cache.RemoveUnusedAssetBundle(unloadLoadedObjects: true);
        Assert.Equal((false, true, "b"), (Cache.Exist("a"), Cache.Exist("b"), image.Sprite!.Name));
    }

    [Fact]
    public void DependenciesAreLoadedAndListedOnceEvenInACircle()
    {
        Offer("a", dependency: "b");
        Offer("b", dependency: "a");
        Offer("c", dependency: "unknown");
        _rig.Download();

        // Bundle b brings in its dependency a, c follows, and the later request for a adds
        // nothing. The unknown dependency is not listed.
        Assert.Equal(["b", "a", "c"], Record.CreateAssetBundleList(["b", "c", "a"]).Select(info => info.name));
        // Bundle c itself was downloaded, but its dependency does not exist, so the load reports
        // failure.
        Assert.False(Cache.LoadAssetBundleSyncWithDependency("c"));
        // The circle between a and b must come to an end and leave both loaded.
        _rig.Play(Cache.LoadAssetBundleWithDependency("a"));
        Assert.True(Cache.Exist("b"));
    }

    [Fact]
    public void OnlyAWholePngOfASaneSizeIsKeptAsABanner()
    {
        const string Url = "http://host/campaign/banner1.png";
        var png = Png(30, 10);
        // The picture at the front is intact, so the length is the reason to refuse these bytes.
        byte[] tooLong = [.. png, .. new byte[FileUtil.MaxBannerBytes]];
        foreach (var junk in new[] { [], DataRig.Utf8(Svg), png[..^30], Png(5000, 1), tooLong })
        {
            FileUtil.SaveBanner(Url, junk);
            Assert.False(FileUtil.IsBannerExist(Url));
        }

        FileUtil.SaveBanner(Url, png);
        Assert.Equal(new Vector2(30, 10), FileUtil.LoadCachedBanner(Url)!.Size);
        // Pending saves have to be finished first, or one could land on top of the damaged bytes
        // written below.
        SafeFile.Finish();

        Damage.Of(png).Sample(damaged =>
        {
            File.WriteAllBytes(FileUtil.GetBannerFilePath(Url), damaged);
            // Damage may leave a readable picture. What counts is that both methods agree on it.
            Assert.Equal(FileUtil.LoadCachedBanner(Url) != null, FileUtil.IsBannerExist(Url));
        }, iter: 200, threads: 1);
    }

    private static byte[] Zip(params (string Name, byte[] Content)[] files)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes must not be taken
        // before this block ends.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// The picture is saved to a file in the rig's folder and read back; FilesOutsideTheRecord
    /// would count that file.
    /// </summary>
    private byte[] Png(int width, int height)
    {
        var path = Path.Combine(_rig.Folder, "picture.png");
        using var surface = Surface.Raster(width, height);
        surface.SavePng(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Serves a zip and a matching description, with the CRC-32 taken from the very bytes served,
    /// and adds the bundle to the record. A test that wants a faulty answer overwrites the entry in
    /// _served afterwards.
    /// </summary>
    private void Offer(string name, byte[]? zip = null, string hash = Hash, string? dependency = null)
    {
        zip ??= Zip(($"{name}.svg", DataRig.Utf8(Svg)));
        var description =
            Json.ToText(new AssetBundleInfo(name, hash, Crc32.HashToUInt32(zip), dependency == null ? null : [dependency]));
        _served[$"{name}-{hash}"] = () => Interceptor.Reply(zip);
        _served[$"{name}-{hash}-manifest"] = () => Interceptor.Reply(description);
        Record.UpdateManifestFromApiResponse(new() { values = [$"{name}-{hash}-manifest"] });
    }

    private IEnumerable<string> FilesOutsideTheRecord()
    {
        // Writes still under way are completed first, so that the listing shows the final state.
        SafeFile.Finish();
        return Directory.GetFiles(_rig.Folder, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(UserAssetBundleData.FileName) && !path.EndsWith("reports.log"));
    }
}
