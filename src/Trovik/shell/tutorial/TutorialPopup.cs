namespace Trovik;

/// <summary>A tutorial's message box. It stays on screen when it has finished; its owner takes it away.</summary>
public sealed class TutorialPopup(TutorialBoxLayout ui, params string[] messageKeys) : TutorialMessageBox(ui, messageKeys)
{
    /// <summary>Whether the last message waits for a tap once it is typed.</summary>
    public bool NeedLastMessageTap { get; set; }

    public Action? OnFinished { get; set; }

    /// <summary>A hidden box, which will stand <paramref name="y"/> above the middle of the screen.</summary>
    public static TutorialPopup Create(float y, params string[] messageKeys) => new(new TutorialBoxLayout(y), messageKeys);

    protected override void OnMessageShown(bool wasSkipped)
    {
        // A player who hurried the last message gets to read it: only the next tap finishes.
        if (IsLastMessage && wasSkipped)
            return;
        if (!IsLastMessage || NeedLastMessageTap)
            AwaitTap();
        else
            Finish();
    }

    protected override void OnSequenceFinished() => OnFinished?.Invoke();
}
