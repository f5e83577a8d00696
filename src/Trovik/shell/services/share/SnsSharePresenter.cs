namespace Trovik;

/// <summary>Takes a picture of the screen without the sheet, and hands it to the chosen network.</summary>
public sealed class SnsSharePresenter : Presenter
{
    private const string TemporaryFileName = "__tmp_ss__.png";
    private const float PictureScale = 2;

    private readonly string _temporaryFilePath = Path.Combine(Application.PersistentDataPath, TemporaryFileName);
    private readonly SnsShareView _view;
    private readonly Action<string> _capture;
    private Routine? _runningRoutine;

    /// <param name="capture">Writes a picture of the screen as a PNG file at the given path.</param>
    public SnsSharePresenter(SnsShareView view, SnsShareEvent events, Action<string>? capture = null) : base(view.Node)
    {
        _view = view;
        _capture = capture ?? (path => Screen.Capture(path, PictureScale));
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
        bool isCaptured;
        try
        {
            Toast.Dismiss();
            yield return null;
            isCaptured = OutsideCall.Succeeds(() => _capture(_temporaryFilePath)) && HasPicture();
        }
        finally
        {
            _view.SetVisibility(true);
        }

        // Whatever goes wrong, and however, the player is told.
        if (isCaptured && OutsideCall.Succeeds(() => post(_temporaryFilePath)))
            ExternalSdk.Tracking.TrackSnsShare(network);
        else
            OpenMessageWithLocalizedKey("", "sns_fail_post");
    }

    // The picture is written before the capture returns, so there is no file to wait for.
    private bool HasPicture()
    {
        if (SafeFile.Exists(_temporaryFilePath))
            return true;
        QxLog.Error($"The picture of the screen is not at {_temporaryFilePath}.");
        return false;
    }
}
