/*
 * Stores a value and a delegate chain of observers; a set stores first and then calls them, so an
 * observer that reads Value sees the new one.
 */
namespace Trovik.Engine;

/// <summary>A value that tells its subscribers when it changes, and once when they subscribe.</summary>
public sealed class Observable<T>(T initial) : IReadOnlyObservable<T>
{
    private Action<T>? _changed;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;
            field = value;
            _changed?.Invoke(value);
        }
    } = initial;

    public IDisposable Subscribe(Action<T> observer)
    {
        _changed += observer;
        // The observer is already in the chain, so if it sets Value here it is called again,
        // nested.
        observer(Value);
        return new Subscription(this, observer);
    }

    private sealed class Subscription(Observable<T> source, Action<T> observer) : IDisposable
    {
        public void Dispose() => source._changed -= observer;
    }
}
