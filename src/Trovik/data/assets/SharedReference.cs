namespace Trovik;

/// <summary>One hold on a counted value, given up once: on disposal, or when the handle is forgotten.</summary>
public sealed class SharedReference<T> : IDisposable where T : class
{
    private IRefCounter<T>? _source;

    public SharedReference(IRefCounter<T>? refCount = null)
    {
        _source = refCount;
        _source?.Retain();
    }

    ~SharedReference() => _source?.Release();

    public T? Value => _source?.Value;

    public void Dispose()
    {
        _source?.Release();
        _source = null;
        GC.SuppressFinalize(this);
    }
}
