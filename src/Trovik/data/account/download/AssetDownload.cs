namespace Trovik;

/// <summary>The popup that fetches missing bundles behind one bar. It cannot be closed; a scene change takes it away.</summary>
public sealed class AssetDownload : ScreenPopup
{
    private readonly AssetDownloadPresenter _presenter;

    private AssetDownload(AssetDownloadView view) : base(view, new AssetDownloadEvent()) =>
        _presenter = new AssetDownloadPresenter(view);

    public static AssetDownload Create() => new(new AssetDownloadView(new AssetDownloadLayout()));

    public void Open(Action? onCompleted) => _presenter.Open(onCompleted);
}
