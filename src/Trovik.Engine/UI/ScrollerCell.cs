namespace Trovik.Engine;

/// <summary>The view of one row of a <see cref="Scroller"/>; it is reused for other rows as the list moves.</summary>
public class ScrollerCell(Node node) : Component(node)
{
    public int DataIndex { get; internal set; }

    internal Delegate? Template { get; set; }
}
