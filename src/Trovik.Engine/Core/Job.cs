namespace Trovik.Engine;

/// <summary>Work on the thread pool that a routine can wait for.</summary>
public sealed class Job<T> : Wait
{
    private Task<T>? _finished;

    public override bool IsOver => _finished != null;

    /// <summary>The outcome; throws what the work threw.</summary>
    public T Result => (_finished ?? throw new InvalidOperationException("The job still runs.")).GetAwaiter().GetResult();

    internal void Finish(Task<T> task) => _finished = task;
}
