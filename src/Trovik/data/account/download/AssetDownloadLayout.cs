/*
 * Builds the download dialog, whose runner and percent label have no motion of their own along the
 * bar. The view calls FollowBar on every late update to place them.
 */
namespace Trovik;

/// <summary>A progress bar with Pip running along it.</summary>
internal sealed class AssetDownloadLayout
{
    private const float RunnerInset = 30;

    /// <summary>
    /// Field initialisers run before the constructor body, so the runner and the label exist when
    /// the dialog takes them in.
    /// </summary>
    private readonly Node _runner = new Node("Runner").With(Kit.StonePicture(4, 104).Playing(pip => Clips.Hop(pip, 12, 0.45f)));
    private readonly Label _percent = Kit.Label("", 17).Outlined().Fill().Named("Percent");

    public AssetDownloadLayout() => Dialog = Kit.Dialog("ad_title", Palette.Mint,
        Kit.Paragraph("ad_body"),
        Stack.Column(0,
            new Node("Track").Sized(Kit.ContentWidth, 84).With(_runner),
            ProgressBar = Kit.ProgressBar().With(_percent))).Named("AssetDownload");

    public Dialog Dialog { get; }

    public ProgressBarAnimation ProgressBar { get; }

    /// <summary>Keeps the runner and the figure in step with the bar.</summary>
    public void FollowBar()
    {
        var fill = ProgressBar.ProgressBar.FillAmount;
        // A fill of 0 gives half the inset track to the left, 0.5 the centre, and 1 the same
        // distance to the right.
        _runner.Position = new Vector2((fill - 0.5f) * (Kit.ContentWidth - 2 * RunnerInset), -8);
        _percent.Text = LocalizedString.ReplaceWithKey("ad_percent", "percent", (int)MathF.Round(100 * fill));
    }
}
