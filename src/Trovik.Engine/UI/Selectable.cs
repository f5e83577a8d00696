namespace Trovik.Engine;

/// <summary>
/// A control that takes the pointer in its node's rectangle, and shows its state through the triggers "Normal",
/// "Highlighted", "Pressed" and "Disabled" of the node's animator.
/// </summary>
public abstract class Selectable : Component, IPressHandler, IHoverHandler
{
    private Pointer? _presser;
    private bool _isInside;
    private string _look = "Normal";

    protected Selectable(Node node) : base(node) => _ = new EmptyGraphic(node);

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The pointer went down on the control and is still over it.</summary>
    public bool IsPressed => IsUsable && _presser != null && _isInside;

    public bool IsUsable => IsActiveAndEnabled && Interactable;

    public virtual void OnPointerDown(Pointer pointer) => Follow(pointer, pointer, isInside: true);

    public virtual void OnPointerUp(Pointer pointer) => Follow(pointer, null, _isInside);

    public virtual void OnPointerClick(Pointer pointer) { }

    public virtual void OnPointerEnter(Pointer pointer) => Follow(pointer, _presser, isInside: true);

    public virtual void OnPointerExit(Pointer pointer) => Follow(pointer, _presser, isInside: false);

    /// <summary>The Enter key, when this control was the last to be pressed and nothing covers it.</summary>
    public virtual void OnSubmit() { }

    protected override void OnDisabled() => Follow(_presser, null, isInside: false);

    protected void Trigger(string state) => Node.Get<Animator>()?.SetTrigger(state);

    private void Follow(Pointer? pointer, Pointer? presser, bool isInside)
    {
        // While one finger holds the control, others that brush it change nothing.
        if (_presser is { IsDown: true } holder && holder != pointer)
            return;
        (_presser, _isInside) = (presser, isInside);
        ShowState();
    }

    private void ShowState()
    {
        var look = !Interactable ? "Disabled" : !_isInside ? "Normal" : _presser != null ? "Pressed" : "Highlighted";
        if (look != _look)
            Trigger(_look = look);
    }
}
