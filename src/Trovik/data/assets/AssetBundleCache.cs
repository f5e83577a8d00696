namespace Trovik;

/// <summary>The bundles in memory. The cache holds each once, and so does every reader for as long as it reads.</summary>
public sealed class AssetBundleCache : GenericSingleton<AssetBundleCache>
{
    private readonly Dictionary<string, SingleThreadRefCounter<AssetBundle>> _loadedAssetBundle = [];

    public bool Exist(string assetBundleName) => _loadedAssetBundle.ContainsKey(assetBundleName);

    /// <summary>Null when the bundle is not loaded.</summary>
    public SharedReference<AssetBundle>? GetSharedReference(string assetBundleName) =>
        _loadedAssetBundle.TryGetValue(assetBundleName, out var counter) ? new SharedReference<AssetBundle>(counter) : null;

    public void Add(string assetBundleName, AssetBundle? assetBundle)
    {
        Remove(assetBundleName, unloadLoadedObjects: false);
        if (assetBundle != null)
            _loadedAssetBundle[assetBundleName] = new SingleThreadRefCounter<AssetBundle>(assetBundle);
    }

    public void Remove(string assetBundleName, bool unloadLoadedObjects)
    {
        if (_loadedAssetBundle.Remove(assetBundleName, out var counter))
            counter.Value?.Unload(unloadLoadedObjects);
    }

    public void RemoveUnusedAssetBundle(bool unloadLoadedObjects)
    {
        foreach (var (name, _) in _loadedAssetBundle.Where(entry => entry.Value.RetainCount == 1).ToList())
            Remove(name, unloadLoadedObjects);
    }

    public void RemoveAll(bool unloadLoadedObjects)
    {
        foreach (var name in _loadedAssetBundle.Keys.ToList())
            Remove(name, unloadLoadedObjects);
    }

    /// <summary>
    /// True when the bundle is loaded afterwards. It reads only the disk, so that no frame waits for a server;
    /// a download that has gone missing is fetched again on the next way through the title.
    /// </summary>
    public bool LoadAssetBundleSync(string assetBundleName)
    {
        if (!Exist(assetBundleName) && Downloaded(assetBundleName)?.Version is { } version)
            Add(assetBundleName, BundleStore.Load(version));
        return Exist(assetBundleName);
    }

    public bool LoadAssetBundleSyncWithDependency(string assetBundleName) =>
        Downloaded(assetBundleName) is { } info
        && LoadAssetBundleSync(assetBundleName)
        && (info.dependency ?? []).All(LoadAssetBundleSync);

    public IEnumerator LoadAssetBundle(string assetBundleName)
    {
        if (Exist(assetBundleName) || Downloaded(assetBundleName)?.Version is not { } version)
            yield break;
        using var request = new BundleRequest(version);
        yield return request;

        // Someone may have loaded it meanwhile, and be reading from it.
        if (!Exist(assetBundleName))
            Add(assetBundleName, request.Bundle);
    }

    public IEnumerator LoadAssetBundleWithDependency(string assetBundleName)
    {
        yield return LoadAssetBundle(assetBundleName);
        foreach (var dependency in Downloaded(assetBundleName)?.dependency ?? [])
            yield return LoadAssetBundle(dependency);
    }

    private static AssetBundleInfo? Downloaded(string assetBundleName) =>
        UserAssetBundleData.Instance.DownloadedAssets.GetValueOrDefault(assetBundleName);
}
