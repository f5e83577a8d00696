/*
 * Resolves the shared services from Scope on each read, and opens ready-made popups on the
 * overlay's stack. Each opener pushes its popup before starting it, and returns it so that the
 * caller can go on to configure it.
 */
namespace Trovik;

public sealed partial class GlobalCanvas
{
    public static AdManager AdManager => Scope.Require<AdManager>();

    public static IapManager IapManager => Scope.Require<IapManager>();

    public static BannerDownloader BannerDownloader => Scope.Require<BannerDownloader>();

    public static WebView OpenWebView(string url)
    {
        var view = UIStack.PushTemplate(WebView.Create);
        view.Open(url);
        return view;
    }

    public static WebView OpenWebViewWithUserId(string url)
    {
        var view = UIStack.PushTemplate(WebView.Create);
        view.OpenWithUserId(url);
        return view;
    }

    public static ReviewRequest OpenReviewPopup()
    {
        var popup = UIStack.PushTemplate(ReviewRequest.Create);
        popup.Show();
        return popup;
    }
}
