namespace Trovik;

/// <summary>Downloads bundles one by one, recording each. A run ends in exactly one of the three outcome callbacks.</summary>
public sealed class AssetBundleDownloader
{
    public Action? OnCompleted { get; set; }

    /// <summary>The number of bundles, the index of the current one, and how much of it has arrived.</summary>
    public Action<int, int, float>? OnUpdated { get; set; }

    /// <summary>A description could not be had, or the bundle is not what it describes.</summary>
    public Action? OnFailedDownloadManifest { get; set; }

    /// <summary>The server refused a bundle.</summary>
    public Action? OnFailedDownloadAssetBundle { get; set; }

    public IEnumerator StartDownlaod(List<AssetBundleManifestInfo> requiredManifests)
    {
        var total = requiredManifests.Count;
        for (var index = 0; index < total;)
        {
            var manifest = requiredManifests[index];
            OnUpdated?.Invoke(total, index, 0);
            using var description = HttpCall.Get(manifest.URI);
            yield return description.Send();
            var info = description.Succeeded ? Json.TryDeserialize<AssetBundleInfo>(description.Data) : null;
            if (info?.Version is not { } version)
            {
                OnFailedDownloadManifest?.Invoke();
                yield break;
            }

            using var request = new BundleRequest(version);
            while (!request.IsOver)
            {
                yield return null;
                OnUpdated?.Invoke(total, index, request.Progress);
            }

            if (request.IsNetworkError)
            {
                var text = LocalizedString.Get("ad_net_error_title");
                yield return new WaitPopupOK(text, text, () => GlobalCanvas.Transition(SceneName.Title));
                continue;
            }

            if (request.Bundle == null)
            {
                (request.IsHttpError ? OnFailedDownloadAssetBundle : OnFailedDownloadManifest)?.Invoke();
                yield break;
            }

            UserAssetBundleData.Instance.AddDownloadedAssetBundle(manifest, info);
            UserAssetBundleData.Instance.Save();
            OnUpdated?.Invoke(total, index, 1);
            index++;
        }

        OnCompleted?.Invoke();
    }
}
