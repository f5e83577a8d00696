namespace Trovik;

/// <summary>The addresses and keys that the host hands to the game. The defaults match the server's.</summary>
public sealed record GameSettings
{
    /// <summary>The root of the game server, with a closing slash.</summary>
    public Uri Server { get; init; } = new("http://127.0.0.1:5870/");

    /// <summary>The root under which the bundles lie; null for the game server's.</summary>
    public Uri? AssetServer { get; init; }

    /// <summary>The root under which the web pages and the maintenance file lie; null for the game server's.</summary>
    public Uri? NoticeServer { get; init; }

    public string SigningKey { get; init; } = "trovik-development-signing-key-0";

    public string ReceiptKey { get; init; } = "trovik-development-receipt-key-0";

    /// <summary>Encrypts the device files. Those written under another password cannot be read.</summary>
    public string ContainerPassword { get; init; } = "trovik-dev-files";

    public string ApplicationIdentifier { get; init; } = "game.trovik.curling";

    /// <summary>The ids of the achievements for owning stones 1 to 7, separated by commas.</summary>
    public string Achievements { get; init; } = string.Join(',', Enumerable.Range(1, 7).Select(id => $"trovik-own-stone-{id}"));

    public string AnalyticsAndroidId { get; init; } = "trovik-development-analytics-android-0000000000";

    public string AnalyticsIosId { get; init; } = "trovik-development-analytics-ios-0000000000";

    public string RewardVideoAndroidPlacementId { get; init; } = "10001";

    public string RewardVideoIosPlacementId { get; init; } = "10002";

    public string SocialVideoPlacementId { get; init; } = "10003";

    public string BannerLocationId { get; init; } = "20001";

    public string InterstitialLocationId { get; init; } = "20002";

    /// <summary>Pretends that the social network's app is installed, so that its player shows the rewarded videos.</summary>
    public bool HasSocialApp { get; init; }

    public string RealtimeAppId { get; init; } = "00000000-0000-4000-8000-000000005870";

    public string OfferwallSdkKey { get; init; } = "trovik-development-offerwall-key-000000000000000000000000000";

    public string PushSenderId { get; init; } = "000000005870";
}
