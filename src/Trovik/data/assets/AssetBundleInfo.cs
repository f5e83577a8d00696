using System.Globalization;

namespace Trovik;

/// <summary>The asset server's description of one version of a bundle.</summary>
[JsonRecord]
public sealed record AssetBundleInfo(string? name, string? asset_hash, uint crc, List<string>? dependency)
{
    public string uri => $"{URLManager.Asset}{name}-{asset_hash}";

    public UInt128? hash128 => UInt128.TryParse(asset_hash, NumberStyles.AllowHexSpecifier, null, out var hash) ? hash : null;

    /// <summary>Null when the description lacks a name or a well-formed hash.</summary>
    public BundleVersion? Version => name != null && hash128 is { } hash ? new BundleVersion(name, uri, hash, crc) : null;
}
