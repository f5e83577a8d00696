namespace Trovik;

/// <summary>Keeps the connecting indicator up and the back key ignored until it is disposed.</summary>
public sealed class ConnectingScope : IDisposable
{
    private bool _isDisposed;

    public ConnectingScope() => GlobalCanvas.AddConnecting(ignoreBackKey: true);

    public void Dispose()
    {
        if (!_isDisposed)
            GlobalCanvas.RemoveConnecting(ignoreBackKey: true);
        _isDisposed = true;
    }
}
