namespace Trovik;

/// <summary>One bar for all the bundles of a download.</summary>
internal sealed class AssetDownloadView(AssetDownloadLayout ui) : Window(ui.Dialog.Node)
{
    private const float CatchUpSeconds = 0.2f;

    public void UpdateProgress(int totalAssets, int downloadedAssets, float downloadedRate)
    {
        var share = 1f / totalAssets;
        var target = Math.Min(share * downloadedAssets + share * downloadedRate, 1);

        // A bundle that is tried again takes the bar back a little; it must not get there by way of full.
        ui.ProgressBar.Play(ui.ProgressBar.ProgressBar.FillAmount, target, CatchUpSeconds, null, repeat: false);
    }

    protected override void OnLateUpdate() => ui.FollowBar();
}
