namespace Trovik.Engine;

/// <summary>Gets a bundle from the <see cref="BundleStore"/>, or else downloads it into the store. It starts when made.</summary>
public sealed class BundleRequest : Wait, IDisposable
{
    private readonly BundleVersion _version;
    private HttpCall? _download;

    public BundleRequest(BundleVersion version)
    {
        _version = version;
        Bundle = BundleStore.Load(version);
        if (Bundle != null)
            return;
        _download = new HttpCall(HttpMethod.Get, version.Url) { MaxResponseBytes = AssetBundle.MaxBytes };
        _download.Send();
    }

    public override bool IsOver
    {
        get
        {
            if (_download is { IsDone: true } done)
            {
                (IsNetworkError, IsHttpError) = (done.IsNetworkError, done.IsHttpError);
                Bundle = done.Succeeded ? BundleStore.Add(_version, done.Data) : null;
                _download = null;
            }

            return _download == null;
        }
    }

    public float Progress => _download?.Progress ?? 1;

    public bool IsNetworkError { get; private set; }

    public bool IsHttpError { get; private set; }

    /// <summary>Null after either error, and when what arrived was damaged or could not be stored.</summary>
    public AssetBundle? Bundle { get; private set; }

    public void Dispose() => _download?.Dispose();
}
