/*
 * Drives the banner downloader against a test server and checks that a body which is no picture is
 * never cached, whether it comes with 404 or 200, and that a repeated request during a running
 * download is dropped.
 */
namespace Trovik.Tests.Shell;

public sealed class BannerDownloaderTests : ServiceTest
{
    [Fact]
    public void ABannerIsFetchedOnceAtATimeAndCachedOnlyWhenItIsAPicture()
    {
        using var game = Launch();
        var (downloader, url, received) = (GlobalCanvas.BannerDownloader, $"{Server.Address}production/ja/banner.png", 0);
        downloader.OnDownloaded = _ => received++;
        foreach (var status in new[] { 404, 200 })
        {
            Interceptor.Answer(status, "no picture");
            downloader.StartDownloadBanner(url);
            game.WaitUntil(() => !downloader.IsDownloading(url));
            Assert.False(FileUtil.IsBannerExist(url));
        }

        // Watching begins after the two failed attempts, while received has counted from the
        // start, so its 1 also proves that neither failure called OnDownloaded.
        var requests = Interceptor.WatchPaths();
        downloader.StartDownloadBanner(url);
        downloader.StartDownloadBanner(url);
        game.Wait(1);

        Assert.Equal((1, 1), (requests.Count, received));
        Assert.NotNull(FileUtil.LoadCachedBanner(url));
    }
}
