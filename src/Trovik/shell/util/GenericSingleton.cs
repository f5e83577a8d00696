namespace Trovik;

/// <summary>The run's one <typeparamref name="T"/>, made on first use.</summary>
public abstract class GenericSingleton<T> where T : class, new()
{
    public static T Instance => Scope.Get<T>();
}
