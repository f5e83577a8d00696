namespace Trovik.Engine;

/// <summary>The live graphics of a stage from back to front, as drawing and the pointer both need them.</summary>
internal sealed class DrawList
{
    public List<Item> Items { get; } = [];

    public void Collect(Stage stage)
    {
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
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                Items.Add(item with { Graphic = graphic, Sequence = Items.Count });
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], item);
    }

    public readonly record struct Item(
        Graphic Graphic, Matrix3x2 ToScreen, Rect Clip, float Alpha, bool TakesPointer,
        SortingLayer Layer, int Order, int Sequence);
}
