namespace Trovik.Services;

/// <summary>Stands in for the game services: whoever asks is signed in, and achievements are kept in a file.</summary>
internal sealed class LocalGameServices(string path, IStandInScreens screens) : IGameServices
{
    // Null until someone has signed in on this device.
    private HashSet<string>? _unlocked;

    public bool IsSignedIn { get; private set; }

    public void Initialize() => _unlocked = StateFile.Load(path, StateShapes.Default.HashSetString);

    public void SignIn(bool silent, Action<bool> onResult) => Dispatcher.Current.Post(() =>
    {
        if (!silent && _unlocked == null)
            StateFile.Save(path, _unlocked = [], StateShapes.Default.HashSetString);
        onResult(IsSignedIn = _unlocked != null);
    });

    public void ReportProgress(string achievementId, double percent)
    {
        if (IsSignedIn && percent >= 100 && _unlocked?.Add(achievementId) == true)
            StateFile.Save(path, _unlocked, StateShapes.Default.HashSetString);
    }

    public void ShowAchievements() => screens.ShowAchievements(_unlocked ?? []);
}
