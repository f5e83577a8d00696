namespace Trovik;

// The cache of banner pictures, as raw files in the temporary folder.
public static partial class FileUtil
{
    public const int MaxBannerBytes = 4 << 20;
    private const int LongestBannerName = 100;

    /// <summary>An address that ends in <c>campaign/banner1.png</c> is kept as <c>campaign_banner1</c>.</summary>
    public static string GetBannerFilePath(string bannerURL)
    {
        var segments = (Uri.TryCreate(bannerURL, UriKind.Absolute, out var uri) ? uri.AbsolutePath : bannerURL).Split('/');
        var name = $"{segments.ElementAtOrDefault(^2)}_{Path.GetFileNameWithoutExtension(segments[^1])}";

        // The address is a server's word: nothing in it that means something in a path gets through.
        var plain = name.TakeLast(LongestBannerName).Select(c => char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '_');
        return Path.Combine(Application.TemporaryCachePath, string.Concat(plain));
    }

    public static bool IsBannerExist(string bannerURL) => SafeFile.Exists(GetBannerFilePath(bannerURL));

    /// <summary>Keeps only what <see cref="LoadCachedBanner(byte[])"/> can show.</summary>
    public static void SaveBanner(string bannerURL, byte[] data)
    {
        if (LoadCachedBanner(data) != null)
            SafeFile.Write(GetBannerFilePath(bannerURL), data);
    }

    /// <summary>Null for a missing or damaged file. A damaged one is dropped, so that the banner is downloaded again.</summary>
    public static Sprite? LoadCachedBanner(string bannerURL)
    {
        var path = GetBannerFilePath(bannerURL);
        var banner = LoadCachedBanner(SafeFile.Read(path));
        if (banner == null)
            SafeFile.Delete(path);
        return banner;
    }

    /// <summary>Null unless the data is a whole PNG of a sane size.</summary>
    public static Sprite? LoadCachedBanner(byte[]? png) =>
        png is { Length: > 0 and <= MaxBannerBytes } ? Sprite.FromPng("Banner", png) : null;
}
