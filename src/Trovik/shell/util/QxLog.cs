namespace Trovik;

/// <summary>The game's logger. Only errors are written, so that nothing a request carries ends up in a file.</summary>
public static class QxLog
{
    public static void Log(string message) { }

    public static void Log(string format, params object[] args) { }

    public static void PrintLine(string message) { }

    public static void LogNetwork(string message) { }

    public static void LogWithStackTrace(string message) { }

    public static void Error(string message) => Engine.Log.Info($"<color=red>{message}</color>");
}
