/*
 * Turns the blocks of a parsed web page into a column of nodes. Draw sends each block to Picture
 * or Text; Text breaks its spans into lines itself, because a line can mix plain words with links.
 * Links in both end up in Linked, which hands the address to onLink, so the caller decides what
 * following one means.
 */
using System.Text.RegularExpressions;
using Trovik.Services;

namespace Trovik;

/// <summary>Sets a web page in the game's own type and colours.</summary>
internal sealed partial class PageLayout(float pageWidth, Action<string> onLink)
{
    private const float Margin = 20;
    private const float IndentStep = 30;
    private const int DeepestIndent = 4;

    private float Width => pageWidth - 2 * Margin;

    /// <summary>What a line is never broken within: one ideograph, or a word of a length that any line can hold.</summary>
    [GeneratedRegex(@"(?:[\u3000-\ud7ff\ue000-\uffff]|[^ \u3000-\ud7ff\ue000-\uffff]{1,20})? *")]
    private static partial Regex Word { get; }

    /// <summary>An opening heading that repeats the page's title is left out: the window shows the title.</summary>
    public Node Draw(WebPage page)
    {
        // This holds only for a level 1 heading in first place that has a single span with exactly
        // the title's text.
        var repeatsTitle = page.Blocks is [PageText { Heading: 1, Spans: [var heading] }, ..] && heading.Text == page.Title;
        var blocks = page.Blocks.Skip(repeatsTitle ? 1 : 0)
            .Select(block => block is PagePicture picture ? Picture(picture) : Text((PageText)block));
        return new Stack(new Node("Blocks"), isColumn: true, 12) { Padding = new Vector2(Margin, 14) }.With([.. blocks]).Node;
    }

    private static Label Styled(string text, int heading, bool isLink)
    {
        var label = Kit.Label("", heading switch { 0 => 20, 1 => 32, 2 => 24, _ => 22 });
        // Page text is literal, so it is set through Text and not passed to Kit.Label, which is
        // given text keys elsewhere.
        label.Text = text;
        return isLink ? label.Tinted(Palette.Sky) : heading == 1 ? label.Outlined(Palette.Sun.Light)
            : label.Tinted(heading > 0 ? Palette.Coral : Palette.Ink);
    }

    private static IElement Marker(int item) => item == 0
        ? new Box { Color = Palette.Sun, Radius = 7, OutlineColor = Palette.Ink, OutlineWidth = 2 }
            .Sized(14, 14).At(Anchor.TopLeft, -24, -6)
        : Styled($"{item}.", 0, isLink: false).Sized(IndentStep - 4, 26).At(Anchor.TopLeft, -IndentStep);

    private IElement Picture(PagePicture picture)
    {
        // Without a sprite the description stands in as plain text and keeps the link.
        if (picture.Sprite is not { } sprite)
            return Text(new PageText([new PageSpan(picture.Description, picture.Link)], Heading: 0, Indent: 0, Item: null));
        // Pictures shrink to the width but never grow: at a Width of 400, one 800 wide is halved
        // and one 200 wide stays as it is.
        var size = sprite.Size * Math.Min(1, Width / sprite.Size.X);
        var image = new Image(sprite).Sized(size.X, size.Y);
        return picture.Link == null ? image : Linked(image, picture.Link);
    }

    private IElement Text(PageText text)
    {
        var indent = Math.Min(text.Indent, DeepestIndent) * IndentStep;
        // The ruler is never placed on the page; it measures words in the font size of this
        // heading level.
        var ruler = Styled("", text.Heading, isLink: false);
        var lineHeight = MathF.Ceiling(ruler.FontSize * 1.35f);
        var lines = new Node("Lines").Fill(indent, 0, 0, 0);
        // The pen position carries over from span to span, so a link continues on the line of the
        // words before it.
        var (x, y) = (0f, 0f);
        foreach (var span in text.Spans)
        {
            var piece = "";
            foreach (var word in Word.Matches(span.Text).Select(match => match.Value))
            {
                // Trailing spaces do not count against the width. The second condition lets a word
                // that is too wide stand alone on a line, where it would otherwise leave an empty
                // line above it.
                if (x + ruler.Measure((piece + word).TrimEnd()) > Width - indent && (x > 0 || piece != ""))
                {
                    Place(piece, span.Link);
                    (piece, x, y) = ("", 0, y + lineHeight);
                }

                piece += word;
            }

            // The rest is placed at the end of each span, because the next one may have another
            // link or none.
            Place(piece, span.Link);
        }

        if (text.Item is { } item)
            lines.Add(Marker(item));
        return new Node("Text").Sized(Width, y + lineHeight).With(lines);

        void Place(string piece, string? link)
        {
            if (piece.Trim() != "")
            {
                var width = Math.Min(ruler.Measure(piece.TrimEnd()) + 1, Width - indent);
                var label = Styled(piece.TrimEnd(), text.Heading, link != null).Sized(width, lineHeight);
                IElement placed = link == null ? label
                    : Linked(label.With(new Box { Color = Palette.Sky }.Sized(width, 2).At(Anchor.Bottom)), link);
                lines.Add(placed.At(Anchor.TopLeft, x, -y));
            }

            // The pen also moves past blank pieces and trailing spaces, which draw nothing, so
            // that the next span keeps its distance.
            x += ruler.Measure(piece);
        }
    }

    private WqdButton Linked(IElement content, string link)
    {
        var button = Kit.Pressable(content).Named("Link");
        button.onClick += () => onLink(link);
        return button;
    }
}
