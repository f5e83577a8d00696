using System.IO.Compression;

namespace Trovik.Engine;

/// <summary>
/// Downloaded resources: a zip, unpacked in memory only, so that no entry's name ever becomes a path.
/// An asset is found by its file name without the extension.
/// </summary>
public sealed class AssetBundle
{
    internal const int MaxBytes = 32 << 20;
    private const string SpriteExtension = ".svg";

    private readonly Dictionary<string, byte[]> _files = [];
    private readonly Dictionary<(string Name, Type Type), object?> _loaded = [];

    private AssetBundle()
    {
    }

    /// <summary>Null unless the data is a zip that unpacks to a sane size.</summary>
    public static AssetBundle? FromZip(byte[] zip)
    {
        var bundle = new AssetBundle();
        long room = MaxBytes;
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            foreach (var entry in archive.Entries)
            {
                if (entry.Length < 0 || (room -= entry.Length) < 0)
                    return null;
                using var stream = entry.Open();
                stream.ReadExactly(bundle._files[entry.Name] = new byte[entry.Length]);
            }

            return bundle;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Decodes an asset once; null when there is none.</summary>
    public T? Find<T>(string name, string extension, Func<byte[], T?> decode) where T : class
    {
        if (!_loaded.TryGetValue((name, typeof(T)), out var asset))
            _loaded[(name, typeof(T))] = asset = _files.TryGetValue(name + extension, out var bytes) ? decode(bytes) : null;
        return (T?)asset;
    }

    public Sprite? FindSprite(string name) => Find(name, SpriteExtension, bytes => Sprite.FromSvg(name, bytes));

    /// <summary>Empties the bundle. With <paramref name="unloadLoadedObjects"/> its sprites give up their pixels too.</summary>
    public void Unload(bool unloadLoadedObjects)
    {
        if (unloadLoadedObjects)
        {
            foreach (var sprite in _loaded.Values.OfType<Sprite>())
                sprite.ReleasePixels();
        }

        _loaded.Clear();
        _files.Clear();
    }
}
