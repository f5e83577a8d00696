namespace Trovik;

/// <summary>Catches the touches in its rectangle, and reports those that were clicks and not drags.</summary>
public sealed class TouchBlocker : Component, IPressHandler, IDragHandler
{
    private bool _isDragged;

    public TouchBlocker(Node node) : base(node) => _ = new EmptyGraphic(node);

    public Action? OnClicked { get; set; }

    public void OnPointerDown(Pointer pointer) => _isDragged = false;

    public void OnBeginDrag(Pointer pointer) => _isDragged = true;

    public void OnPointerClick(Pointer pointer)
    {
        if (!_isDragged)
            OnClicked?.Invoke();
    }
}
