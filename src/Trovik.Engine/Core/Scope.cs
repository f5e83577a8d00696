namespace Trovik.Engine;

/// <summary>The one-per-run instances. They end with the run, so a fresh run is fresh state.</summary>
public static class Scope
{
    /// <summary>The run's <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>() where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>The run's <typeparamref name="T"/>, which someone must have set before.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name} yet.");

    public static T? Find<T>() where T : class => (T?)Run.Current.Instances.GetValueOrDefault(typeof(T));

    /// <summary>Makes this the run's <typeparamref name="T"/>. If it still is when the run ends, it is disposed.</summary>
    public static T Set<T>(T instance) where T : class
    {
        Run.Current.Instances[typeof(T)] = instance;
        return instance;
    }

    public static void Remove<T>() where T : class => Run.Current.Instances.Remove(typeof(T));
}
