/*
 * Packs each sub-folder of the bundle folder into a zip in memory and prepares the responses to
 * serve it with. The constructor does all the work: it zips, hashes, describes and registers each
 * bundle, then derives one version from the list of descriptions. Serve afterwards only looks up a
 * prepared response by its file name, so changes on disk show after the next construction.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Trovik.Server.Content;

/// <summary>The asset bundles: each sub-folder becomes one zip, and a description with its hash and checksum.</summary>
internal sealed class Bundles
{
    // Without a fixed time the same files would give another hash, and another download, after every start.
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly Dictionary<string, IResult> _files = [];
    private readonly List<string> _manifests = [];

    public Bundles(string folder)
    {
        var sources = Directory.Exists(folder) ? Directory.GetDirectories(folder) : [];
        foreach (var source in sources.Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(source);
            new ContentFile(source).Require(!name.Contains('-'), "the game reads a bundle's name up to the first hyphen");
            var zip = Zip(source);
            var hash = Convert.ToHexStringLower(XxHash128.Hash(zip));
            // The hash is part of both file names, so changed content appears under a new name.
            var manifest = $"{name}-{hash}-manifest.json";
            var crc = Crc32.HashToUInt32(zip);
            var description = new { Name = name, AssetHash = hash, Crc = crc, Dependency = Array.Empty<string>() };
            _files[$"{name}-{hash}"] = Results.Bytes(zip, "application/zip");
            _files[manifest] = Results.Text(Json.Write(description), "application/json");
            _manifests.Add(manifest);
        }

        // The names contain the hashes, so a change in any bundle normally changes this number
        // too. The sorted folder order keeps it the same when nothing changed.
        Version = ContentFile.VersionOf(Encoding.UTF8.GetBytes(string.Concat(_manifests)));
    }

    /// <summary>The file names of the descriptions.</summary>
    public IReadOnlyList<string> Manifests => _manifests;

    public int Version { get; }

    public IResult Serve(string fileName) => _files.GetValueOrDefault(fileName) ?? Results.NotFound();

    /// <summary>
    /// Only files directly in the folder are packed, under their bare names. Their ordinal order
    /// keeps the bytes independent of the order in which the file system lists them.
    /// </summary>
    private static byte[] Zip(string source)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in Directory.GetFiles(source).Order(StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(Path.GetFileName(file));
                // The time must be set before the entry is opened; a zip being created refuses it
                // later.
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(File.ReadAllBytes(file));
            }
        }

        // The archive writes its directory when it is disposed, so the inner using must have ended
        // before the bytes are taken.
        return bytes.ToArray();
    }
}
