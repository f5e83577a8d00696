using Trovik.Services;

namespace Trovik;

/// <summary>The bridge to the device's plug-in. What goes wrong on its side reaches the caller.</summary>
public static class Platform
{
    public static DevicePlatform Current => Plugin.Platform;

    private static IDevicePlugin Plugin => OutsideServices.Current.Plugin;

    public static string GetBuildNumber() => Plugin.GetBuildNumber();

    /// <summary>Opens an http or https address, or <see cref="URLManager.Store"/>, outside the game.</summary>
    public static void OpenUrl(string url) => Plugin.OpenUrl(url);

    public static void GotoReview() => Plugin.GotoReview();

    public static void PostToInstagram(string imageFilePath) => Plugin.PostToInstagram(imageFilePath);

    public static bool PostImageToLINE(string imageFilePath) => Plugin.PostImageToLINE(imageFilePath);

    public static void PostToFacebook(string imageFilePath) => Plugin.PostToFacebook(imageFilePath);

    public static void PostToTwitter(string message, string imageFilePath) => Plugin.PostToTwitter(message, imageFilePath);

    /// <summary>Does nothing: this platform has no push token to pass on.</summary>
    public static void UpdateDeviceToken(byte[] deviceToken, int length) { }

    public static bool IsFacebookAppInstalled() => Plugin.IsFacebookAppInstalled();

    public static void RegisterLocalNotification(int notificationId, int interval, string title, string content) =>
        Plugin.RegisterLocalNotification(notificationId, interval, title, content);

    public static void CancelLocalNotification(int notificationId) => Plugin.CancelLocalNotification(notificationId);
}
