namespace Trovik.Engine;

/// <summary>Whole-file reads and writes that survive a crash, and report a failing disk instead of throwing.</summary>
public static class SafeFile
{
    /// <summary>Replaces the file, making its folder if need be. Whatever happens, the old or the new content is there.</summary>
    public static bool Write(string path, byte[] content) => Try(path, () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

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
    });

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        byte[]? content = null;
        if (File.Exists(path))
            Try(path, () => content = File.ReadAllBytes(path));
        return content;
    }

    /// <summary>Deletes a file, or a folder with all in it, if there is one.</summary>
    public static bool Delete(string path) => Try(path, () =>
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else if (File.Exists(path))
            File.Delete(path);
    });

    public static bool Move(string path, string newPath) => Try(path, () => File.Move(path, newPath));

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
