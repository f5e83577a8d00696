namespace Trovik.Services;

/// <summary>
/// Stands in for the social network's videos. A close counts as watched there, so its clip cannot be left early.
/// </summary>
internal sealed class HouseSocialVideo(IStandInScreens screens) : ISocialVideoNetwork
{
    public ISocialVideo Create(string placementId) => new Video(screens);

    private sealed class Video(IStandInScreens screens) : ISocialVideo
    {
        public Action? OnLoaded { get; set; }

        public Action<string>? OnFailed { get; set; }

        public Action? OnClosed { get; set; }

        public Action? OnScreenDestroyed { get; set; }

        public void Load() => Dispatcher.Current.Post(() => OnLoaded?.Invoke());

        public void Show() => screens.PlayClip(canLeave: false, onEnded: null, onClosed: () =>
        {
            OnClosed?.Invoke();
            OnScreenDestroyed?.Invoke();
        });

        public void Dispose() => (OnLoaded, OnFailed, OnClosed, OnScreenDestroyed) = (null, null, null, null);
    }
}
