/*
 * Acts as both the logging provider and the single logger it hands out, so every category ends up
 * in the same log file, without its name or scopes.
 */
using Microsoft.Extensions.Logging;

namespace Trovik.Desktop;

/// <summary>Puts the embedded server's warnings and errors in the game's log.</summary>
internal sealed class ServerLog(LogFile file) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Warning;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        // Warnings go in as information; errors and worse count as faults, which LogFile drops
        // when they repeat the last one.
        if (IsEnabled(level))
            file.Write(new LogEntry($"Server: {format(state, error)} {error}", IsFault: level >= LogLevel.Error));
    }

    public void Dispose() { }
}
