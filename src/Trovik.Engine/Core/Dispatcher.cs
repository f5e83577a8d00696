using System.Collections.Concurrent;

namespace Trovik.Engine;

/// <summary>Runs slow work on the thread pool and hands results to the main thread between frames.</summary>
public sealed class Dispatcher : IDisposable
{
    private readonly ConcurrentQueue<Action> _deliveries = new();
    private readonly CancellationTokenSource _quit = new();
    private int _inFlight;

    public static Dispatcher Current => Run.Current.Dispatcher;

    /// <summary>True while a job runs. A test holds its virtual clock until this is false.</summary>
    public bool IsBusy => JobCount > 0;

    public int JobCount => Volatile.Read(ref _inFlight);

    /// <summary>Queues an action for the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _deliveries.Enqueue(action);

    /// <summary>
    /// Starts a job. The work must not touch the engine, though it may log; its token is cancelled when the run ends.
    /// </summary>
    public Job<T> Start<T>(Func<CancellationToken, Task<T>> work)
    {
        var job = new Job<T>();
        var quit = _quit.Token;
        Interlocked.Increment(ref _inFlight);
        Task.Run(() => Log.InJob(this, () => work(quit))).ContinueWith(task =>
        {
            Post(() => job.Finish(task));
            Interlocked.Decrement(ref _inFlight);
        }, TaskScheduler.Default);
        return job;
    }

    public void Dispose() => _quit.Cancel();

    internal void Deliver()
    {
        for (var due = _deliveries.Count; due > 0 && _deliveries.TryDequeue(out var action); due--)
            Log.Guard(action);
    }
}
