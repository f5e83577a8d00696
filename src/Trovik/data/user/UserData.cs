namespace Trovik;

/// <summary>
/// The player on this device. This file holds what is stored: the account, the switches and the device's own progress.
/// Whoever changes one of these calls <see cref="Save"/>.
/// </summary>
[JsonRecord]
public sealed partial class UserData
{
    public const string FileName = "rxdv1.ozj";
    public const int NoId = -1;

    /// <summary>The <see cref="TutorialProgress"/> of a player who has finished or skipped the tutorials.</summary>
    public const int TutorialDone = 500;

    public static UserData Instance => Scope.Find<UserData>() ?? Scope.Set(Load());

    /// <summary>Whether this device has a record file.</summary>
    public static bool Exist => LocalData.Exist(FileName);

    /// <summary>Whether this device has a record with an account to log in to.</summary>
    public static bool HasAccount => Exist && Instance.IsValidUser;

    [JsonKey("version")]
    public string SavedApplicationVersion { get; set; } = "";

    [JsonKey("3")]
    public UserConfigurationData Configuration { get; set; } = new();

    [JsonKey("5")]
    public int LastInformationOpenedAt { get; set; }

    [JsonKey("7")]
    public bool Reviewed { get; set; }

    [JsonKey("8")]
    public int TutorialProgress { get; set; }

    [JsonKey("9")]
    public int SkillBonusCount { get; set; }

    [JsonKey("0")]
    private int _id = NoId;

    [JsonKey("1")]
    private string _password = "";

    // Unused, but part of the file.
    [JsonKey("2")]
    internal string _userName = "";

    [JsonKey("4")]
    private int _totalWinCount;

    [JsonKey("6")]
    private int _totalBattleCount;

    public int ID => _id;

    public string PassWord => _password;

    public bool IsValidUser => _id != NoId && !string.IsNullOrEmpty(_password);

    public int TotalWinCount => _totalWinCount;

    public int TotalBattleCount => _totalBattleCount;

    public void CountWin() => _totalWinCount++;

    public void CountBattle() => _totalBattleCount++;

    public void UpdateUser(int userId, string password) => (_id, _password) = (userId, password);

    public void Migrate(ApiResponseSchema.ChangeDeviceApi response)
    {
        UpdateUser(response.user_id, response.password);
        Configuration.Decode(response.configuration.json);
    }

    /// <summary>When the disk refuses, the earlier record stays and the player is told.</summary>
    public void Save()
    {
        var dispatcher = Dispatcher.Current;
        LocalData.Save(this, FileName).ContinueWith(saved =>
        {
            if (saved is not { IsCompletedSuccessfully: true, Result: true })
                dispatcher.Post(TellTheSaveWasRefused);
        }, TaskScheduler.Default);
    }

    private static void TellTheSaveWasRefused()
    {
        if (Scope.Find<GlobalCanvas>() != null)
            GlobalCanvas.OpenNotice("", LocalizedString.Get("sys_error_save"), null);
    }

    private static UserData Load()
    {
        if (LocalData.TryLoad<UserData>(FileName) is { } stored)
            return stored;
        if (Exist)
        {
            // It may hold the only copy of an account's password, and a new registration would overwrite it.
            LocalData.KeepAside(FileName);
            WasUnreadable = true;
        }

        return new UserData();
    }
}
