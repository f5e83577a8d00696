namespace Trovik;

/// <summary>Fetches the picture of the home screen's news button into the banner cache.</summary>
public sealed class BannerDownloader(Node node) : Component(node)
{
    private readonly HashSet<string> _downloading = [];

    public Action<Sprite>? OnDownloaded { get; set; }

    public bool IsDownloading(string bannerURL) => _downloading.Contains(bannerURL);

    /// <summary>Ignored while that address is being downloaded.</summary>
    public void StartDownloadBanner(string bannerURL)
    {
        if (_downloading.Add(bannerURL))
            StartRoutine(Download(bannerURL));
    }

    private IEnumerator Download(string url)
    {
        using var call = new HttpCall(HttpMethod.Get, url) { MaxResponseBytes = FileUtil.MaxBannerBytes };
        yield return call.Send();
        _downloading.Remove(url);
        if (!call.Succeeded || FileUtil.LoadCachedBanner(call.Data) is not { } banner)
        {
            Log.Info($"No banner came from {url}: {call.Error ?? "not a picture"}");
            yield break;
        }

        FileUtil.SaveBanner(url, call.Data);
        OnDownloaded?.Invoke(banner);
    }
}
