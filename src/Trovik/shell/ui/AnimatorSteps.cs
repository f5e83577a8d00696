namespace Trovik;

/// <summary>Animations as steps of a routine.</summary>
public static class AnimatorSteps
{
    /// <summary>Enters a state and waits until it has played.</summary>
    public static IEnumerator Play(this Animator animator, string trigger)
    {
        animator.SetTrigger(trigger);
        yield return new WaitUntilAnimationFinished(animator);
    }

    /// <summary>The same at the smooth frame rate, which ends with the animation even if that is cut off.</summary>
    public static IEnumerator PlaySmoothly(this Animator animator, string trigger)
    {
        Application.TargetFrameRate = Constant.SmoothFPS;
        try
        {
            yield return animator.Play(trigger);
        }
        finally
        {
            Application.TargetFrameRate = Constant.DefaultFPS;
        }
    }
}
