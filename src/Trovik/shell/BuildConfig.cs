namespace Trovik;

/// <summary>The ids and keys by which the outside services know this build, from the <see cref="GameSettings"/>.</summary>
public static class BuildConfig
{
    public static string ApplicationIdentifier => Settings.ApplicationIdentifier;

    /// <summary>At index i, the achievement for owning stone i + 1.</summary>
    public static IReadOnlyList<string> GooglePlayAchievements =>
        Settings.Achievements.Split(',', StringSplitOptions.TrimEntries);

    public static string AnalyticsAndroidId => Settings.AnalyticsAndroidId;

    public static string AnalyticsIosId => Settings.AnalyticsIosId;

    public static string RewardVideoAndroidPlacementID => Settings.RewardVideoAndroidPlacementId;

    public static string RewardVideoIosPlacementID => Settings.RewardVideoIosPlacementId;

    public static string SocialVideoPlacementId => Settings.SocialVideoPlacementId;

    public static string BannerLocationId => Settings.BannerLocationId;

    public static string InterstitialLocationId => Settings.InterstitialLocationId;

    public static string RealtimeAppId => Settings.RealtimeAppId;

    public static string OfferwallSdkKey => Settings.OfferwallSdkKey;

    public static string GcmSenderId => Settings.PushSenderId;

    private static GameSettings Settings => Scope.Require<GameSettings>();
}
