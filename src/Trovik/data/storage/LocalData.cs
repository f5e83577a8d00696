using System.Security.Cryptography;
using System.Text.Unicode;

namespace Trovik;

/// <summary>
/// The container of every device file: 16 bytes of salt, 16 of IV, then the record's JSON under AES-128-CBC.
/// Files lie in the persistent folder unless another is given.
/// </summary>
public static class LocalData
{
    public const int IterationCount = 29;
    private const int BlockSize = 16;

    public static IJsonResolver Resolver => Json.DefaultResolver;

    private static string Name => Scope.Require<GameSettings>().ContainerPassword;

    private static ReadOnlySpan<byte> ExchangedPositions => [1, 4, 7, 10, 14];

    /// <summary>Ends false when the disk refused; the earlier file is then untouched.</summary>
    public static Task<bool> Save<T>(T target, string fileName, string? directory = null) =>
        CreateSealer().Seal(target, fileName, directory).Write();

    /// <summary>Seals records into files on any thread, with what the run's own thread knows.</summary>
    public static Sealer CreateSealer() => new(Name, Resolver, Application.PersistentDataPath);

    /// <summary>A new record when the file is missing or unreadable.</summary>
    public static T Load<T>(string fileName, string? directory = null) where T : class, new() =>
        TryLoad<T>(fileName, directory) ?? new T();

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static T? TryLoad<T>(string fileName, string? directory = null) where T : class =>
        SafeFile.Read(PathOf(fileName, directory)) is { } file && Decrypt(file) is { } json
            ? Json.TryDeserialize<T>(json, Resolver)
            : null;

    public static bool Exist(string fileName) => SafeFile.Exists(PathOf(fileName));

    public static void Delete(string fileName) => SafeFile.Delete(PathOf(fileName));

    /// <summary>Renames a file that cannot be read, so that no later save destroys what may still be recovered.</summary>
    public static void KeepAside(string fileName)
    {
        var path = PathOf(fileName);
        var names = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}");
        SafeFile.Move(path, names.First(name => !SafeFile.Exists(name) && !Directory.Exists(name)));
    }

    /// <summary>A built-in JSON resource; null when there is none.</summary>
    public static T? LoadFromLocalJson<T>(string path) where T : class =>
        Resources.ReadBytes(path, ".json") is { } json ? Json.Deserialize<T>(json, Resolver) : null;

    /// <summary>Exchanges five bytes between salt and IV; doing it again undoes it.</summary>
    public static void Transform(Span<byte> input1, Span<byte> input2)
    {
        foreach (var i in ExchangedPositions)
            (input1[i], input2[i]) = (input2[i], input1[i]);
    }

    private static string PathOf(string fileName, string? directory = null) =>
        Path.Combine(directory ?? Application.PersistentDataPath, fileName);

    /// <summary>A device file that is ready to write, from any thread.</summary>
    public sealed record SealedFile(string Path, byte[] Content)
    {
        /// <inheritdoc cref="Save{T}"/>
        public Task<bool> Write() => SafeFile.Write(Path, Content);
    }

    /// <summary>Turns records into device files, away from the run's thread if need be: big tables take a while.</summary>
    public sealed class Sealer(string name, IJsonResolver resolver, string folder)
    {
        /// <param name="directory">Absolute, or within the persistent folder.</param>
        public SealedFile Seal<T>(T target, string fileName, string? directory = null) =>
            new(Path.Combine(folder, directory ?? "", fileName), Encrypt(Json.Serialize(target, resolver), name));
    }

    private static Aes AES(byte[] salt, string name)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(name, salt, IterationCount, HashAlgorithmName.SHA1, BlockSize);
        return aes;
    }

    public static byte[] Encrypt(byte[] json) => Encrypt(json, Name);

    private static byte[] Encrypt(byte[] json, string name)
    {
        var (salt, iv) = (RandomNumberGenerator.GetBytes(BlockSize), RandomNumberGenerator.GetBytes(BlockSize));
        using var aes = AES(salt, name);
        var ciphertext = aes.EncryptCbc(json, iv);
        Transform(salt, iv);
        return [.. salt, .. iv, .. ciphertext];
    }

    private static byte[]? Decrypt(byte[] file)
    {
        if (file.Length < 3 * BlockSize)
            return null;
        var (salt, iv) = (file[..BlockSize], file[BlockSize..(2 * BlockSize)]);
        Transform(salt, iv);
        using var aes = AES(salt, Name);
        try
        {
            // The format has no checksum, but a damaged block decrypts to noise, and noise is hardly ever UTF-8.
            var json = aes.DecryptCbc(file.AsSpan(2 * BlockSize), iv);
            return Utf8.IsValid(json) ? json : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
