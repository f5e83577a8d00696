namespace Trovik.Engine;

/// <summary>A line of the log. A fault is a mistake in the program or its content, and fails any test that causes it.</summary>
public readonly record struct LogEntry(string Message, bool IsFault);

public static class Log
{
    public static void Info(string message) => Run.Current.Host.Log(new LogEntry(message, IsFault: false));

    public static void Fault(string message) => Run.Current.Host.Log(new LogEntry(message, IsFault: true));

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
}
