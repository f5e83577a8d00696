using System.Security.Cryptography;
using Trovik.Resolvers;

namespace Trovik.Tests.Data;

/// <summary>A run with the data layer and a presenter but no screens, and the steps that sign a player in.</summary>
internal sealed class DataRig : Driver
{
    public DataRig(Uri? server = null, string? folder = null, string version = "1.0.0")
        : base(folder, configure: host => host with { Version = version })
    {
        Scope.Set(server == null ? new GameSettings() : new GameSettings { Server = server });
        Json.SetDefaultResolver(GameResolvers.Chain);
        AppDelegate.LoadDeviceFiles();
        Scenes.Register(SceneName.Title, _ => { });
        Presenter = Scenes.Persistent.Add(new PlainPresenter(new Node("Presenter")));
    }

    public Presenter Presenter { get; }

    public CommonPopup Popup => All<CommonPopup>().Single();

    public static string PathOf(string fileName) => Path.Combine(Application.PersistentDataPath, fileName);

    /// <summary>Stores any text as a device file, whether or not a record would be written so.</summary>
    public static void Store(string fileName, string json) => File.WriteAllBytes(PathOf(fileName), LocalData.Encrypt(Utf8(json)));

    /// <summary>The text that a device file holds, read as the container is laid out: salt, IV, then AES-128-CBC.</summary>
    public static string Stored(string fileName)
    {
        SafeFile.Finish();
        var file = File.ReadAllBytes(PathOf(fileName));
        var (salt, iv) = (file[..16], file[16..32]);
        LocalData.Transform(salt, iv);
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(
            Scope.Require<GameSettings>().ContainerPassword, salt, LocalData.IterationCount, HashAlgorithmName.SHA1, 16);
        return System.Text.Encoding.UTF8.GetString(aes.DecryptCbc(file.AsSpan(32), iv));
    }

    public static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    public static T Decode<T>(string json) => Json.Deserialize<T>(json)!;

    public static ApiResponseSchema.DatatableApi Tables(int version, RemoteMasterData values) =>
        new() { datatable = new() { updated_at = version, values = values } };

    public DataRig WithPopups()
    {
        EssentialObjects.InstantiateOutsideServices();
        EssentialObjects.InstantiateEssentialObjects();
        return this;
    }

    public ApiRequest Send(ApiRequest request)
    {
        Play(request.Send());
        return request;
    }

    public T Read<T>(ApiRequest request) where T : class
    {
        using var sent = Send(request);
        Assert.True(sent.TryRead(out T? response), $"{sent.ApiType} gave status {sent.StatusCode} and no {typeof(T).Name}.");
        return response;
    }

    /// <summary>Opens an account on the server, and stores it with the tables, the texts and the bundle list.</summary>
    public void Register()
    {
        var account =
            Read<ApiResponseSchema.RegisterApi>(ApiRequest.Create(ApiType.Register, new ApiRequestSchema.RegisterApi()));
        UserAssetBundleData.Instance.UpdateManifestFromApiResponse(account.asset);
        UserAssetBundleData.Instance.Save();
        var tables = Read<ApiResponseSchema.DatatableApi>(ApiRequest.Create(ApiType.Datatable, new() { ["suffix"] = "ja" }));
        Assert.True(UpdateTables(tables));
        UserData.Instance.UpdateUser(account.user_id, account.password);
        UserData.Instance.SavedApplicationVersion = Application.Version;
        UserData.Instance.Save();
    }

    /// <summary>Starts on the bundles that are needed. The result gathers what the downloader reports.</summary>
    public (Routine Routine, List<string> Reports) StartDownload()
    {
        var reports = new List<string>();
        var record = UserAssetBundleData.Instance;
        var downloader = new AssetBundleDownloader
        {
            OnUpdated = (total, index, rate) => reports.Add($"{index}/{total} {rate}"),
            OnCompleted = () => reports.Add("completed"),
            OnFailedDownloadManifest = () => reports.Add("bad description"),
            OnFailedDownloadAssetBundle = () => reports.Add("refused"),
        };
        var steps = downloader.StartDownlaod([.. record.NewManifests.Values.Where(record.NeedDownloadAssetBundle)]);
        return (Presenter.StartRoutine(steps), reports);
    }

    public List<string> Download()
    {
        var (routine, reports) = StartDownload();
        WaitUntil(() => routine.IsOver);
        return reports;
    }

    private sealed class PlainPresenter(Node node) : Presenter(node);
}
