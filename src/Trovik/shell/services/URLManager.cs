namespace Trovik;

/// <summary>Every address that the game uses. One server hosts the API, the bundles and the pages.</summary>
public static class URLManager
{
    public static string Api => Root + "api/";

    public static string Asset => Root + "asset/production/android/";

    public static string Maintenance => Notice + "maintenance.txt";

    /// <summary>The game's page in the store.</summary>
    public static string Store => $"market://details?id={BuildConfig.ApplicationIdentifier}";

    /// <summary>The web page that a desktop opens in the store's place.</summary>
    public static string StorePage => Page(Language.Suffix.Japanese, "store.html");

    private static string Notice => Root + "production/";

    private static string Root => Scope.Require<GameSettings>().Server.AbsoluteUri.TrimEnd('/') + "/";

    public static string LocalizedNotice(string languageSuffix) => Page(languageSuffix, "index.html");

    public static string LocalizedCustomerSupport(string languageSuffix) => Page(languageSuffix, "support/index.html");

    public static string LocalizedDeviceChangeGuide(string languageSuffix) => Page(languageSuffix, "migration/index.html");

    /// <summary>The payment-services notice.</summary>
    public static string LocalizedSikinkessaihou(string languageSuffix) => Page(languageSuffix, "sikinkessaihou.html");

    /// <summary>The commercial-transactions notice.</summary>
    public static string LocalizedTokuteisyoutorihiki(string languageSuffix) => Page(languageSuffix, "tokuteisyoutorihiki.html");

    public static string LocalizedPrivacyPolicy(string languageSuffix) => Page(languageSuffix, "privacy_policy.html");

    public static string LocalizedRankingEvent(string languageSuffix) => Page(languageSuffix, "info/ranking_total.html");

    private static string Page(string languageSuffix, string path) => $"{Notice}{languageSuffix}/{path}";
}
