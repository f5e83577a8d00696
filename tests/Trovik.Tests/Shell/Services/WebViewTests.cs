/*
 * Opens pages in the game's own web view and checks navigation, closing, refused addresses and
 * layout. PageReader turns HTML into blocks of text and pictures, and one test checks that step
 * alone, without a game. Others serve their HTML through Serve, so the site's address need not
 * exist. The last test covers the way out, to the system's browser.
 */
using System.Text;
using Trovik.Services;

namespace Trovik.Tests.Shell;

public sealed class WebViewTests : ServiceTest
{
    private const string Site = "http://site.test/news/index.html";

    [Fact]
    public void LinksAndHistoryLeadThroughTheServersPages()
    {
        using var game = SignUp();
        (string, bool, bool) Bar()
        {
            // Gives the page time to load, then reads the caption and whether there is a way back
            // and a way forward.
            game.Wait(1);
            return (game.TextOf("WebView/Ribbon/Caption"), game.Has("GoBack"), game.Has("GoForward"));
        }

        GlobalCanvas.OpenWebViewWithUserId(URLManager.LocalizedRankingEvent("ja"));
        Assert.Equal(("Seasons and ranks", false, false), Bar());
        // Scrolls down to the link. The position matters later, when the same link is followed
        // again without scrolling.
        game.Wheel("WebView/Page", -20);
        game.FollowLink("Rink news");
        Assert.Equal(("Rink news", true, false), Bar());
        Assert.True(game.Has("WebView/Picture"));
        game.Tap("GoBack");
        Assert.Equal(("Seasons and ranks", false, true), Bar());
        game.Tap("GoForward");
        game.Tap("GoBack");

        // Going back returns to where the reader was; a link followed from there replaces what lay ahead.
        game.FollowLink("Rink news");
        Assert.Equal(("Rink news", true, false), Bar());
    }

    [Fact]
    public void ThereAreFourWaysToCloseIt()
    {
        using var game = new Game();
        Serve("""<a href="#close">Done</a>""");
        // The tap at (5, 5) lands near the screen's corner, outside the page's frame. The last way
        // follows the served link to #close, which closes the view and does not navigate.
        Action[] ways = [game.Back, () => game.Tap("WebView/Close"), () => game.TapAt(new(5, 5)), () => game.FollowLink("Done")];
        foreach (var close in ways)
        {
            GlobalCanvas.OpenWebView(Site);
            game.Wait(1);
            Assert.True(game.Shows("Done"));
            close();
            Assert.False(GlobalCanvas.UIStack.HasUI);
        }
    }

    [Fact]
    public void WhatIsNoWebPageClosesItWithoutAMessage()
    {
        using var game = Launch();
        var file = Path.Combine(game.Folder, "secret.html");
        File.WriteAllText(file, "<p>Secret</p>");
        var pages = $"{Server.Address}production/ja/";
        // A local file, an empty address, the store's address, a page the server does not have,
        // and a picture in place of a page: each must close the view.
        string[] addresses = [new Uri(file).AbsoluteUri, "", URLManager.Store, pages + "nowhere.html", pages + "banner.png"];
        foreach (var address in addresses)
        {
            GlobalCanvas.OpenWebView(address);
            game.Wait(1);
            Assert.False(GlobalCanvas.UIStack.HasUI, address);
        }
    }

    /// <summary>
    /// Runs of white space shrink to one space. Relative links are resolved against Site, so
    /// ../a.html from /news/ becomes /a.html. Links by script, to files or within the page lose
    /// their target but keep their text, and a picture with a file address keeps only its
    /// description.
    /// </summary>
    [Theory]
    [InlineData("<h2> A\n  <b>bold</b> move</h2>loose<br>text", "h2 A bold move|loose|text")]
    [InlineData("<ol><li>one<ul><li>inner</ul><li><p>two</ol>", "1. one|>0. inner|2. two")]
    [InlineData("<p>See <a href='../a.html?x=1'>this</a>.", "See [this](http://site.test/a.html?x=1).")]
    [InlineData("<a href='javascript:go()'>a</a><a href='file:///etc/passwd'>b</a><a href='#top'>c</a>", "abc")]
    [InlineData("<p>a<script>go()</script><style>p{}</style> &lt;size=99&gt;", "a <size=99>")]
    [InlineData("<img src='/b.png' alt='B'><img src='file:///b.png' alt='C'>", "B=http://site.test/b.png|C=")]
    public void APageIsReducedToWhatTheGameCanShow(string html, string expected)
    {
        // The blocks are written in a short notation: h2 for a heading, one > for each indent
        // beyond the first, the item number with a dot, and [text](link). An unordered item has
        // number 0, so "inner" at indent 2 becomes ">0. inner", and the outer list goes on with 2.
        var blocks = PageReader.Read(Encoding.UTF8.GetBytes(html), new Uri(Site)).Blocks;

        Assert.Equal(expected, string.Join('|', blocks.Select(block => block switch
        {
            PagePicture picture => $"{picture.Description}={picture.Url}",
            PageText text => (text.Heading > 0 ? $"h{text.Heading} " : "")
                + (text.Item is { } item ? $"{new string('>', text.Indent - 1)}{item}. " : "")
                + string.Concat(text.Spans.Select(span => span.Link == null ? span.Text : $"[{span.Text}]({span.Link})")),
            _ => "?",
        })));
    }

    /// <summary>
    /// The pieces strain different limits: a word with no place to break, text without spaces,
    /// characters outside the basic plane, tags never closed, lists nested 20,000 deep and
    /// thousands of pictures without a source.
    /// </summary>
    [Theory]
    [InlineData("W", 200_000)]
    [InlineData("日本語、", 20_000)]
    [InlineData("😀é ", 1000)]
    [InlineData("<b>", 80_000)]
    [InlineData("<ul><li>deep", 20_000)]
    [InlineData("<img alt=gone>", 10_000)]
    public void AMonstrousPageStaysInsideItsFrame(string piece, int times)
    {
        using var game = new Game();
        Serve("<meta charset=utf-8><p>Start</p>" + string.Concat(Enumerable.Repeat(piece, times)));

        GlobalCanvas.OpenWebView(Site);
        // "Start" comes before the repeated piece, so its appearance shows that the page was laid
        // out at all.
        game.WaitUntil(() => game.Shows("Start"));
        game.Wait(0.5);

        var page = game.Find("WebView/Page");
        // No label may overflow its own box or reach past the right edge of the page.
        Assert.All(page.GetInChildren<Label>(), label =>
            Assert.False(label.Overflows || label.Node.WorldRect.Max.X > page.WorldRect.Max.X, label.Text));
    }

    [Fact]
    public void OnlyWebAddressesReachTheSystemsBrowser()
    {
        using var game = Launch();
        // Only the last two get through: the space in the web address is escaped as %20, and the
        // store's address is opened as its web page. Paths and other schemes are dropped.
        foreach (var address in new[] { "file:///bin/sh", "/bin/sh", "calc:", "https://site.test/a b", URLManager.Store })
            Platform.OpenUrl(address);
        Assert.Equal(["https://site.test/a%20b", URLManager.StorePage], game.Device.OpenedUrls);

        GlobalCanvas.OpenWebView(URLManager.StorePage);
        game.WaitUntil(() => game.Shows("Updates"));
    }

    /// <summary>
    /// Answers with the same page whatever address is asked for.
    /// </summary>
    private static void Serve(string html) =>
        Interceptor.Install(_ => new HttpResponseMessage { Content = new StringContent(html, Encoding.UTF8, "text/html") });
}
