namespace Trovik.Services;

/// <summary>The primary network of videos that earn a reward.</summary>
public interface IRewardedVideoNetwork
{
    bool IsReady { get; }

    void Initialize(string placementId, IRewardedVideoListener listener);

    void Load();

    /// <summary>False when the network refuses; the listener then hears nothing.</summary>
    bool Show();
}

public interface IRewardedVideoListener
{
    void OnVideoReceived(string placementId, string source);

    void OnVideoFailedToLoad(string error, string placementId);

    void OnVideoFailedToShow(string error, string placementId);

    void OnVideoCompleted(string placementId, string source);

    void OnVideoClosed(string placementId, string source);

    void OnVideoExpired(string placementId);

    void OnVideoLoadStarted(string placementId, string source) { }

    void OnVideoLoadResult(string placementId, bool success, string source, string message) { }
}
