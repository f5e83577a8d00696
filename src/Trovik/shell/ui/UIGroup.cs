namespace Trovik;

/// <summary>The root of anything that is pushed on the <see cref="UIStack"/>.</summary>
public class UIGroup(Node node) : Component(node)
{
    public Action? OnPushedToStack { get; set; }

    /// <summary>Runs once the popup has left the stack, so a popup opened from here takes its place.</summary>
    public Action? OnPoppedFromStack { get; set; }

    public UIStack? BelongingStack { get; set; }

    /// <summary>The back key, while this is the top popup.</summary>
    public virtual void OnBack() { }

    public void UpdateSortingOrder(int sortingOrder) => (Node.SortingLayer, Node.SortingOrder) = (SortingLayer.UI, sortingOrder);

    /// <summary>Takes this popup off its stack, also when another has opened over it.</summary>
    public void PopSelf() => BelongingStack?.Pop(this);
}
