namespace Trovik;

/// <summary>A value with a count of those who hold it.</summary>
public interface IRefCounter<T>
{
    T? Value { get; set; }

    int RetainCount { get; }

    void Retain();

    void Release();
}
