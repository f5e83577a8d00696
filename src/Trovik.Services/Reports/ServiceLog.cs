namespace Trovik.Services;

/// <summary>A file of what would have been reported. A full one replaces the one before it, so two at most are kept.</summary>
internal sealed class ServiceLog(string path)
{
    private const int FullBytes = 64 << 10;
    private const string Heading = "# A stand-in for analytics and the offerwall. Nothing in this file is sent anywhere.\n";

    public void Write(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file is { Exists: true, Length: >= FullBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{(File.Exists(path) ? "" : Heading)}{Time.UtcNow:s}Z {line.TrimEnd()}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not write {path}: {exception.Message}");
        }
    }
}
