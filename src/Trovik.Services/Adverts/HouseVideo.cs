/*
 * Plays one local clip per load and tells the listener given to Initialize how it went. Load
 * reports its start directly, then posts the step that sets IsReady and reports success. Show uses
 * up that readiness and passes the clip's end and closing on as separate calls.
 */
namespace Trovik.Services;

/// <summary>Stands in for the rewarded-video network with a short clip that can be left early.</summary>
internal sealed class HouseVideo(IStandInScreens screens) : IRewardedVideoNetwork
{
    private const string Source = "house";

    private string _placementId = "";
    private IRewardedVideoListener? _listener;

    public bool IsReady { get; private set; }

    public void Initialize(string placementId, IRewardedVideoListener listener) =>
        (_placementId, _listener) = (placementId, listener);

    public void Load()
    {
        _listener?.OnVideoLoadStarted(_placementId, Source);
        Dispatcher.Current.Post(() =>
        {
            IsReady = true;
            _listener?.OnVideoLoadResult(_placementId, success: true, Source, "");
            _listener?.OnVideoReceived(_placementId, Source);
        });
    }

    public bool Show()
    {
        if (!IsReady)
            return false;
        // Cleared before the clip starts, so another Show returns false until the posted step of a
        // Load has run.
        IsReady = false;
        screens.PlayClip(
            canLeave: true,
            onEnded: () => _listener?.OnVideoCompleted(_placementId, Source),
            onClosed: () => _listener?.OnVideoClosed(_placementId, Source));
        return true;
    }
}
