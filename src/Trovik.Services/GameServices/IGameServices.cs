namespace Trovik.Services;

/// <summary>The store platform's sign-in and achievements.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void Initialize();

    /// <summary>A silent sign-in works only for a player who has signed in on this device before.</summary>
    void SignIn(bool silent, Action<bool> onResult);

    void ReportProgress(string achievementId, double percent);

    void ShowAchievements();
}
