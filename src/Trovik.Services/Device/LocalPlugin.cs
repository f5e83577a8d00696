/*
 * Answers the game's device calls by local means: addresses go to Application.Device, reminders to
 * LocalReminders, and pictures from the four sharing calls to one folder by way of Keep. The store
 * page and the answer about the social app come from the settings. Of the sharing calls, only
 * PostImageToLINE passes on whether the picture was kept.
 */
namespace Trovik.Services;

/// <summary>
/// Stands in for an Android phone: shared pictures go to a folder, and the store is a page of the game's server.
/// </summary>
internal sealed class LocalPlugin(
    string sharedFolder, StandInSettings settings, LocalReminders reminders, IStandInScreens screens) : IDevicePlugin
{
    public DevicePlatform Platform => DevicePlatform.Android;

    public string GetBuildNumber() => Application.Version;

    public void OpenUrl(string url)
    {
        // A market: address is swapped for the settings' store page, which must itself parse as a
        // web address or nothing is opened.
        if (WebAddress.Parse(url.StartsWith("market:", StringComparison.Ordinal) ? settings.StorePage : url) is { } address)
            Application.Device.OpenUrl(address.AbsoluteUri);
        else
            Log.Info("An address that is neither http nor https was not opened.");
    }

    public void GotoReview() => OpenUrl(settings.StorePage + "#review");

    public void PostToInstagram(string imageFilePath) => Keep(imageFilePath);

    public bool PostImageToLINE(string imageFilePath) => Keep(imageFilePath);

    public void PostToFacebook(string imageFilePath) => Keep(imageFilePath);

    public void PostToTwitter(string message, string imageFilePath) => Keep(imageFilePath);

    public bool IsFacebookAppInstalled() => settings.HasSocialApp;

    public void RegisterLocalNotification(int notificationId, int interval, string title, string content) =>
        reminders.Register(notificationId, Time.UtcNow.AddSeconds(interval), title, content);

    public void CancelLocalNotification(int notificationId) => reminders.Cancel(notificationId);

    private bool Keep(string imageFilePath)
    {
        // Takes the lowest free number: with curling-001.png and curling-003.png present, the next
        // picture becomes curling-002.png.
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(sharedFolder, $"curling-{number:D3}.png"))
            .First(free => !SafeFile.Exists(free));
        // When the source gives no picture, nothing is written and the screen gets null instead of
        // a path.
        var isKept = SafeFile.Read(imageFilePath) is { } picture && SafeFile.Write(path, picture).Result;
        screens.ShowPictureSaved(isKept ? path : null);
        return isKept;
    }
}
