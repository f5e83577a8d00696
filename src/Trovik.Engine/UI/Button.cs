/*
 * Raises one event for both a pointer click and a submit, and only while the control is usable.
 */
namespace Trovik.Engine;

/// <summary>A plain button.</summary>
public sealed class Button(Node node) : Selectable(node)
{
    public event Action? Clicked;

    public override void OnPointerClick(Pointer pointer) => OnSubmit();

    public override void OnSubmit()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
