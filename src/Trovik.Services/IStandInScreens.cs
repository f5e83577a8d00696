namespace Trovik.Services;

/// <summary>What the local stand-ins show. The game draws it, over its own screens as a phone's system would.</summary>
public interface IStandInScreens
{
    /// <summary>Shows the next house advert along the bottom edge.</summary>
    void ShowBanner();

    void HideBanner();

    void ShowInterstitial(Action onClosed);

    void CloseInterstitial();

    /// <summary>
    /// Plays the clip. <paramref name="onEnded"/> runs only if it was seen to its end, <paramref name="onClosed"/> always.
    /// </summary>
    void PlayClip(bool canLeave, Action? onEnded, Action onClosed);

    void AskToBuy(StoreProduct product, Action<bool> onAnswer);

    void ShowAchievements(IReadOnlySet<string> unlockedIds);

    void ShowReminder(string title, string body);

    /// <param name="path">Null when the picture could not be saved.</param>
    void ShowPictureSaved(string? path);

    void AddScrollBar(ScrollView view);

    /// <summary>Lays a page out as a column of the given width.</summary>
    Node DrawPage(WebPage page, float width, Action<string> onLink);
}
