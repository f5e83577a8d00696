/*
 * Connects an outside web view to the popup's frame, buttons and title. Create builds it and Open
 * starts a load; the web view's events then switch ShowPage between the loading picture and the
 * page. A failed load, the close button, the backdrop, the back key and the page's own request all
 * end in Close.
 */
using Trovik.Services;

namespace Trovik;

/// <summary>A web page in a popup. A page that cannot be loaded closes it.</summary>
public sealed class WebView : UIGroup
{
    private readonly WebViewLayout _ui;
    private readonly IWebView _webview;

    private WebView(WebViewLayout ui) : base(ui.Dialog.Node)
    {
        _ui = ui;
        _webview = OutsideServices.Current.CreateWebView(ui.Frame);
        _webview.LoadStarted += () => ShowPage(false);
        _webview.LoadFinished += OnLoadFinished;
        _webview.CloseRequested += Close;
        ui.GoBack.onClick += _webview.GoBack;
        ui.GoForward.onClick += _webview.GoForward;
        ui.Close.onClick += Close;
        ui.Dialog.Backdrop.OnClicked += Close;
        // Nothing is loaded yet, so the popup starts with the loading picture and without arrows.
        ShowPage(false);
    }

    public static WebView Create() => new(new WebViewLayout());

    public void Open(string url)
    {
        Node.Active = true;
        _ui.Dialog.Animator.SetTrigger(Constant.Animation.Show);
        _webview.Load(url);
    }

    /// <summary>
    /// The address must not have a query yet, since the id is appended with a question mark: "page"
    /// becomes "page?user_id=7". Without user data it is opened unchanged.
    /// </summary>
    public void OpenWithUserId(string url) => Open(UserData.Exist ? $"{url}?user_id={UserData.Instance.ID}" : url);

    public override void OnBack() => Close();

    private void OnLoadFinished(bool success)
    {
        if (success)
            ShowPage(true);
        else
            Close();
    }

    private void ShowPage(bool isLoaded)
    {
        // Title and history are read again after each load, and not while one is running, when the
        // default title shows and both arrows are hidden.
        _webview.IsVisible = isLoaded;
        _ui.Loading.Active = !isLoaded;
        _ui.ShowTitle(isLoaded ? _webview.Title : "");
        _ui.GoBack.Node.Active = isLoaded && _webview.CanGoBack;
        _ui.GoForward.Node.Active = isLoaded && _webview.CanGoForward;
    }

    private void Close()
    {
        _webview.Clear();
        PopSelf();
    }
}
