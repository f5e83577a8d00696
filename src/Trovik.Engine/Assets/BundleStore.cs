using System.IO.Hashing;
using System.Text;

namespace Trovik.Engine;

/// <summary>The bundles on disk: the latest download of each, checked against its CRC whenever it is read.</summary>
public static class BundleStore
{
    private static string Root => Path.Combine(Application.TemporaryCachePath, "bundles");

    public static bool Contains(BundleVersion version) => Read(version) != null;

    /// <summary>Null when that version is missing or damaged.</summary>
    public static AssetBundle? Load(BundleVersion version) => Read(version) is { } zip ? AssetBundle.FromZip(zip) : null;

    public static void Clear() => SafeFile.Delete(Root);

    /// <summary>Keeps a download in place of older versions; null when it is damaged or cannot be kept.</summary>
    internal static AssetBundle? Add(BundleVersion version, byte[] zip)
    {
        if (Crc32.HashToUInt32(zip) != version.Crc || AssetBundle.FromZip(zip) is not { } bundle)
            return null;
        SafeFile.Delete(FolderOf(version));
        return SafeFile.Write(FileOf(version), zip).Result ? bundle : null;
    }

    private static byte[]? Read(BundleVersion version) =>
        SafeFile.Read(FileOf(version)) is { } zip && Crc32.HashToUInt32(zip) == version.Crc ? zip : null;

    // The name is a server's word, so only its hash goes into a path.
    private static string FolderOf(BundleVersion version) =>
        Path.Combine(Root, Convert.ToHexStringLower(XxHash128.Hash(Encoding.UTF8.GetBytes(version.Name))));

    private static string FileOf(BundleVersion version) => Path.Combine(FolderOf(version), $"{version.Hash:x32}.zip");
}
