namespace Trovik.Engine;

/// <summary>The live graphics of a stage from back to front, as drawing and the pointer both need them.</summary>
internal sealed class DrawList
{
    private bool _flattens;

    public List<Item> Items { get; } = [];

    /// <param name="flatten">Lets each <see cref="Flattener"/> stand in for its children where it can.</param>
    public void Collect(Stage stage, bool flatten)
    {
        _flattens = flatten;
        stage.Arrange();
        Items.Clear();
        var root = new Item { ToScreen = Matrix3x2.Identity, Clip = Screen.Bounds, Alpha = 1, TakesPointer = true };
        Visit(stage.Scene.World, root with { ToScreen = stage.Scene.Camera.View });
        Visit(stage.Scene.Ui, root);
        Visit(stage.Persistent, root);
        Items.Sort(static (a, b) => ((int)a.Layer, a.Order, a.Sequence).CompareTo(((int)b.Layer, b.Order, b.Sequence)));
    }

    /// <summary>The node of the frontmost pointer target at a screen point.</summary>
    public Node? HitTest(Vector2 point)
    {
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var item = Items[i];
            if (item is { TakesPointer: true, Graphic.IsPointerTarget: true } && item.Clip.Contains(point)
                && item.Graphic.Node.Rect.Contains(Vector2.Transform(point, item.ToScreen.Inverse())))
                return item.Graphic.Node;
        }

        return null;
    }

    private void Visit(Node node, in Item parent)
    {
        if (!node.IsLive)
            return;
        var toScreen = node.PosedMatrix * parent.ToScreen;
        var item = parent with
        {
            ToScreen = toScreen,
            Clip = node.Clips ? parent.Clip.Intersect(node.Rect.Transform(toScreen)) : parent.Clip,
            Alpha = parent.Alpha * node.Alpha,
            TakesPointer = parent.TakesPointer && node.TakesPointer,
            Layer = node.SortingLayer ?? parent.Layer,
            Order = node.SortingOrder ?? parent.Order,
        };
        var isFlat = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
                continue;
            if (graphic is not Flattener flattener || (isFlat = CanFlatten(flattener, toScreen)))
                Items.Add(item with { Graphic = graphic, Sequence = Items.Count });
        }

        for (var i = 0; i < node.Children.Count && !isFlat; i++)
            Visit(node.Children[i], item);
    }

    // A picture is only as sharp as its parts when it is neither scaled nor turned.
    private bool CanFlatten(Flattener flattener, Matrix3x2 toScreen) =>
        _flattens && toScreen is { M11: 1, M12: 0, M21: 0, M22: 1 } && flattener.IsSteady();

    public readonly record struct Item(
        Graphic Graphic, Matrix3x2 ToScreen, Rect Clip, float Alpha, bool TakesPointer,
        SortingLayer Layer, int Order, int Sequence);
}
