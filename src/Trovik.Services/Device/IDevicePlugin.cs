namespace Trovik.Services;

/// <summary>What only the phone's own system can do: other apps, the browser and reminders.</summary>
public interface IDevicePlugin
{
    DevicePlatform Platform { get; }

    string GetBuildNumber();

    /// <summary>Opens a web address, or the game's store address, outside the game.</summary>
    void OpenUrl(string url);

    void GotoReview();

    void PostToInstagram(string imageFilePath);

    bool PostImageToLINE(string imageFilePath);

    void PostToFacebook(string imageFilePath);

    void PostToTwitter(string message, string imageFilePath);

    bool IsFacebookAppInstalled();

    /// <param name="interval">Seconds from now.</param>
    void RegisterLocalNotification(int notificationId, int interval, string title, string content);

    void CancelLocalNotification(int notificationId);
}

public enum DevicePlatform
{
    Android,
    IPhone,
    Editor,
}
