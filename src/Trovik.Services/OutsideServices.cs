namespace Trovik.Services;

/// <summary>Everything that a phone and its service providers would offer the game. All call back on the main thread.</summary>
public sealed record OutsideServices
{
    public required IAdNetwork Ads { get; init; }

    public required IRewardedVideoNetwork RewardedVideo { get; init; }

    public required ISocialVideoNetwork SocialVideo { get; init; }

    public required IAppStore Store { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IOfferwall Offerwall { get; init; }

    public required IDevicePlugin Plugin { get; init; }

    /// <summary>Makes a web view that fills the given frame and ends with it.</summary>
    public required Func<Node, IWebView> CreateWebView { get; init; }

    public static OutsideServices Current => Scope.Require<OutsideServices>();

    /// <summary>The local stand-ins. They keep their files in the data folder, and send nothing off the machine.</summary>
    public static OutsideServices CreateLocal(IStandInScreens screens, StandInSettings settings)
    {
        var folder = Path.Combine(Application.PersistentDataPath, "services");
        var log = new ServiceLog(Path.Combine(folder, "reports.log"));
        var reminders = Scenes.Persistent.Add(new LocalReminders(Path.Combine(folder, "reminders.json"), screens));
        return new OutsideServices
        {
            Ads = new HouseAds(screens),
            RewardedVideo = new HouseVideo(screens),
            SocialVideo = new HouseSocialVideo(screens),
            Store = new SandboxStore(Path.Combine(folder, "purchases.json"), settings, screens),
            GameServices = new LocalGameServices(Path.Combine(folder, "achievements.json"), screens),
            Analytics = new LocalAnalytics(log),
            Offerwall = new LocalOfferwall(log),
            Plugin = new LocalPlugin(Path.Combine(Application.PersistentDataPath, "shared"), settings, reminders, screens),
            CreateWebView = frame => new PageBrowser(frame, screens),
        };
    }
}
