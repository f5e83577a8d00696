namespace Trovik.Playtest;

/// <summary>A fresh folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("trovik-").FullName;

    public void Dispose()
    {
        SafeFile.Finish();
        Directory.Delete(Path, recursive: true);
    }
}
