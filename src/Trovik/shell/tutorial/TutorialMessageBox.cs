/*
 * Runs a sequence of typed messages in a loop: Show hooks the blocker's click and types message 0,
 * then either the typing routine or a tap completes it, and OnMessageShown lets the subclass
 * choose AwaitTap or Finish. A later tap types the next message, or finishes after the last.
 * OnTapped tells these cases apart by the typing routine and the current index.
 */
namespace Trovik;

/// <summary>Types a sequence of messages, a character at a time. A tap completes a message or goes on to the next.</summary>
public abstract class TutorialMessageBox(TutorialBoxLayout ui, IReadOnlyList<string> messageKeys) : Component(ui.Root)
{
    private const double TextAnimationWait = 0.05;

    private int _currentMessageIndex;
    private Routine? _textAnimationRoutine;

    protected bool IsLastMessage => _currentMessageIndex == messageKeys.Count - 1;

    public virtual void Show()
    {
        Node.Active = true;
        ui.Blocker.OnClicked = OnTapped;
        ui.Blocker.Node.Active = true;
        ui.Animator.SetTrigger(Constant.Animation.Show);
        Type(0);
    }

    /// <summary>The whole message is showing: typed to its end, or completed by a tap.</summary>
    protected abstract void OnMessageShown(bool wasSkipped);

    protected abstract void OnSequenceFinished();

    protected void AwaitTap() => ui.EndIndicator.Active = true;

    protected void Finish()
    {
        ui.EndIndicator.Active = ui.Blocker.Node.Active = false;
        // Detached before the subclass hook runs, so a hook that calls Show again keeps its new
        // click handler.
        ui.Blocker.OnClicked = null;
        OnSequenceFinished();
    }

    private void OnTapped()
    {
        if (_textAnimationRoutine.IsRunning())
            CompleteMessage(wasSkipped: true);
        else if (IsLastMessage)
            Finish();
        else
            Type(_currentMessageIndex + 1);
    }

    private void Type(int index)
    {
        _currentMessageIndex = index;
        _textAnimationRoutine?.Stop();
        ui.EndIndicator.Active = false;
        ui.Message.Text = LocalizedString.Get(messageKeys[index]);
        _textAnimationRoutine = StartRoutine(TypingSteps());
    }

    private IEnumerator TypingSteps()
    {
        var start = Time.Now;
        // The count follows the clock, not frames: 0.32 s / 0.05 gives 6 characters, so a slow
        // frame reveals several at once.
        while ((ui.Message.VisibleCharacters = (int)((Time.Now - start) / TextAnimationWait)) < ui.Message.Text.Length)
            yield return null;
        CompleteMessage(wasSkipped: false);
    }

    private void CompleteMessage(bool wasSkipped)
    {
        // Needed when a tap completes the message: a routine left running would overwrite
        // VisibleCharacters and complete the message a second time.
        _textAnimationRoutine?.Stop();
        ui.Message.VisibleCharacters = int.MaxValue;
        OnMessageShown(wasSkipped);
    }
}
