namespace Trovik;

/// <summary>A button that also reports how far a hold has come. A press that leaves it, or is covered, is no click.</summary>
internal sealed class HomeLongPressButton(Plate plate) : ThemedButton(plate)
{
    private const float HoldSeconds = 0.35f;

    private Routine? _tweener;
    private float _progress;

    /// <summary>The progress from 0 to 1, and false when the hold has been given up.</summary>
    public Action<float, bool>? OnUpdateLongPress { get; set; }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        _tweener?.Stop();
        _tweener = this.Tween(HoldSeconds, progress =>
        {
            _progress = progress;
            OnUpdateLongPress?.Invoke(progress, true);
        });
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        if (_progress < 1)
            GiveUp();
    }

    public override void OnPointerExit(Pointer pointer)
    {
        base.OnPointerExit(pointer);
        GiveUp();
    }

    private void GiveUp()
    {
        _tweener?.Stop();
        _progress = 0;
        OnUpdateLongPress?.Invoke(0, false);
    }
}
