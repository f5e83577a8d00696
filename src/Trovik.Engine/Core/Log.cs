namespace Trovik.Engine;

/// <summary>A line of the log. A fault is a mistake in the program or its content, and fails any test that causes it.</summary>
public readonly record struct LogEntry(string Message, bool IsFault);

public static class Log
{
    // Set for a job's work, awaits included, whose lines go to the run that started it.
    private static readonly AsyncLocal<Dispatcher?> JobOf = new();

    public static void Info(string message) => Write(new LogEntry(message, IsFault: false));

    public static void Fault(string message) => Write(new LogEntry(message, IsFault: true));

    public static void Fault(Exception exception) => Fault(exception.ToString());

    /// <summary>Runs a callback so that a fault in it is logged and goes no further.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <summary>Does a job's work, handing what it logs to the run's thread.</summary>
    internal static T InJob<T>(Dispatcher dispatcher, Func<T> work)
    {
        JobOf.Value = dispatcher;
        try
        {
            return work();
        }
        finally
        {
            JobOf.Value = null;
        }
    }

    private static void Write(LogEntry entry)
    {
        if (JobOf.Value is { } dispatcher)
            dispatcher.Post(() => Write(entry));
        else
            Run.Current.Host.Log(entry);
    }
}
