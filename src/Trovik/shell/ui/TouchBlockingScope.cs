namespace Trovik;

/// <summary>Keeps every touch and the back key from the game until it is disposed.</summary>
public sealed class TouchBlockingScope : IDisposable
{
    private bool _isDisposed;

    public TouchBlockingScope() => GlobalCanvas.AddBlocker(ignoreBackKey: true);

    public void Dispose()
    {
        if (!_isDisposed)
            GlobalCanvas.RemoveBlocker(ignoreBackKey: true);
        _isDisposed = true;
    }
}
