using Microsoft.AspNetCore.StaticFiles;

namespace Trovik.Server.Content;

/// <summary>The notice pages and their pictures. They are held in memory, so no address ever reaches the file system.</summary>
internal sealed class Pages(string folder)
{
    private static readonly FileExtensionContentTypeProvider Types = new();

    private readonly Dictionary<string, byte[]> _files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes);

    public bool Has(string path) => _files.ContainsKey(path);

    public int VersionOf(string path) => ContentFile.VersionOf(_files[path]);

    public IResult Serve(string path) =>
        _files.TryGetValue(path, out var bytes) && Types.TryGetContentType(path, out var type)
            ? Results.Bytes(bytes, type)
            : Results.NotFound();
}
