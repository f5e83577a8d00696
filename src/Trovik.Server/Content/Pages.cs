using Microsoft.AspNetCore.StaticFiles;

namespace Trovik.Server.Content;

/// <summary>The notice pages and their pictures. They are held in memory, so no address ever reaches the file system.</summary>
sealed class Pages(string folder)
{
    static readonly FileExtensionContentTypeProvider Types = new();

    readonly Dictionary<string, byte[]> files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes);

    public bool Has(string path) => files.ContainsKey(path);

    public int VersionOf(string path) => ContentFile.VersionOf(files[path]);

    public IResult Serve(string path) =>
        files.TryGetValue(path, out var bytes) && Types.TryGetContentType(path, out var type)
            ? Results.Bytes(bytes, type)
            : Results.NotFound();
}
