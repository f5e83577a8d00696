namespace Trovik.Engine;

/// <summary>The built-in resources, found by their path without its extension.</summary>
public static class Resources
{
    /// <summary>A sprite that must exist: a missing one is a fault, and draws nothing.</summary>
    public static Sprite Sprite(string path)
    {
        if (FindSprite(path) is { } sprite)
            return sprite;
        Log.Fault($"There is no sprite \"{path}\".");
        return Engine.Sprite.Blank(path);
    }

    public static Sprite? FindSprite(string path) => Find(path, ".svg", bytes => Engine.Sprite.FromSvg(path, bytes));

    /// <summary>Reads a file afresh; null when there is none.</summary>
    public static byte[]? ReadBytes(string path, string extension)
    {
        var file = Path.Combine(Run.Current.Host.ContentFolder, path + extension);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    /// <summary>Reads and decodes a file once a run; null when there is none.</summary>
    public static T? Find<T>(string path, string extension, Func<byte[], T?> decode) where T : class
    {
        var loaded = Scope.Get<Cache>().Loaded;
        if (!loaded.TryGetValue((path, typeof(T)), out var resource))
            loaded[(path, typeof(T))] = resource = ReadBytes(path, extension) is { } bytes ? decode(bytes) : null;
        return (T?)resource;
    }

    /// <summary>The resource paths of all files of a kind below a folder.</summary>
    public static IEnumerable<string> List(string folder, string extension)
    {
        var root = Run.Current.Host.ContentFolder;
        return Directory.EnumerateFiles(Path.Combine(root, folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Parses every sprite in the background, so that no later frame has to.</summary>
    public static Task WarmUpSprites()
    {
        var sprites = List("", ".svg").Select(FindSprite).ToList();
        return Task.Factory.StartNew(() =>
        {
            sprites.ForEach(sprite => sprite?.WarmUp());
            Engine.Sprite.WarmUpDecoder();
        }, TaskCreationOptions.LongRunning);
    }

    private sealed class Cache
    {
        public Dictionary<(string Path, Type Type), object?> Loaded { get; } = [];
    }
}
