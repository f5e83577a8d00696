/*
 * Checks the files that the data layer keeps on the device: their container and JSON forms, what a
 * launch makes of lost or damaged ones, and what an answer from the server may change. Each test
 * has its own folder with a DataRig over it, and Relaunch opens a new rig on the same folder to
 * show what was really stored. StoreEverything lays down a known state, Replace spoils one file of
 * it, and Files takes a snapshot to compare. Saves may still be under way when a call returns, so
 * these helpers let SafeFile finish before the files are touched.
 */
using CsCheck;

namespace Trovik.Tests.Data;

public sealed class DeviceFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Not readonly, because Relaunch and the damage test put a new rig here; Dispose ends
    /// whichever one is current.
    /// </summary>
    private DataRig _rig;

    public DeviceFileTests() => _rig = new DataRig(folder: _folder.Path);

    private static MasterData Master => MasterData.Instance;

    public void Dispose()
    {
        _rig.Dispose();
        _folder.Dispose();
    }

    // Made with openssl kdf and openssl enc, from the salt 00..0f and the IV f0..ff.
    [Fact]
    public void TheContainerReadsWhatOtherToolsWriteAndIsSaltedAfresh()
    {
        // The first 32 bytes are not the plain salt and IV: LocalData.Transform has to be applied
        // to them before the key is derived, as DataRig.Stored also does.
        File.WriteAllBytes(DataRig.PathOf("rxdv1.ozj"), Convert.FromHexString(
            "00f10203f40506f70809fa0b0c0dfe0f" + "f001f2f304f5f607f8f90afbfcfd0eff"
            + "95fb097d20224dafde02d89e46c074909222d2c96a59d8e4c45a98dc81f64302"));
        Assert.Equal((10042, "secret", true), (UserData.Instance.ID, UserData.Instance.PassWord, UserData.Instance.IsValidUser));

        var saves = Enumerable.Range(0, 2).Select(_ =>
        {
            LocalData.Save("sixteen bytes.", "text").Wait();
            return File.ReadAllBytes(DataRig.PathOf("text"));
        }).ToList();
        // The text is 14 characters, and its JSON quotes make 16 bytes. A full block gets a whole
        // block of padding, so the size is 16 salt + 16 IV + 32 encrypted = 64.
        Assert.Equal(64, saves[0].Length);
        // Compares the files block by block, so a salt, an IV or an encrypted block that repeats
        // between two saves of the same text fails.
        Assert.All(saves[0].Chunk(16).Zip(saves[1].Chunk(16)), blocks => Assert.NotEqual(blocks.First, blocks.Second));
    }

    [Fact]
    public void DeviceRecordsKeepTheirExactForms()
    {
        const string Fresh = """
            {"version":"","3":{"1":true,"2":true,"3":true,"4":true},"5":0,"7":false,"8":0,"9":0,"0":-1,"1":"","2":"","4":0,"6":0}
            """;
        const string Player = """
            {"version":"2","3":{"1":true,"2":false,"3":true,"4":true},"5":5,"7":true,"8":8,"9":9,"0":7,"1":"","2":"n","4":4,"6":6}
            """;
        const string Bundles = """
            {"0":{"a":{"name":"a","asset_hash":"ff","crc":4294967295,"dependency":["b"]}},"1":5,"2":{"a":{"0":"a-ff-x"}}}
            """;
        static string Rewrite<T>(string json) => Json.ToText(DataRig.Decode<T>(json));

        // The texts are compared whole, so the order of the keys and the default values count as
        // well as the names.
        Assert.Equal(Fresh, Json.ToText(new UserData()));
        // Null and missing members both end as the defaults: the four switches come back on and
        // "1" becomes an empty text.
        Assert.Equal(Fresh, Rewrite<UserData>("""{"3":null,"1":null}"""));
        Assert.Equal(Player, Rewrite<UserData>(Player));
        // The crc is the largest unsigned 32-bit number, which a signed 32-bit field could not
        // carry through.
        Assert.Equal(Bundles, Rewrite<UserAssetBundleData>(Bundles));
        Assert.Equal("""{"0":{},"1":5,"2":{}}""", Rewrite<UserAssetBundleData>("""{"0":null,"1":5}"""));
        // Only the version belongs to this record; the tables are stored in files of their own.
        Assert.Equal("""{"UpdatedAt":3}""", Json.ToText(new MasterData { UpdatedAt = 3 }));
        Assert.Equal("7dc22b2c6a992f0232345df41303f5ea.qmv", MasterData.HashedFileName("setting"));
    }

    [Fact]
    public void ASaveReplacesTheFileWithoutEverWritingIntoIt()
    {
        StoreEverything();
        var path = DataRig.PathOf(UserData.FileName);
        var before = File.ReadAllBytes(path);
        // This handle stays on the file that was there before the save, so it would see any byte
        // written into it. Sharing Delete lets the file be replaced while it is open.
        using var old = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        UserData.Instance.Save();
        SafeFile.Finish();

        Assert.Equal(before, new BinaryReader(old).ReadBytes(before.Length));
        // The record has not changed since StoreEverything saved it; the bytes differ because each
        // save draws a new salt and IV.
        Assert.NotEqual(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void ASaveThatTheDiskRefusesTellsThePlayerAndLeavesNoLitter()
    {
        _rig.WithPopups();
        // A directory that holds the file's name makes the write fail.
        Directory.CreateDirectory(DataRig.PathOf(UserData.FileName));

        UserData.Instance.Save();

        // The refusal comes from the writer's thread, in its own time rather than the run's.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // Gives the writer's thread time between steps; the popup can only appear while the
            // run is stepped.
            Thread.Sleep(1);
            _rig.Step();
            return _rig.All<CommonPopup>().Any();
        }, TimeSpan.FromSeconds(10)));

        Assert.Equal(LocalizedString.Get("sys_error_save"), _rig.Popup.Body);
        Assert.Empty(Directory.GetFiles(Application.PersistentDataPath, "*.tmp"));
    }

    [Fact]
    public void EveryUnreadablePlayerRecordIsKeptAsideFromTheNextRegistration()
    {
        // The first two are shorter than the 32-byte header, and the third has a possible length
        // but no readable content. The last two decrypt well and fail only as JSON: a null and an
        // unclosed object.
        byte[][] records =
            [[], new byte[31], new byte[64], LocalData.Encrypt(DataRig.Utf8("null")), LocalData.Encrypt(DataRig.Utf8("{"))];
        foreach (var record in records)
        {
            File.WriteAllBytes(DataRig.PathOf(UserData.FileName), record);
            Relaunch();
            // Exist is false because the launch has moved the bad file away from its usual name.
            Assert.Equal((true, false, false), (UserData.WasUnreadable, UserData.Exist, UserData.Instance.IsValidUser));
            // Writes a new record under the usual name, as a registration would; the copy kept
            // aside must outlast it.
            UserData.Instance.Save();
            SafeFile.Finish();
        }

        // The names of the kept copies must differ and sort in the order they were made, or the
        // contents would not line up with the records.
        Assert.Equal(
            records, Directory.GetFiles(Application.PersistentDataPath, "*unreadable*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void ALaunchWritesNothingUnlessTheApplicationIsNew()
    {
        Assert.Empty(Files());
        StoreEverything();
        var stored = Files();

        Relaunch();
        // A save never gives the same bytes twice, so even a rewrite of unchanged data would show
        // here.
        Assert.Equal(stored, Files());
        Assert.Equal((5, 3, "stored"), (Master.UpdatedAt, Master.Constant.max_stamina, LocalizedString.Get("ui_ok")));

        // A new version sets UpdatedAt to 0 but keeps the tables. The second launch reads what the
        // first one left behind.
        Relaunch("1.0.1");
        Relaunch("1.0.1");
        Assert.Equal((0, true, "1.0.1"), (Master.UpdatedAt, MasterData.HasData, UserData.Instance.SavedApplicationVersion));
    }

    /// <summary>
    /// A null content deletes the file. A stone table may be lost and the data still counts as
    /// present, but a setting table without a row leaves HasData false.
    /// </summary>
    [Theory]
    [InlineData("stone", null, true)]
    [InlineData("stone", "[{", true)]
    [InlineData("stone", "[null]", true)]
    [InlineData("setting", "[]", false)]
    public void ALostTableIsAskedForAgain(string table, string? content, bool hasData)
    {
        StoreEverything();
        Replace($"YKZ/{MasterData.HashedFileName(table)}", content);

        Relaunch();

        // UpdatedAt falls to 0 when a single table is lost, while the sound ones, such as deco
        // with its one row, stay loaded.
        Assert.Equal((0, hasData, 1), (Master.UpdatedAt, MasterData.HasData, Master.Deco.Count));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"ui_ok":null}""")]
    public void LostTextsGiveWayToTheBuiltInOnesAndAreAskedForAgain(string? content)
    {
        StoreEverything();
        // The same content is tried first as an update, which must not displace the good text, and
        // then as the stored file.
        _rig.UpdateTexts(content);
        Assert.Equal("stored", LocalizedString.Get("ui_ok"));
        Replace("YKZ/text_ja.ls", content);

        Relaunch();

        Assert.Equal((0, "OK"), (Master.UpdatedAt, LocalizedString.Get("ui_ok")));
    }

    [Fact]
    public void ATextThatTheServersTableLacksComesFromTheBuiltInOne()
    {
        _rig.UpdateTexts("""{"ui_ok":"stored"}""");

        Assert.Equal(("stored", "Cancel"), (LocalizedString.Get("ui_ok"), LocalizedString.Get("ui_cancel")));
        // HasKey answers for the server's table alone, so it is false even though Get finds a
        // built-in text.
        Assert.False(LocalizedString.HasKey("ui_cancel"));
    }

    /// <summary>
    /// In the first three rows the setting table is sound and cpu is not; in the last one the
    /// setting table is at fault, as it has no row.
    /// </summary>
    [Theory]
    [InlineData("[{}]", "[{")]
    [InlineData("[{}]", "null")]
    [InlineData("[{}]", "[{},null]")]
    [InlineData("[]", "[]")]
    public void OneUnsoundTableFromTheServerChangesNothing(string setting, string cpu)
    {
        StoreEverything();
        var stored = Files();

        Assert.False(_rig.UpdateTables(DataRig.Tables(6, new() { setting = setting, stone = "[]", cpu = cpu })));

        // The sound stone table in the same answer was empty, so a count of 1 shows that it was
        // not taken either.
        Assert.Equal((5, 3, 1), (Master.UpdatedAt, Master.Constant.max_stamina, Master.Stone.Count));
        Assert.Equal(stored, Files());
    }

    [Fact]
    public void OnlyTheTablesThatTheServerSendsAreReplaced()
    {
        // With no table sent and none held, the update is not accepted; the same kind of sparse
        // answer is accepted below, once a full set is stored.
        Assert.False(_rig.UpdateTables(DataRig.Tables(0, new())));
        StoreEverything();

        Assert.True(
            _rig.UpdateTables(DataRig.Tables(6, new() { stone = """[{"id":4,"price":1},{"id":4,"price":2}]""" })));
        Relaunch();

        // Rows that share an id all stay in the table, and ByID gives the last of them, here the
        // one with price 2.
        Assert.Equal((6, 2, 2, 1), (Master.UpdatedAt, Master.Stone.Count, Master.Stone.ByID(4)!.price, Master.Deco.Count));
        // A table that is sent replaces the old one outright; its rows are not merged.
        Assert.Null(Master.Stone.ByID(1));
    }

    [Fact]
    public void AFirstAnswerThatLacksATableIsAskedForAgain()
    {
        Assert.False(_rig.UpdateTables(DataRig.Tables(5, new() { setting = "[{}]" })));

        Assert.Equal(0, Master.UpdatedAt);
    }

    [Fact]
    public void AVersionIsNotStoredWithoutItsTables()
    {
        StoreEverything();
        var file = DataRig.PathOf($"YKZ/{MasterData.HashedFileName("stone")}");
        File.Delete(file);
        // The directory blocks the write of the stone table, so version 6 holds in memory while
        // the stored version must stay at 5.
        Directory.CreateDirectory(file);

        Assert.True(_rig.UpdateTables(DataRig.Tables(6, new() { stone = "[]" })));

        Assert.Equal((6, 5), (Master.UpdatedAt, LocalData.Load<MasterData>("YKZ/vtq.ykz").UpdatedAt));
    }

    [Fact]
    public void TheServersTablesAndTextsAreStoredAsTheirCodecsWriteThem()
    {
        // Odd spacing, an unknown column and missing columns show that the stored text is written
        // anew from the decoded rows, not copied from the answer.
        Assert.True(_rig.UpdateTables(DataRig.Tables(7, new()
        {
            setting = """[ {"id":2, "max_stamina":3, "unknown":1} ]""",
            stone = """[{"id":4},{"id":4,"price":1}]""",
            deco = "[]",
            skill = "[]",
            currency = "[]",
            coat_effect = "[]",
            coat_ad = "[]",
            mogumogu = "[]",
            mission = "[]",
            cpu = "[]",
            daily_video_reward = "[]",
            text_ja = """{ "ui_ok" : "say \"OK\"" }""",
        })));
        static string Table(string name) => DataRig.Stored($"YKZ/{MasterData.HashedFileName(name)}");

        Assert.Equal("""{"UpdatedAt":7}""", DataRig.Stored("YKZ/vtq.ykz"));
        Assert.Equal("[]", Table("deco"));
        static string Stone(int price) => $$"""{"id":4,"price":{{price}},"order":0,"buyable":0,"dependency":0,"skill_id":0"""
            + ""","stone_base_id":0,"chara_id":0,"weight":0,"friction":0,"started_at":0,"finished_at":0}""";
        Assert.Equal($"[{Stone(0)},{Stone(1)}]", Table("stone"));
        Assert.StartsWith("""[{"Key":2,"id":2,"exchange_stone_rate":0,""", Table("setting"));
        Assert.Contains(""","max_stamina":3,""", Table("setting"));
        Assert.DoesNotContain("unknown", Table("setting"));
        Assert.Equal("""{"ui_ok":"say \"OK\""}""", DataRig.Stored("YKZ/text_ja.ls"));
        Assert.Equal("say \"OK\"", LocalizedString.Get("ui_ok"));
    }

    [Fact]
    public void TheGameStartsWhicheverFileIsDamagedAndLosesNoAccount()
    {
        using var server = new TestServer();
        Relaunch(server: server.Address);
        _rig.Register();
        _rig.Download();
        var (password, decoCount) = (UserData.Instance.PassWord, Master.Deco.Count);
        var whole = Files();
        // Draws a file first and then its damage, so small files are hit as often as large ones.
        var damages = Gen.OneOfConst([.. whole.Keys])
            .SelectMany(victim => Damage.Of(whole[victim]).Select(bytes => (Victim: victim, Bytes: bytes)));
        // The samples share one rig, one folder and the static records, so they must run on one
        // thread.
        damages.Sample(damage =>
        {
            // A write left over from the sample before could otherwise land on top of the files
            // restored next.
            SafeFile.Finish();
            foreach (var (path, content) in whole)
                File.WriteAllBytes(path, path == damage.Victim ? damage.Bytes : content);
            var record = File.ReadAllBytes(DataRig.PathOf(UserData.FileName));

            _rig.Dispose();
            // Runs the whole game over the damaged folder first; the rig then opens whatever that
            // launch left.
            new Game(server.Address, _folder.Path).Dispose();
            _rig = new DataRig(server.Address, _folder.Path);

            // Either the account still loads, or some file holds the exact bytes of its record,
            // damaged as they are.
            Assert.True(UserData.Instance.PassWord == password || Files().Values.Any(record.SequenceEqual));
            // Tables may be lost only if UpdatedAt is 0, which has them asked for again.
            Assert.True(Master.UpdatedAt == 0 || (MasterData.HasData && Master.Deco.Count == decoCount));
            Assert.Equal("OK", LocalizedString.Get("ui_ok"));
            Assert.Equal("completed", _rig.Download()[^1]);
            Assert.All(UserAssetBundleData.Instance.NewManifests.Values,
                manifest => Assert.True(AssetBundleCache.Instance.LoadAssetBundleSync(manifest.AssetBundleName)));
        }, iter: 6 * whole.Count, threads: 1, print: damage => $"{damage.Victim} cut or changed to {damage.Bytes.Length} bytes");
    }

    /// <summary>
    /// Leaves version 5 with one row each in setting, stone and deco. The empty tables are needed
    /// too, since a first answer that lacks one is not accepted.
    /// </summary>
    private void StoreEverything()
    {
        const string Rows = """[{"id":1}]""";
        Assert.True(_rig.UpdateTables(DataRig.Tables(5, new()
        {
            setting = """[{"max_stamina":3}]""",
            stone = Rows,
            deco = Rows,
            skill = "[]",
            currency = "[]",
            coat_effect = "[]",
            coat_ad = "[]",
            mogumogu = "[]",
            mission = "[]",
            cpu = "[]",
            daily_video_reward = "[]",
        })));
        _rig.UpdateTexts("""{"ui_ok":"stored"}""");
        // Without this the next launch would take the application for new and set UpdatedAt to 0.
        UserData.Instance.SavedApplicationVersion = Application.Version;
        UserData.Instance.Save();
        SafeFile.Finish();
    }

    /// <summary>
    /// Deletes the file when the text is null; otherwise encrypts the text as it stands, sound or
    /// not.
    /// </summary>
    private static void Replace(string fileName, string? json)
    {
        SafeFile.Finish();
        if (json == null)
            File.Delete(DataRig.PathOf(fileName));
        else
            DataRig.Store(fileName, json);
    }

    /// <summary>
    /// Covers subfolders too, and sorts by path so that two snapshots can be compared in order.
    /// </summary>
    private SortedDictionary<string, byte[]> Files()
    {
        SafeFile.Finish();
        var paths = Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories);
        return new(paths.ToDictionary(path => path, File.ReadAllBytes));
    }

    /// <summary>
    /// The old rig must end before the next one starts. The default version matches the one
    /// StoreEverything records, and the server has to be passed again if it is needed.
    /// </summary>
    private void Relaunch(string version = "1.0.0", Uri? server = null)
    {
        _rig.Dispose();
        _rig = new DataRig(server, _folder.Path, version);
    }
}
