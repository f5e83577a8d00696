namespace Trovik.Services;

/// <summary>As much of a web page as the game can show: blocks from top to bottom.</summary>
public sealed record WebPage(string Title, IReadOnlyList<PageBlock> Blocks)
{
    /// <summary>A page runs no scripts, so it asks to be closed with a link to this.</summary>
    public const string CloseLink = "#close";
}

public abstract record PageBlock;

/// <param name="Heading">1 to 6, or 0 for body text.</param>
/// <param name="Indent">How many lists the text stands in.</param>
/// <param name="Item">Set where a list item begins: its number, or 0 for a bullet.</param>
public sealed record PageText(IReadOnlyList<PageSpan> Spans, int Heading, int Indent, int? Item) : PageBlock;

public sealed record PageSpan(string Text, string? Link);

/// <param name="Description">Stands in the picture's place when that cannot be had.</param>
public sealed record PagePicture(string? Url, string Description, string? Link) : PageBlock
{
    public Sprite? Sprite { get; internal set; }
}
