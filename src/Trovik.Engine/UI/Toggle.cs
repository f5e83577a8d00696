namespace Trovik.Engine;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle(Node node) : Selectable(node)
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised when the player has turned it over.</summary>
    public event Action? Clicked;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerClick(Pointer pointer) => OnSubmit();

    public override void OnSubmit()
    {
        if (!IsUsable)
            return;
        IsOn = !IsOn;
        Clicked?.Invoke();
    }
}
