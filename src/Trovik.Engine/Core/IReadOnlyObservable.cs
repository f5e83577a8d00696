namespace Trovik.Engine;

/// <summary>An <see cref="Observable{T}"/> for those who may watch it but not set it.</summary>
public interface IReadOnlyObservable<out T>
{
    T Value { get; }

    IDisposable Subscribe(Action<T> observer);
}
