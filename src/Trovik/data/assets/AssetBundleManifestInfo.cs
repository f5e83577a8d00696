namespace Trovik;

/// <summary>An entry of the server's bundle list: a file name of the form <c>name-hash-rest</c>.</summary>
[JsonRecord]
public sealed class AssetBundleManifestInfo
{
    public AssetBundleManifestInfo()
    {
    }

    public AssetBundleManifestInfo(string fileName)
    {
        FileName = fileName;
        OnInitialize();
    }

    [JsonKey("0")]
    public string? FileName { get; set; }

    public string AssetBundleName { get; private set; } = "";

    public string AssetHash { get; private set; } = "";

    /// <summary>Where the bundle's description is fetched.</summary>
    public string URI => URLManager.Asset + FileName;

    public void OnInitialize()
    {
        var parts = (FileName ?? "").Split('-', 3);
        if (parts.Length > 1)
            AssetBundleName = parts[0];
        if (parts.Length > 2)
            AssetHash = parts[1];
    }
}
