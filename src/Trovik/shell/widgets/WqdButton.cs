namespace Trovik;

/// <summary>The game's button: it fires on a release over it, and then plays its "Released" animation.</summary>
public class WqdButton(Node node) : Selectable(node)
{
    /// <summary>Raised just before <see cref="onClick"/>, for what must outlast a change of its listeners.</summary>
    public event Action? Fired;

    public Action? onClick { get; set; }

    public void Press()
    {
        if (!IsUsable)
            return;
        Fired?.Invoke();
        onClick?.Invoke();

        // A listener may have switched the button off, and then that is what it must look like.
        if (Interactable)
            Trigger("Released");
    }

    public override void OnPointerUp(Pointer pointer)
    {
        var wasPressed = IsPressed;
        base.OnPointerUp(pointer);
        if (wasPressed && !IsPressed)
            Press();
    }

    public override void OnSubmit() => Press();
}
