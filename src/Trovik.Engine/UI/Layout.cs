namespace Trovik.Engine;

/// <summary>The words that layouts are written in. Each returns its element, so they chain.</summary>
public static class Layout
{
    /// <summary>Names the node; playtests find controls by name.</summary>
    public static T Named<T>(this T element, string name) where T : IElement
    {
        element.Node.Name = name;
        return element;
    }

    /// <summary>Puts the element's own anchor point on the same point of its parent, shifted by x (right) and y (up).</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : IElement
    {
        var node = element.Node;
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        node.Position = new Vector2(x, y);
        return element;
    }

    /// <summary>Shifts the element from its parent's centre.</summary>
    public static T At<T>(this T element, float x, float y) where T : IElement => element.At(Anchor.Center, x, y);

    public static T Sized<T>(this T element, float width, float height) where T : IElement
    {
        element.Node.Size = new Vector2(width, height);
        return element;
    }

    public static T Scaled<T>(this T element, float scale) where T : IElement
    {
        element.Node.Scale = new Vector2(scale);
        return element;
    }

    public static T Turned<T>(this T element, float degrees) where T : IElement
    {
        element.Node.Rotation = degrees;
        return element;
    }

    /// <summary>Stretches the element over its parent, less an even inset.</summary>
    public static T Fill<T>(this T element, float inset = 0) where T : IElement => element.Fill(inset, inset, inset, inset);

    public static T Fill<T>(this T element, float left, float top, float right, float bottom) where T : IElement
    {
        var node = element.Node;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        node.Position = new Vector2(left - right, bottom - top) / 2;
        return element.Floating();
    }

    /// <summary>Keeps the element out of the row or column that it is a child of.</summary>
    public static T Floating<T>(this T element) where T : IElement
    {
        element.Node.Floats = true;
        return element;
    }

    public static T Hidden<T>(this T element) where T : IElement
    {
        element.Node.Active = false;
        return element;
    }

    public static T Sorted<T>(this T element, int order) where T : IElement
    {
        element.Node.SortingOrder = order;
        return element;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Adds children, back to front.</summary>
    public static T With<T>(this T element, params ReadOnlySpan<IElement> children) where T : IElement
    {
        foreach (var child in children)
            element.Node.Add(child);
        return element;
    }

    /// <summary>Plays a clip on the element from now on.</summary>
    public static T Playing<T>(this T element, Func<Node, Clip> clip) where T : IElement
    {
        new Animator(element.Node) { ["Default"] = clip(element.Node) }.SetTrigger("Default");
        return element;
    }
}
