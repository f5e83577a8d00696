namespace Trovik.Engine;

/// <summary>
/// A control that takes the pointer in its node's rectangle, and shows its state through the triggers "Normal",
/// "Highlighted", "Pressed" and "Disabled" of the node's animator.
/// </summary>
public abstract class Selectable : Component, IPressHandler, IHoverHandler
{
    private bool _isDown;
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
    public bool IsPressed => IsUsable && _isDown && _isInside;

    public bool IsUsable => IsActiveAndEnabled && Interactable;

    public virtual void OnPointerDown(Pointer pointer) => SetState(isDown: true, isInside: true);

    public virtual void OnPointerUp(Pointer pointer) => SetState(isDown: false, _isInside);

    public virtual void OnPointerClick(Pointer pointer) { }

    public virtual void OnPointerEnter(Pointer pointer) => SetState(_isDown, isInside: true);

    public virtual void OnPointerExit(Pointer pointer) => SetState(_isDown, isInside: false);

    /// <summary>The Enter key, when this control was the last to be pressed and nothing covers it.</summary>
    public virtual void OnSubmit() { }

    protected override void OnDisabled() => SetState(isDown: false, isInside: false);

    protected void Trigger(string state) => Node.Get<Animator>()?.SetTrigger(state);

    private void SetState(bool isDown, bool isInside)
    {
        (_isDown, _isInside) = (isDown, isInside);
        ShowState();
    }

    private void ShowState()
    {
        var look = !Interactable ? "Disabled" : !_isInside ? "Normal" : _isDown ? "Pressed" : "Highlighted";
        if (look != _look)
            Trigger(_look = look);
    }
}
