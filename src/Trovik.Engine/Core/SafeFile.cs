namespace Trovik.Engine;

/// <summary>
/// Whole-file reads and writes that survive a crash, and report a failing disk instead of throwing. A write waits
/// until the disk has it, which can take longer than a frame, so writes take their turn on a worker, one after
/// another; meanwhile reads find what is about to be written.
/// </summary>
public static class SafeFile
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, byte[]> Writing = [];
    private static Task _lastWrite = Task.CompletedTask;

    /// <summary>
    /// Replaces the file, making its folder if need be. Whatever happens, the old or the new content is there. Ends
    /// false when the disk refused, and the old content is then read again.
    /// </summary>
    public static Task<bool> Write(string path, byte[] content)
    {
        var fullPath = Path.GetFullPath(path);

        // What the worker logs goes to this thread's run, or to the job's that this is part of.
        var logTo = Run.OnThisThread?.Dispatcher;
        lock (Gate)
        {
            Writing[fullPath] = content;
            var write = _lastWrite.ContinueWith(
                _ => logTo == null ? Replace(fullPath, content) : Log.InJob(logTo, () => Replace(fullPath, content)),
                TaskScheduler.Default);
            _lastWrite = write;
            return write;
        }
    }

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        lock (Gate)
        {
            if (Writing.TryGetValue(Path.GetFullPath(path), out var content))
                return content;
        }

        byte[]? stored = null;
        if (File.Exists(path))
            Try(path, () => stored = File.ReadAllBytes(path));
        return stored;
    }

    public static bool Exists(string path)
    {
        lock (Gate)
        {
            if (Writing.ContainsKey(Path.GetFullPath(path)))
                return true;
        }

        return File.Exists(path);
    }

    /// <summary>Deletes a file, or a folder with all in it, if there is one.</summary>
    public static bool Delete(string path)
    {
        Finish();
        return Try(path, () =>
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else if (File.Exists(path))
                File.Delete(path);
        });
    }

    public static bool Move(string path, string newPath)
    {
        Finish();
        return Try(path, () => File.Move(path, newPath));
    }

    /// <summary>Waits until the disk has all that was written so far, as the process must before it ends.</summary>
    public static void Finish()
    {
        Task last;
        lock (Gate)
            last = _lastWrite;
        last.Wait();
    }

    private static bool Replace(string path, byte[] content)
    {
        try
        {
            return Try(path, () => ReplaceNow(path, content));
        }
        finally
        {
            lock (Gate)
            {
                if (Writing.TryGetValue(path, out var latest) && ReferenceEquals(latest, content))
                    Writing.Remove(path);
            }
        }
    }

    private static void ReplaceNow(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Two windows may share a folder, so each save has a temporary file of its own.
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    private static bool Try(string path, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not use {path}: {exception.Message}");
            return false;
        }
    }
}
