using Trovik.Services;

namespace Trovik;

/// <summary>The objects that live for the whole run, whatever the scene.</summary>
public static class EssentialObjects
{
    /// <summary>A desktop has none of a phone's services, so the local stand-ins take their places.</summary>
    public static void InstantiateOutsideServices()
    {
        var settings = Scope.Require<GameSettings>();
        var standIns = new StandInSettings(
            settings.ApplicationIdentifier, settings.ReceiptKey, URLManager.StorePage, settings.HasSocialApp);
        Scope.Set(OutsideServices.CreateLocal(Scenes.Persistent.Add(new StandInScreens()), standIns));
    }

    public static void InstantiateEssentialObjects()
    {
        var services = OutsideServices.Current;
        var canvas = GlobalCanvas.Create().Node;
        Scope.Set(new AdManager(canvas, services.Ads, services.RewardedVideo));
        Scope.Set(new IapManager(canvas, services.Store));
        Scope.Set(new BannerDownloader(canvas));
        Scenes.Persistent.Add(canvas);
        Scenes.Persistent.Add(new AudioManager(new Node("AudioManager")));
        services.Analytics.Start(
            BuildConfig.AnalyticsIosId, BuildConfig.AnalyticsAndroidId, usesLocation: false, writesDebugLog: false);
    }
}
