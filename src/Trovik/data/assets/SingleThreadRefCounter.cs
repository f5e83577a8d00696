namespace Trovik;

/// <summary>Counts the holders of a value of the main thread. Reaching 0 frees nothing by itself.</summary>
public sealed class SingleThreadRefCounter<T> : IRefCounter<T>
{
    private int _refCount;

    public SingleThreadRefCounter()
    {
    }

    public SingleThreadRefCounter(T source)
    {
        Value = source;
        Retain();
    }

    public T? Value { get; set; }

    public int RetainCount => _refCount;

    public void Retain() => Interlocked.Increment(ref _refCount);

    // A forgotten reference is released by its finaliser, from another thread.
    public void Release() => Interlocked.Decrement(ref _refCount);
}
