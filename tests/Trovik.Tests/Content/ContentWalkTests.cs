/*
 * Collects the names that source code and tables ask for, collects the names that the content
 * folders hold, and reports the difference. Source files, server tables and texts are read once
 * into static fields, while the game's tables come from the MasterData that the court sets up.
 * Literals are searched with patterns, and KeysBuiltFromIds and PicturesBuiltFromIds repeat the
 * naming schemes that the code applies to ids. A new scheme in the code therefore needs its
 * counterpart here, or its content is reported as unused.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Trovik.Tests.Content;

/// <summary>
/// Holds what the code and the tables ask for against what the content has, both ways. Names written out in the code are
/// found there; names that it builds from ids are built here too, from the rows of the tables.
/// </summary>
public sealed class ContentWalkTests : IDisposable
{
    /// <summary>
    /// Find gives the captured groups of each match, so [0] is the first group of the pattern and
    /// not the whole match.
    /// </summary>
    private static readonly List<SourceFile> Code = SourceFile.ReadAll("src/Trovik", "*.cs");
    private static readonly List<SourceFile> ServerCode = SourceFile.ReadAll("src/Trovik.Server", "*.cs");
    private static readonly List<SourceFile> ServerTables = SourceFile.ReadAll("content/server", "*.jsonc");

    private static readonly Dictionary<string, string> Texts =
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(ContentPath("game/Data/text_ja.json")))!;

    // It is here for its tables.
    private readonly TestCourt _court = new();

    /// <summary>
    /// A property and not a static field, because static fields are filled before the court of a
    /// test exists.
    /// </summary>
    private static MasterData Tables => MasterData.Instance;

    /// <summary>
    /// Several stones may share a character, hence Distinct.
    /// </summary>
    private static IEnumerable<int> Characters => Tables.Stone.Array.Select(stone => stone.chara_id).Distinct();

    /// <summary>
    /// Thresholds separate the ranks, so there is one rank more than there are thresholds: three of
    /// them give ranks 1 to 4. Single requires that exactly one list is found in all the server
    /// tables.
    /// </summary>
    private static IEnumerable<int> Ranks => Enumerable.Range(
        1, 1 + ServerTables.SelectMany(file => file.Find(@"""tier_thresholds"": \[(.*?)\]")).Single()[0].Split(',').Length);

    public void Dispose() => _court.Dispose();

    [Fact]
    public void EveryKeyHasATextAndEveryTextIsUsed()
    {
        // Only first words of up to three letters, such as "mi" in mi_desc_1, mark a literal as a
        // key. Longer ones also begin other names, as "stone" does in stone_base_1, so their keys
        // count as used only when they are built from ids.
        var prefixes = Texts.Keys.Select(key => key.Split('_')[0]).Where(prefix => prefix.Length <= 3).ToHashSet();
        var written = Code.SelectMany(file => file.Literals)
            .Where(word => word.Split('_') is [var prefix, _, ..] && prefixes.Contains(prefix))
            .Concat(ServerTables.SelectMany(file => file.Find(@"_key"": ""(\w+)""")).Select(key => key[0]));

        AssertSame(wanted: [.. written, .. KeysBuiltFromIds()], present: Texts.Keys);
    }

    [Fact]
    public void PlaceholdersAreThoseThatTheCallersFill()
    {
        // Looks from the texts to the code: each ${name} in a text needs a caller that supplies
        // the name.
        var unfilled =
            from text in Texts
            from placeholder in Regex.Matches(text.Value, @"\$\{(.*?)\}").Select(match => match.Groups[1].Value)
            where !IsFilled(text.Key, placeholder)
            select $"nothing fills {placeholder} in {text.Key}";
        // Looks from the code to the texts: a call that fills "name" needs ${name} in its text. An
        // unknown key counts as an empty text and is reported too.
        var absent =
            from call in Code.SelectMany(file => file.Find(@"ReplaceWithKey\(\s*""(\w+)"",\s*""(\w+)"""))
            where !Texts.GetValueOrDefault(call[0], "").Contains($"${{{call[1]}}}")
            select $"{call[0]} has no place for {call[1]}";

        AssertNone([.. unfilled, .. absent]);
    }

    [Fact]
    public void EveryPictureExistsAndIsUsed()
    {
        var builtIn = Resources.List("", ".svg").Concat(Resources.List("Stone", ".json")).ToHashSet();
        // A bundled file is named folder:file without its extension, the form in which decorations
        // and adverts are asked for below.
        var bundled = Directory.EnumerateFiles(ContentPath("server/bundles"), "*", SearchOption.AllDirectories)
            .Select(file => $"{Path.GetFileName(Path.GetDirectoryName(file))}:{Path.GetFileNameWithoutExtension(file)}");
        // A literal with a slash is taken for a picture only if its first part is a folder that
        // exists among the built-in ones.
        var folders = builtIn.Select(path => path.Split('/')[0]).ToHashSet();
        var written = Code.SelectMany(file => file.Literals)
            .Where(word => word.Split('/') is [var top, _, ..] && folders.Contains(top));
        var icons = Code.SelectMany(file => file.Find(@"Kit\.Icon(?:Button)?\(""(\w+)""")).Select(icon => $"Icon/{icon[0]}");

        // A class may have a helper that completes a path, as in $"Court/{name}"; it and its callers then give bare names.
        var shortened =
            from helper in Code
            from start in helper.Find(@"\$""(\w+/\w*)\{[\w.()]+\}""").Select(path => path[0])
            from file in Code
            where file == helper || file.Text.Contains($"{Path.GetFileNameWithoutExtension(helper.Path)}.") || start == "Icon/"
            from word in file.Literals
            where builtIn.Contains(start + word) && (start != "Icon/" || !file.Text.Contains("$\"Effect/"))
            select start + word;
        // A decoration needs a picture and an offset. If its picture is built in, both are
        // expected there; otherwise both are expected in the bundle of the same name.
        var decorations =
            from deco in Tables.Deco.Array.Select(row => AssetBundleName.GetDeco(row.id))
            from suffix in new[] { "", "_offset" }
            select builtIn.Contains($"Stone/Deco/{deco}") ? $"Stone/Deco/{deco}{suffix}" : $"{deco}:{deco}{suffix}";
        var adverts = Tables.CoatAd.Array.Select(row => AssetBundleName.GetCoatAd(row.ad_id)).Select(name => $"{name}:{name}");

        AssertSame(
            wanted: [.. written, .. icons, .. shortened, .. decorations, .. adverts, .. PicturesBuiltFromIds()],
            present: [.. builtIn, .. bundled]);
    }

    // That every recipe has its name in these classes, and sounds right, is the recipe tests' part.
    [Fact]
    public void EverySoundIsPlayedSomewhere()
    {
        // Clips are searched for with their class name, but voice lines only as ".Name", since
        // they are reached through an instance. The word boundary in the pattern keeps a longer
        // name from counting as a use of a shorter one.
        var named = new[] { typeof(Sounds), typeof(Music) }
            .SelectMany(type => type.GetProperties().Select(clip => $"{type.Name}.{clip.Name}"));
        var spoken = typeof(CharacterVoice).GetProperties().Select(line => $".{line.Name}");

        AssertNone(named.Concat(spoken).Where(name => !Code.Any(file => file.Find($@"{Regex.Escape(name)}\b").Any()))
            .Select(name => $"{name} is unused"));
        Assert.All(Characters, character => Assert.NotNull(FileUtil.LoadCharacterVoice(character)));
    }

    /// <summary>
    /// Repeated ids do no harm, as the comparison works on sets. Each "= number" in the file with
    /// the error codes is taken for a code, so another such assignment there would ask for a text.
    /// For tips, number 1 is asked for even if it has no text; with texts 1, 2 and 4, the list ends
    /// at 2 and 4 is reported as unused.
    /// </summary>
    private static IEnumerable<string> KeysBuiltFromIds() =>
    [
        .. Tables.Stone.Array.SelectMany(row => new[] { $"stone_name_{row.id}", $"skill_desc_{row.skill_id}" }),
        .. Tables.Deco.Array.Select(row => $"decore_name_{row.id}"),
        .. Tables.Currency.Array.Select(row => $"pur_item_name_{row.id}"),
        .. Tables.Currency.Array.Where(row => row.paid == 0).Select(row => $"pur_item_desc_{row.id}"),
        .. Tables.CoatEffect.Array.Select(row => $"chara_roulette_desc_{row.id}"),
        .. Tables.Mission.Array.Select(row => $"mi_desc_{row.id}"),
        .. Tables.Cpu.Array.SelectMany(row => row.name_ids ?? []).Select(id => $"cpu_name_{id}"),
        .. Characters.SelectMany(id => new[] { $"cu_skill_name_{id}", $"si_achievement_{id}" }),
        .. Ranks.Select(rank => $"rank_name_{rank}"),
        .. Enum.GetValues<ItemType>().Select(type => $"lb_result_{(int)type}"),
        .. Enumerable.Range(0, 3).Select(index => $"ln_comeback_{index}"),
        .. HouseAdvert.All.SelectMany(advert => new[] { advert.NameKey, advert.SloganKey }),
        .. ServerCode.Single(file => file.Text.Contains("enum ErrorCode"))
            .Find(@"= (\d+)").Select(code => $"api_error_{code[0]}"),

        // Tips are drawn from number 1 up to the first gap.
        .. Enum.GetValues<HintUI.HintType>().SelectMany(type => Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"tips_{(int)type}_{number}").TakeWhile((key, index) => index == 0 || Texts.ContainsKey(key))),
    ];

    private static IEnumerable<string> PicturesBuiltFromIds()
    {
        // A show without a location takes the number of its animating characters instead, so two
        // characters ask for location_2 and table_2. The stamp ids are read until the first 0,
        // which is what ends that endless sequence.
        var shows = Tables.Mogumogu.Array;
        var stamps = new CurlingStampSpriteCache();
        return
        [
            .. Tables.Stone.Array.Select(row => $"Stone/Base/stone_base_{row.stone_base_id}"),
            .. Each(Characters, "Stone/Face/stone_face_#_", "1", "2", "3", "4", "blink"),
            .. Each(Characters, "", "Cutin/Cutin#", "Bonus/LoginBonusCharacter#"),
            .. Each(shows.SelectMany(row => row.animating_characters ?? []), "Mogumogu/character_#_", "open", "chew"),
            .. Each(shows.SelectMany(row => row.foods ?? []), "Mogumogu/food_#_", "0", "1", "2", "dish"),
            .. Each(
                shows.Select(row => row.location_type != 0 ? row.location_type : row.animating_characters?.Count ?? 0),
                "Mogumogu/", "location_#", "table_#"),
            .. Tables.CoatEffect.Array.Select(row => $"Sprite/icon_stage_effect_{row.id}"),
            .. Tables.Currency.Array.Select(row => $"Sprite/pack_{row.id}"),
            .. Ranks.Select(rank => $"Sprite/icon_hatimaki_{rank}"),
            .. Enumerable.InfiniteSequence(0, 1).Select(index => stamps.GetStampId(index, pageIndex: 0))
                .TakeWhile(id => id != 0).Select(id => $"Sprite/stamp_{id}"),
            .. Enumerable.Range(0, 10).Select(digit => $"Sprite/digit_{digit}"),
            .. Enumerable.Range(1, 3).Select(place => $"Ranking/place_{place}"),

            // The desktop program's own.
            "Sprite/app_icon",
        ];

        // Puts the id in place of # in each combination, so id 3 with "Mogumogu/food_#_" and
        // "dish" gives Mogumogu/food_3_dish.
        static IEnumerable<string> Each(IEnumerable<int> ids, string start, params string[] ends) =>
            ids.SelectMany(id => ends.Select(end => (start + end).Replace("#", $"{id}")));
    }

    // The server names the values of its refusals; any other is filled in a file that also has the key.
    private static bool IsFilled(string key, string placeholder) => Regex.IsMatch(key, @"^api_error_\d+$")
        ? ServerCode.Any(file => file.Find($@"(?i)new \{{[^}}]*\b{placeholder}\b").Any())
        : Code.Any(file => file.Literals.Contains(placeholder)
            && (file.Literals.Contains(key) || file.Text.Contains($"$\"{Regex.Replace(key, @"\d+$", "")}{{")));

    private static string ContentPath(string path) => Path.Combine(SourceFile.Repository, "content", path);

    /// <summary>
    /// Except compares as sets, so a name that is wanted many times counts once.
    /// </summary>
    private static void AssertSame(IReadOnlyCollection<string> wanted, IReadOnlyCollection<string> present) => AssertNone(
    [
        .. wanted.Except(present).Select(name => $"{name} is missing"),
        .. present.Except(wanted).Select(name => $"{name} is unused"),
    ]);

    /// <summary>
    /// Lists all the flaws in one message, so that a single run shows everything there is to mend.
    /// </summary>
    private static void AssertNone(IEnumerable<string> flaws) => Assert.True(!flaws.Any(), string.Join('\n', flaws));
}
