namespace Trovik;

/// <summary>Opens a popup and is over once OK has closed it. Cancel runs the caller's action and does not end the wait.</summary>
public sealed class WaitPopupOK : Wait
{
    private bool _confirmFinished;

    public WaitPopupOK(string title, string body) => GlobalCanvas.OpenMessage(title, body, () => _confirmFinished = true);

    public WaitPopupOK(string title, string body, Action? onCanceled)
    {
        OnCanceled = onCanceled;
        GlobalCanvas.OpenConfirm(title, body, () => _confirmFinished = true, () => OnCanceled?.Invoke());
    }

    public Action? OnCanceled { get; set; }

    public override bool IsOver => _confirmFinished;
}
