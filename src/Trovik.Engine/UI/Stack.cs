namespace Trovik.Engine;

/// <summary>Lines up its node's active children in a row or a column, and makes the node as large as they need.</summary>
public sealed class Stack(Node node, bool isColumn, float gap) : Component(node), IArranger
{
    public Vector2 Padding { get; init; }

    /// <summary>Where children sit across the line: 0 is left or bottom, 1 right or top.</summary>
    public float CrossAlignment { get; init; } = 0.5f;

    public static Stack Column(float gap, params ReadOnlySpan<IElement> children) =>
        new Stack(new Node("Column"), true, gap).With(children);

    public static Stack Row(float gap, params ReadOnlySpan<IElement> children) =>
        new Stack(new Node("Row"), false, gap).With(children);

    public void Arrange()
    {
        var (along, across) = (0f, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Floats: false } child)
                continue;
            var size = child.Size * Vector2.Abs(child.Scale);
            child.AnchorMin = child.AnchorMax = isColumn ? new Vector2(CrossAlignment, 1) : new Vector2(0, CrossAlignment);
            var edge = isColumn
                ? new Vector2(Padding.X * (1 - 2 * CrossAlignment), -Padding.Y - along)
                : new Vector2(Padding.X + along, Padding.Y * (1 - 2 * CrossAlignment));
            child.Position = edge + (child.Pivot - child.AnchorMin) * size;
            along += (isColumn ? size.Y : size.X) + gap;
            across = MathF.Max(across, isColumn ? size.X : size.Y);
        }

        along = MathF.Max(along - gap, 0);
        Node.Size = (isColumn ? new Vector2(across, along) : new Vector2(along, across)) + 2 * Padding;
    }
}
