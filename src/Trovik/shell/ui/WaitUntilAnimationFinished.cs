namespace Trovik;

/// <summary>Over when the animator's present state has played once or has been left.</summary>
public sealed class WaitUntilAnimationFinished(Animator animator) : Wait
{
    private readonly string _state = animator.State;

    public override bool IsOver => animator.State != _state || animator.NormalizedTime >= 1;
}
