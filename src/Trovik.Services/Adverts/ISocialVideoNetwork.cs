namespace Trovik.Services;

/// <summary>The social network's own rewarded videos.</summary>
public interface ISocialVideoNetwork
{
    ISocialVideo Create(string placementId);
}

/// <summary>One video, played once. Nothing is heard of it after it has been disposed.</summary>
public interface ISocialVideo : IDisposable
{
    Action? OnLoaded { get; set; }

    Action<string>? OnFailed { get; set; }

    /// <summary>The video was watched and then closed.</summary>
    Action? OnClosed { get; set; }

    /// <summary>The video's screen has gone, closed or not.</summary>
    Action? OnScreenDestroyed { get; set; }

    void Load();

    void Show();
}
