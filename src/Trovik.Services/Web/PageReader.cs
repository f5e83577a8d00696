/*
 * Turns the bytes of an HTML page into a flat list of text and picture blocks. Read parses the
 * page and walks its tree from the body, gathering text in _spans until EndBlock closes it into a
 * PageText. Depth, heading, indent and link travel down the tree in Context, while the spans, the
 * item number and the character count belong to the reader. Nothing resets that count, so each
 * page gets a new reader.
 */
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;
using IElement = AngleSharp.Dom.IElement;

namespace Trovik.Services;

/// <summary>Reduces HTML to headings, paragraphs, lists, pictures and links. What is too long or too deep is cut off.</summary>
public sealed partial class PageReader
{
    private const int MostTags = 4000;
    private const int MostBlocks = 600;
    private const int MostCharacters = 60_000;
    private const int DeepestNesting = 64;

    private readonly Uri _address;
    private readonly List<PageBlock> _blocks = [];
    private List<PageSpan> _spans = [];
    /// <summary>
    /// Waits from the start of a list item until its first text block takes it, so later paragraphs
    /// of that item carry null.
    /// </summary>
    private int? _item;
    private int _characters;

    private PageReader(Uri address) => _address = address;

    [GeneratedRegex(@"[ \t\r\n\f]+")]
    private static partial Regex WhiteSpace { get; }

    /// <summary>Touches nothing of the engine, so it may run on any thread.</summary>
    public static WebPage Read(byte[] html, Uri address)
    {
        // The parser's time grows with the square of the nesting, so it is never given more tags than a page can need.
        var tags = 0;
        // Counts each '<', closing tags included. The 4001st marks the cut and is itself left out;
        // with fewer the result is -1 and the whole array is parsed.
        var cut = Array.FindIndex(html, character => character == '<' && ++tags > MostTags);
        using var document = new HtmlParser().ParseDocument(new MemoryStream(html, 0, cut < 0 ? html.Length : cut));
        var reader = new PageReader(address);
        if (document.Body != null)
            reader.ReadBlock(document.Body, default, default);
        return new WebPage(document.Title ?? "", reader._blocks);
    }

    private void Read(INode node, Context context)
    {
        // Context is passed by value, so the raised depth reaches this node's children but not its
        // siblings.
        if (_blocks.Count >= MostBlocks || ++context.Depth > DeepestNesting)
            return;
        if (node is IText text)
            AddText(text.Data, context.Link);
        if (node is not IElement element)
            return;
        switch (element.LocalName)
        {
            case "script" or "style" or "template" or "svg" or "iframe" or "object" or "select" or "textarea":
                break;
            case "img":
                // Closes the text before the picture first, which keeps the blocks in page order.
                EndBlock(context);
                var source = WebAddress.Resolve(_address, element.GetAttribute("src"))?.AbsoluteUri;
                _blocks.Add(new PagePicture(source, Take(element.GetAttribute("alt") ?? ""), context.Link));
                break;
            case "a":
                ReadChildren(element, context with { Link = LinkOf(element.GetAttribute("href")) });
                break;
            // Matches names of exactly two characters: "h3" gives '3' - '0' = 3, while "hr" falls
            // through to the plain blocks.
            case ['h', >= '1' and <= '6' and var level]:
                ReadBlock(element, context, context with { Heading = level - '0' });
                break;
            case "ul" or "ol":
                ReadList(element, context);
                break;
            case "p" or "div" or "br" or "hr" or "tr" or "li" or "dt" or "dd" or "pre" or "blockquote" or "section" or "article":
                ReadBlock(element, context, context);
                break;
            default:
                ReadChildren(element, context);
                break;
        }
    }

    private void ReadChildren(IElement element, Context context)
    {
        foreach (var child in element.ChildNodes)
            Read(child, context);
    }

    private void ReadBlock(IElement element, Context outer, Context inner)
    {
        // Text gathered so far belongs to the surroundings and takes their heading: in
        // "a<h2>b</h2>", a gets 0 and b gets 2.
        EndBlock(outer);
        ReadChildren(element, inner);
        EndBlock(inner);
    }

    private void ReadList(IElement list, Context outer)
    {
        EndBlock(outer);
        var number = 0;
        foreach (var child in list.Children)
        {
            // Only li elements advance the number; other children are read one indent deeper
            // without counting.
            if (child.LocalName == "li")
                _item = list.LocalName == "ol" ? ++number : 0;
            Read(child, outer with { Indent = outer.Indent + 1 });
        }

        // An item without text never used its number, which would otherwise mark the first text
        // after the list.
        _item = null;
    }

    // A jump within the page is not followed, and an address of any other scheme is not a link at all.
    private string? LinkOf(string? href) => href switch
    {
        WebPage.CloseLink => href,
        ['#', ..] => null,
        _ => WebAddress.Resolve(_address, href)?.AbsoluteUri,
    };

    private void AddText(string text, string? link)
    {
        text = WhiteSpace.Replace(text, " ");
        // Avoids a space at the start of a block and a double one between spans: "a " followed by
        // " b" reads "a b".
        if (_spans is [] or [.., { Text: [.., ' '] }])
            text = text.TrimStart(' ');
        if ((text = Take(text)) == "")
            return;
        // Joins neighbours with the same link, so inline tags such as b do not split the text.
        if (_spans is [.., var last] && last.Link == link)
            _spans[^1] = last with { Text = last.Text + text };
        else
            _spans.Add(new PageSpan(text, link));
    }

    private string Take(string text)
    {
        // With 59,990 characters used, a text of 25 keeps 10. After that the remainder is 0 and
        // each text comes back empty.
        text = text[..Math.Min(text.Length, MostCharacters - _characters)];
        _characters += text.Length;
        return text;
    }

    private void EndBlock(Context context)
    {
        // Leaves _item alone when there is no text, so in "<li><p>x" the number still reaches x.
        if (_spans.Count == 0)
            return;
        // The block keeps this list, so the next one starts with a new list instead of clearing
        // it.
        _blocks.Add(new PageText(_spans, context.Heading, context.Indent, _item));
        (_spans, _item) = ([], null);
    }

    private record struct Context(int Depth, int Heading, int Indent, string? Link);
}
