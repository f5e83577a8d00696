namespace Trovik;

/// <summary>The device's record of bundles, by name: the latest version that the server listed, and the one downloaded.</summary>
[JsonRecord]
public sealed class UserAssetBundleData
{
    public const string FileName = "tnwe.ab";

    [JsonKey("0")]
    private Dictionary<string, AssetBundleInfo> _downloadedAssets = [];

    [JsonKey("1")]
    private int _updatedAt;

    [JsonKey("2")]
    private Dictionary<string, AssetBundleManifestInfo> _newmManifests = [];

    public static UserAssetBundleData Instance => Scope.Find<UserAssetBundleData>() ?? Scope.Set(Load());

    public IReadOnlyDictionary<string, AssetBundleInfo> DownloadedAssets => _downloadedAssets;

    public IReadOnlyDictionary<string, AssetBundleManifestInfo> NewManifests => _newmManifests;

    /// <summary>The version of the last list received; 0 asks the server for the whole list.</summary>
    public int UpdatedAt => _updatedAt;

    public static void Delete()
    {
        LocalData.Delete(FileName);
        Scope.Remove<UserAssetBundleData>();
    }

    public void Save() => LocalData.Save(this, FileName);

    /// <returns>Whether the record must be saved.</returns>
    public bool UpdateManifestFromApiResponse(Definition.Asset assets)
    {
        if (assets.values.Count == 0 && _updatedAt == assets.updated_at)
            return false;
        foreach (var manifest in assets.values.Select(fileName => new AssetBundleManifestInfo(fileName)))
            _newmManifests[manifest.AssetBundleName] = manifest;
        if (assets.updated_at != 0)
            _updatedAt = assets.updated_at;
        return true;
    }

    public bool NeedDownloadAssetBundle() => _newmManifests.Values.Any(NeedDownloadAssetBundle);

    /// <summary>Also true for a download that has since been damaged, or cleaned out of the cache folder.</summary>
    public bool NeedDownloadAssetBundle(AssetBundleManifestInfo manifest) =>
        _downloadedAssets.GetValueOrDefault(manifest.AssetBundleName) is not { Version: { } version } downloaded
        || downloaded.asset_hash != manifest.AssetHash
        || !BundleStore.Contains(version);

    public void AddDownloadedAssetBundle(AssetBundleManifestInfo manifest, AssetBundleInfo asset) =>
        _downloadedAssets[manifest.AssetBundleName] = asset;

    /// <summary>The downloaded bundles of these names, each followed by those it depends on, and none twice.</summary>
    public List<AssetBundleInfo> CreateAssetBundleList(List<string> assetBundleNames)
    {
        var list = new List<AssetBundleInfo>();
        assetBundleNames.ForEach(Visit);
        return list;

        void Visit(string name)
        {
            if (!_downloadedAssets.TryGetValue(name, out var info) || list.Contains(info))
                return;
            list.Add(info);
            info.dependency?.ForEach(Visit);
        }
    }

    private static UserAssetBundleData Load()
    {
        var record = LocalData.Load<UserAssetBundleData>(FileName);
        record.Initialize();
        return record;
    }

    private void Initialize()
    {
        foreach (var manifest in _newmManifests.Values)
            manifest.OnInitialize();
    }
}
