namespace Trovik;

/// <summary>A popup that animates itself, hides on the back key, and leaves the stack when it has hidden.</summary>
public class UIGroupWindow(Node node) : UIGroup(node)
{
    private Routine? _animationRoutine;

    public Action? OnPreShow { get; set; }

    public Action? OnPostShow { get; set; }

    public Action? OnPreHide { get; set; }

    public Animator Animator => field ??= Node.Get<Animator>() ?? new Animator(Node);

    /// <summary>While this is true, <see cref="Show"/> and <see cref="Hide"/> are ignored.</summary>
    public bool IsAnimating => _animationRoutine.IsRunning();

    public void Show()
    {
        if (IsAnimating)
            return;
        Node.Active = true;
        OnPreShow?.Invoke();
        _animationRoutine = StartRoutine(Animate(Constant.Animation.Show, () => OnPostShow?.Invoke()));
    }

    public void Hide()
    {
        if (IsAnimating)
            return;
        OnPreHide?.Invoke();
        _animationRoutine = StartRoutine(Animate(Constant.Animation.Hide, PopSelf));
    }

    public override void OnBack() => Hide();

    private IEnumerator Animate(string trigger, Action then)
    {
        yield return Animator.PlaySmoothly(trigger);
        _animationRoutine = null;
        then();
    }
}
