/*
 * Downloads a banner in a routine, with a size limit, and hands the decoded sprite to a callback.
 * A table keyed by address keeps the downloads apart, so different addresses may load at the same
 * time.
 */
namespace Trovik;

/// <summary>Fetches the picture of the home screen's news button into the banner cache.</summary>
public sealed class BannerDownloader(Node node) : Component(node)
{
    private readonly Dictionary<string, Routine> _downloadRoutines = [];

    public Action<Sprite>? OnDownloaded { get; set; }

    public bool IsDownloading(string bannerURL) => _downloadRoutines.GetValueOrDefault(bannerURL).IsRunning();

    /// <summary>Ignored while that address is being downloaded.</summary>
    public void StartDownloadBanner(string bannerURL)
    {
        if (!IsDownloading(bannerURL))
            _downloadRoutines[bannerURL] = StartRoutine(Download(bannerURL));
    }

    private IEnumerator Download(string url)
    {
        using var call = new HttpCall(HttpMethod.Get, url) { MaxResponseBytes = FileUtil.MaxBannerBytes };
        yield return call.Send();
        // Dropped before the outcome is examined, so a failed address does not linger in the
        // table.
        _downloadRoutines.Remove(url);
        if (!call.Succeeded || FileUtil.LoadCachedBanner(call.Data) is not { } banner)
        {
            Log.Info($"No banner came from {url}: {call.Error ?? "not a picture"}");
            yield break;
        }

        // Stored only once the bytes have decoded as a picture, and before the callback is told.
        FileUtil.SaveBanner(url, call.Data);
        OnDownloaded?.Invoke(banner);
    }
}
