/*
 * Starts the download once the popup is shown and passes its progress to the view. Success runs
 * the caller's callback after a short wait; either kind of failure shows a message that leads to
 * the title.
 */
namespace Trovik;

/// <summary>Downloads what the bundle record lacks, and then hands back to the title or returns to it.</summary>
internal sealed class AssetDownloadPresenter(AssetDownloadView view) : Presenter(view.Node)
{
    /// <summary>
    /// The view's bar takes 0.2 seconds to catch up, so this wait lets it reach full first.
    /// </summary>
    private const double FullBarSeconds = 0.5;

    private Action? _onCompleted;

    public void Open(Action? onCompleted)
    {
        _onCompleted = onCompleted;
        // Attached before Show, so that the first showing starts the download.
        view.OnPostShow += () => StartRoutine(DownloadAssetBundle());
        view.Show();
    }

    public void Close() => view.Hide(forceHide: true);

    private static void TransitionToTitle() => GlobalCanvas.Transition(SceneName.Title);

    private IEnumerator DownloadAssetBundle()
    {
        var record = UserAssetBundleData.Instance;
        var downloader = new AssetBundleDownloader
        {
            OnCompleted = () => this.DelayUnscaled(FullBarSeconds, () => _onCompleted?.Invoke()),
            OnUpdated = view.UpdateProgress,
            OnFailedDownloadManifest = OnFailedToDownload,
            OnFailedDownloadAssetBundle = OnFailedToDownload,
        };
        yield return downloader.StartDownlaod([.. record.NewManifests.Values.Where(record.NeedDownloadAssetBundle)]);
    }

    private void OnFailedToDownload()
    {
        // Ends the download routine before the message appears.
        StopAllRoutines();
        OpenMessageWithLocalizedKey("ad_error_title", "ad_error_title", TransitionToTitle);
    }
}
