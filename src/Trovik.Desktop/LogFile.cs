namespace Trovik.Desktop;

/// <summary>The game's log: a file that is set aside when full, replacing the one before. Safe from any thread.</summary>
internal sealed class LogFile(string path)
{
    private const long LargestSize = 512 * 1024;

    private readonly Lock _lock = new();
    private string? _lastFault;

    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            // A fault in a frame's callback comes sixty times a second, and would push out what led to it.
            if (entry.IsFault && entry.Message == _lastFault)
                return;
            if (entry.IsFault)
                Console.Error.WriteLine(_lastFault = entry.Message);
            Append($"{DateTime.UtcNow:u} {(entry.IsFault ? "fault" : "info ")} {entry.Message}\n");
        }
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk, or another window at the same file, costs a line of the log and not the game.
        }
    }
}
