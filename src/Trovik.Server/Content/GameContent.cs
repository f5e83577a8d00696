/*
 * Holds the tables, rules, texts, bundles and pages that the rest of the server works from. The
 * constructor loads them all and then has ContentChecks compare them with each other, so an
 * instance exists only if the checks passed. Its properties have no setters, so edited files take
 * effect only when a new instance is built. ExchangeValue combines a row's price with the
 * setting's percentage, rounding down, and counts an unknown id as 0.
 */
namespace Trovik.Server.Content;

/// <summary>Everything the server reads from the content folder, loaded and checked once at the start.</summary>
internal sealed class GameContent
{
    /// <exception cref="InvalidDataException">A file is missing, malformed or refers to something unknown.</exception>
    public GameContent(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "server");
        var tables = Path.Combine(folder, "tables");
        Settings = new(tables, "setting");
        Stones = new(tables, "stone");
        Skills = new(tables, "skill");
        Decos = new(tables, "deco");
        Packs = new(tables, "currency");
        CoatEffects = new(tables, "coat_effect");
        CoatAds = new(tables, "coat_ad");
        Shows = new(tables, "mogumogu");
        Missions = new(tables, "mission");
        Cpus = new(tables, "cpu");
        VideoRewards = new(tables, "daily_video_reward");
        // The file object is kept because CheckRules reports its faults under this file's name.
        var rulesFile = new ContentFile(Path.Combine(folder, "rules.jsonc"));
        Rules = rulesFile.Read<Rules>();
        // The texts come from the game's own folder, not the server's, so the checks look for keys
        // in the file that the game folder holds.
        Texts = new ContentFile(Path.Combine(contentFolder, "game", "Data", "text_ja.json")).Read<Dictionary<string, string>>();
        Bundles = new Bundles(Path.Combine(folder, "bundles"));
        Pages = new Pages(Path.Combine(folder, "pages"));
        // The checks must stay last: they read the properties of this half-built object, and one
        // not yet assigned would still be null.
        ContentChecks.CheckTables(this);
        ContentChecks.CheckRules(this, rulesFile);
    }

    public Table<SettingRow> Settings { get; }
    public Table<StoneRow> Stones { get; }
    public Table<SkillRow> Skills { get; }
    public Table<DecoRow> Decos { get; }
    public Table<CurrencyRow> Packs { get; }
    public Table<CoatEffectRow> CoatEffects { get; }
    public Table<CoatAdRow> CoatAds { get; }
    public Table<MogumoguRow> Shows { get; }
    public Table<MissionRow> Missions { get; }
    public Table<CpuRow> Cpus { get; }
    public Table<DailyVideoRewardRow> VideoRewards { get; }
    public Rules Rules { get; }
    public IReadOnlyDictionary<string, string> Texts { get; }
    public Bundles Bundles { get; }
    public Pages Pages { get; }

    /// <summary>
    /// Only the first row is used, so the table must not be empty.
    /// </summary>
    public SettingRow Setting => Settings.Rows[0];

    /// <summary>The coins that replace a stone or decoration which the player already has.</summary>
    public int ExchangeValue(Item item) => item.TypeId == ItemType.Stone
        ? (Stones.Find(item.ExtraTypeId)?.Price ?? 0) * Setting.ExchangeStoneRate / 100
        : (Decos.Find(item.ExtraTypeId)?.Price ?? 0) * Setting.ExchangeDecoRate / 100;
}
