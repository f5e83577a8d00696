/*
 * Fetches HTML pages and shows them in a scroll view inside the frame. Load starts Fetch, which
 * downloads a page, has PageReader read it, gets its pictures and adds a visit to the history.
 * Present draws that visit, and also serves Revisit when the player goes back or forward. _index
 * marks the visit on show and is -1 when there is none.
 */
namespace Trovik.Services;

/// <summary>
/// Stands in for the phone's web view: it fetches and reads pages, keeps their history, and has the game draw them.
/// </summary>
internal sealed class PageBrowser : Component, IWebView
{
    /// <summary>
    /// 256 &lt;&lt; 10 is 262,144 bytes, and 2 &lt;&lt; 20 is 2,097,152.
    /// </summary>
    private const int LargestPageBytes = 256 << 10;
    private const int LargestPictureBytes = 2 << 20;
    private const int MostPictures = 12;

    private readonly IStandInScreens _screens;
    private readonly ScrollView _scroll;
    private readonly List<Visit> _history = [];
    private int _index = -1;
    private Node? _drawn;
    private Routine? _loading;

    public PageBrowser(Node frame, IStandInScreens screens) : base(frame)
    {
        _screens = screens;
        _scroll = frame.Add(new ScrollView(new Node("Page").Fill()).Hidden());
        _ = new Stack(_scroll.Content, isColumn: true, gap: 0);
        screens.AddScrollBar(_scroll);
    }

    public event Action? LoadStarted;

    public event Action<bool>? LoadFinished;

    public event Action? CloseRequested;

    public string Title => _index < 0 ? "" : _history[_index].Page.Title;

    public bool IsVisible
    {
        get => _scroll.Node.Active;
        set => _scroll.Node.Active = value;
    }

    public bool CanGoBack => _index > 0;

    public bool CanGoForward => _index < _history.Count - 1;

    public void Load(string url)
    {
        // A load stopped here does not get as far as its own LoadFinished, so a listener may see
        // two starts before one finish.
        _loading?.Stop();
        LoadStarted?.Invoke();
        _loading = StartRoutine(Fetch(url));
    }

    public void GoBack() => Revisit(_index - 1);

    public void GoForward() => Revisit(_index + 1);

    public void Clear()
    {
        _loading?.Stop();
        _drawn?.Destroy();
        _history.Clear();
        // With -1 the title is empty, and the next Present has no visit whose place it must save.
        _index = -1;
    }

    private static IEnumerator FetchPictures(WebPage page)
    {
        // Take counts before the address is checked, so a picture without one still uses up one of
        // the twelve.
        foreach (var picture in page.Blocks.OfType<PagePicture>().Take(MostPictures))
        {
            if (picture.Url is not { } url)
                continue;
            using var call = new HttpCall(HttpMethod.Get, url) { MaxResponseBytes = LargestPictureBytes };
            yield return call.Send();
            // A failed download leaves Sprite null and the loop goes on, so a lost picture does
            // not cost the page.
            if (call.Succeeded)
                picture.Sprite = Sprite.FromPng("Picture", call.Data) ?? Sprite.FromSvg("Picture", call.Data);
        }
    }

    private IEnumerator Fetch(string url)
    {
        using var call = new HttpCall(HttpMethod.Get, url) { MaxResponseBytes = LargestPageBytes };
        yield return call.Send();
        var type = call.GetResponseHeader("Content-Type") ?? "";
        // A response with no Content-Type fails too, while "text/html; charset=utf-8" passes. The
        // history is untouched, so the former page stays on show.
        if (!call.Succeeded || !type.Contains("html", StringComparison.OrdinalIgnoreCase))
        {
            LoadFinished?.Invoke(false);
            yield break;
        }

        var (html, address) = (call.Data, new Uri(call.Url));
        var reading = Dispatcher.Current.Start(_ => Task.FromResult(PageReader.Read(html, address)));
        yield return reading;
        yield return FetchPictures(reading.Result);
        // Drops the pages ahead of the current one. With three visits and _index 0 this is
        // RemoveRange(1, 2), and the new visit lands at 1; with an empty history it is
        // RemoveRange(0, 0).
        _history.RemoveRange(_index + 1, _history.Count - _index - 1);
        _history.Add(new Visit(reading.Result));
        Present(_index + 1);
    }

    private void Revisit(int index)
    {
        if (index < 0 || index >= _history.Count)
            return;
        // Otherwise the running load would later put its own page over this one.
        _loading?.Stop();
        LoadStarted?.Invoke();
        Present(index);
    }

    private void Present(int index)
    {
        // Must run before _index changes, while the scroll view still holds the page being left.
        if (_index >= 0)
            (_history[_index].ScrollPosition, _history[_index].Height) = (_scroll.ScrollPosition, _scroll.Content.Size.Y);
        // A new visit has height and position 0 and so opens at the top; an older one returns to
        // where it was left.
        var visit = _history[_index = index];
        _drawn?.Destroy();
        _drawn = _scroll.Content.Add(_screens.DrawPage(visit.Page, Node.Size.X, Follow));

        // The page is only measured when it is next drawn, and the jump must not be cut short until then.
        _scroll.Content.Size = new Vector2(Node.Size.X, visit.Height);
        _scroll.JumpTo(visit.ScrollPosition);
        LoadFinished?.Invoke(true);
    }

    private void Follow(string link)
    {
        if (link == WebPage.CloseLink)
            CloseRequested?.Invoke();
        else
            Load(link);
    }

    private sealed class Visit(WebPage page)
    {
        public WebPage Page => page;

        public float Height { get; set; }

        public float ScrollPosition { get; set; }
    }
}
