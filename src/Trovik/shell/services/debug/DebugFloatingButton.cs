namespace Trovik;

/// <summary>A development button that can be dragged out of the way inside its parent.</summary>
public sealed class DebugFloatingButton : Component, IDragHandler
{
    private const float ClickAllowance = 0.5f;

    public DebugFloatingButton(Node node) : base(node) => _ = new EmptyGraphic(node);

    /// <summary>How much further the pointer may travel for its press to still count as a click.</summary>
    public float clickThresholdCentimeter { get; private set; } = ClickAllowance;

    public void OnBeginDrag(Pointer pointer)
    {
        if (Input.Touches.Count < 2)
            clickThresholdCentimeter = ClickAllowance;
    }

    public void OnDrag(Pointer pointer)
    {
        clickThresholdCentimeter -= Constant.RuntimeValue.ConvertPixelToCentimeter(pointer.Delta.Length());
        if (Node.Parent is { } parent)
            Node.LocalPosition = Vector2.Clamp(parent.ToLocal(pointer.Position), parent.Rect.Min, parent.Rect.Max);
    }

    public void OnEndDrag(Pointer pointer) => clickThresholdCentimeter = ClickAllowance;
}
