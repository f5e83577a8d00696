namespace Trovik;

/// <summary>Moves the fill of a bar from one rate to another.</summary>
public sealed class ProgressBarAnimation(Node node, Image progressBar) : Component(node)
{
    private Routine? _animateRoutine;

    public Image ProgressBar => progressBar;

    /// <summary>With <paramref name="repeat"/>, a bar that must end lower than it began gets there by way of full.</summary>
    public void Play(float initialRate, float finalRate, float duration, Action? onCompleted, bool repeat = true)
    {
        _animateRoutine?.Stop();
        var end = repeat && finalRate < initialRate ? finalRate + 1 : finalRate;
        if (duration <= 0)
            Finish();
        else
            _animateRoutine = this.Tween(duration, t => Show(float.Lerp(initialRate, end, t)), onComplete: Finish);

        // Exactly full is full, not the start of the next round.
        void Show(float rate) => progressBar.FillAmount = rate > 1 ? rate - MathF.Floor(rate) : rate;

        void Finish()
        {
            progressBar.FillAmount = finalRate;
            onCompleted?.Invoke();
        }
    }
}
