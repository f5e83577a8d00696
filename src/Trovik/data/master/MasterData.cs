using System.Security.Cryptography;
using System.Text;

namespace Trovik;

/// <summary>The server's tuning tables, kept on the device between runs. A table is empty until loaded or fetched.</summary>
[JsonRecord]
public sealed class MasterData
{
    public const string SaveFolderName = "YKZ";
    public const string SaveFileName = "vtq.ykz";

    private readonly StoredTable<ConstantData> _constant = new(values => values.setting, leastRows: 1);
    private readonly StoredTable<StoneData> _stone = new(values => values.stone);
    private readonly StoredTable<SkillData> _skill = new(values => values.skill);
    private readonly StoredTable<DecoData> _deco = new(values => values.deco);
    private readonly StoredTable<CurrencyData> _currency = new(values => values.currency);
    private readonly StoredTable<CoatEffectData> _coatEffect = new(values => values.coat_effect);
    private readonly StoredTable<CoatAdData> _coatAd = new(values => values.coat_ad);
    private readonly StoredTable<MogumoguData> _mogumogu = new(values => values.mogumogu);
    private readonly StoredTable<MissionData> _mission = new(values => values.mission);
    private readonly StoredTable<CpuData> _cpu = new(values => values.cpu);
    private readonly StoredTable<DailyVideoRewardData> _dailyVideoReward = new(values => values.daily_video_reward);

    public static MasterData Instance =>
        Scope.Find<MasterData>() ?? Scope.Set(LocalData.Load<MasterData>(SaveFileName, PersistentPath));

    public static bool HasData => Instance._constant.Rows.Count > 0;

    public static string PersistentPath => Path.Combine(Application.PersistentDataPath, SaveFolderName);

    /// <summary>The version that the server gave with the tables; 0 asks it for all of them.</summary>
    [JsonKey("UpdatedAt")]
    public int UpdatedAt { get; set; }

    public bool HasAllTables => Tables.All(table => table.IsHeld);

    /// <summary>Needs <see cref="HasData"/>.</summary>
    public ConstantData Constant => _constant.Rows.First;

    public Datatable<StoneData> Stone => _stone.Rows;

    public Datatable<SkillData> Skill => _skill.Rows;

    public Datatable<DecoData> Deco => _deco.Rows;

    public Datatable<CurrencyData> Currency => _currency.Rows;

    public Datatable<CoatEffectData> CoatEffect => _coatEffect.Rows;

    public Datatable<CoatAdData> CoatAd => _coatAd.Rows;

    public Datatable<MogumoguData> Mogumogu => _mogumogu.Rows;

    public Datatable<MissionData> Mission => _mission.Rows;

    public Datatable<CpuData> Cpu => _cpu.Rows;

    public Datatable<DailyVideoRewardData> DailyVideoReward => _dailyVideoReward.Rows;

    private StoredTable[] Tables =>
        [_constant, _stone, _skill, _deco, _currency, _coatEffect, _coatAd, _mogumogu, _mission, _cpu, _dailyVideoReward];

    public static string HashedFileName(string datatableName) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(datatableName))) + ".qmv";

    /// <summary>
    /// Replaces and stores every table that the server sent, and takes its version; then tells whether the game has data
    /// to run on. The tables are large, so workers decode and store them while the frames go on. Tables refer to each
    /// other, so if one is unsound nothing changes.
    /// </summary>
    public IEnumerator UpdateFromApiResponse(ApiResponseSchema.DatatableApi response, Action<bool>? onUpdated = null)
    {
        var (tables, values) = (Tables, response.datatable.values);
        var (resolver, sealer) = (LocalData.Resolver, LocalData.CreateSealer());
        var decoding = Dispatcher.Current.Start(_ =>
            Task.FromResult(tables.Select(table => table.UpdateDatatable(values, resolver)).ToList()));
        yield return decoding;
        var updates = decoding.Result.OfType<StoredTable.Update>().ToList();
        if (updates.Count < tables.Length)
        {
            onUpdated?.Invoke(false);
            yield break;
        }

        foreach (var update in updates)
            update.Apply();
        var hasData = HasAllTables;
        LocalData.SealedFile? version = null;

        // Were the version taken, the server would never send the table that is lacking.
        if (!hasData)
        {
            ResetUpdatedTime();
        }
        else if (UpdatedAt != response.datatable.updated_at)
        {
            UpdatedAt = response.datatable.updated_at;
            version = sealer.Seal(this, SaveFileName, SaveFolderName);
        }

        yield return Dispatcher.Current.Start(_ =>
        {
            Store(updates, sealer, version);
            return Task.FromResult(true);
        });
        onUpdated?.Invoke(hasData);
    }

    /// <summary>Stores a table's rows in its file, on any thread. Ends false when the disk refused.</summary>
    public static Task<bool> SaveDatatable<T>(Datatable<T> datatable, string name, LocalData.Sealer sealer)
        where T : class, IDatatableRecord =>
        sealer.Seal(datatable.RowData, HashedFileName(name), SaveFolderName).Write();

    public void LoadFromFile()
    {
        // The server sends nothing while the version is current, so a lost table must take the version with it.
        if (Tables.Count(table => !table.LoadDatatable()) > 0 && UpdatedAt != 0)
            ResetUpdatedTime();
    }

    public void ResetUpdatedTime()
    {
        UpdatedAt = 0;
        Save();
    }

    public void Save() => LocalData.Save(this, SaveFileName, PersistentPath);

    /// <summary>Writes each table's file, and then the version's.</summary>
    private static void Store(List<StoredTable.Update> updates, LocalData.Sealer sealer, LocalData.SealedFile? version)
    {
        var saves = updates.Select(update => update.Save?.Invoke(sealer)).OfType<Task<bool>>().ToList();

        // The next run must not take an older table file for this version.
        if (saves.All(save => save.Result))
            version?.Write();
    }
}
