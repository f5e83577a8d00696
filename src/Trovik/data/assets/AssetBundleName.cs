namespace Trovik;

/// <summary>The names of the bundles, each also the name of the picture inside.</summary>
public static class AssetBundleName
{
    public static string GetDeco(int decoId) => $"decore_{decoId:D3}";

    public static string GetCoatAd(int adId) => $"coat_ad_{adId}";
}
