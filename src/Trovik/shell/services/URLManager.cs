/*
 * Builds the game's web addresses from three roots, for the API, the assets and the notices, which
 * the constructor derives from GameSettings. Those settings must be in the scope before the
 * singleton is first used, since the constructor requires them. The localized pages are joined by
 * Page under the notice root, in a folder named after the language suffix.
 */
namespace Trovik;

/// <summary>Every address that the game uses. They are fixed for the run when the first is asked for.</summary>
public sealed class URLManager : GenericSingleton<URLManager>
{
    /// <summary>
    /// Each root ends in a slash once SetDefault has run, so a path is appended to it directly.
    /// </summary>
    private string _api = "";
    private string _asset = "";
    private string _notice = "";

    public URLManager() => SetDefault();

    public static string Api => Instance._api;

    public static string Asset => Instance._asset;

    public static string Maintenance => Instance._notice + "maintenance.txt";

    /// <summary>The game's page in the store.</summary>
    public static string Store => $"market://details?id={BuildConfig.ApplicationIdentifier}";

    /// <summary>The web page that a desktop opens in the store's place.</summary>
    public static string StorePage => Page(Language.Suffix.Japanese, "store.html");

    public static string LocalizedNotice(string languageSuffix) => Page(languageSuffix, "index.html");

    public static string LocalizedCustomerSupport(string languageSuffix) => Page(languageSuffix, "support/index.html");

    public static string LocalizedDeviceChangeGuide(string languageSuffix) => Page(languageSuffix, "migration/index.html");

    /// <summary>The payment-services notice.</summary>
    public static string LocalizedSikinkessaihou(string languageSuffix) => Page(languageSuffix, "sikinkessaihou.html");

    /// <summary>The commercial-transactions notice.</summary>
    public static string LocalizedTokuteisyoutorihiki(string languageSuffix) => Page(languageSuffix, "tokuteisyoutorihiki.html");

    public static string LocalizedPrivacyPolicy(string languageSuffix) => Page(languageSuffix, "privacy_policy.html");

    public static string LocalizedRankingEvent(string languageSuffix) => Page(languageSuffix, "info/ranking_total.html");

    private static string Page(string languageSuffix, string path) => $"{Instance._notice}{languageSuffix}/{path}";

    private void SetDefault()
    {
        var settings = Scope.Require<GameSettings>();
        // A root that is not configured falls back to the main server. Trailing slashes are
        // trimmed before one is added, so a root gives the same result with or without one.
        string Below(Uri? root, string path) => $"{(root ?? settings.Server).AbsoluteUri.TrimEnd('/')}/{path}";
        _api = Below(settings.Server, "api/");
        _asset = Below(settings.AssetServer, "asset/production/android/");
        _notice = Below(settings.NoticeServer, "production/");
    }
}
