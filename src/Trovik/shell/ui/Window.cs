namespace Trovik;

/// <summary>A view that comes and goes with the "Show" and "Hide" states of its node's animator.</summary>
public class Window(Node node) : Component(node)
{
    private Routine? _showRoutine;
    private Routine? _hideRoutine;

    public Action? OnPreShow { get; set; }

    public Action? OnPostShow { get; set; }

    public Action? OnPreHide { get; set; }

    public Action? OnPostHide { get; set; }

    public Animator Animator => field ??= Node.Get<Animator>() ?? new Animator(Node);

    /// <summary>Ignored while the window animates.</summary>
    public virtual void Show()
    {
        if (_showRoutine.IsRunning() || _hideRoutine.IsRunning())
            return;
        Node.Active = true;
        OnPreShow?.Invoke();
        _showRoutine = StartRoutine(ShowSteps());
    }

    /// <summary>Ignored while the window animates, unless it is being shown and the hide is forced.</summary>
    public virtual void Hide(bool forceHide = false)
    {
        if (_hideRoutine.IsRunning() || (_showRoutine.IsRunning() && !forceHide))
            return;
        StopAnimation();
        OnPreHide?.Invoke();
        _hideRoutine = StartRoutine(HideSteps());
    }

    public void StopAnimation()
    {
        _showRoutine?.Stop();
        _hideRoutine?.Stop();
    }

    private IEnumerator ShowSteps()
    {
        yield return Animator.Play(Constant.Animation.Show);
        _showRoutine = null;
        OnPostShow?.Invoke();
    }

    private IEnumerator HideSteps()
    {
        yield return Animator.PlaySmoothly(Constant.Animation.Hide);
        _hideRoutine = null;
        OnPostHide?.Invoke();
        Node.Active = false;
    }
}
