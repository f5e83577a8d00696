namespace Trovik;

/// <summary>Takes a picture of the screen without the sheet, and hands it to the chosen network.</summary>
public sealed class SnsSharePresenter : Presenter
{
    private const string TemporaryFileName = "__tmp_ss__.png";
    private const float PictureScale = 2;

    private readonly string _temporaryFilePath = Path.Combine(Application.PersistentDataPath, TemporaryFileName);
    private readonly SnsShareView _view;
    private Routine? _runningRoutine;

    public SnsSharePresenter(SnsShareView view, SnsShareEvent events) : base(view.Node)
    {
        _view = view;
        events.OnBack += () => view.Hide(forceHide: true);
        events.OnShareTwitter += () => Share("twitter", path => Platform.PostToTwitter("", path));
        events.OnShareFacebook += () => Share("facebook", Platform.PostToFacebook);
        events.OnShareInstagram += () => Share("instagram", Platform.PostToInstagram);
        events.OnShareLINE += () => Share("line", path => Platform.PostImageToLINE(path));
    }

    public void Open() => _view.Show();

    private void Share(string network, Action<string> post)
    {
        if (!_runningRoutine.IsRunning())
            _runningRoutine = StartRoutine(CaptureAndPost(network, post));
    }

    private IEnumerator CaptureAndPost(string network, Action<string> post)
    {
        SafeFile.Delete(_temporaryFilePath);
        _view.SetVisibility(false);
        Toast.Dismiss();
        yield return null;

        var isCaptured = TryCapture();
        _view.SetVisibility(true);
        if (!isCaptured)
        {
            OpenMessageWithLocalizedKey("", "sns_fail_post");
            yield break;
        }

        post(_temporaryFilePath);
        ExternalSdk.Tracking.TrackSnsShare(network);
    }

    // The picture is written before the call returns, so there is no file to wait for.
    private bool TryCapture()
    {
        try
        {
            Screen.Capture(_temporaryFilePath, PictureScale);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            QxLog.Error(exception.Message);
            return false;
        }
    }
}
