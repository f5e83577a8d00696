using System.Security.Cryptography;
using System.Text;

namespace Trovik.Server.Accounts;

/// <summary>Passwords, cookies and codes. They are all drawn at random, so a plain hash is enough to store them by.</summary>
internal static class Secret
{
    public static string New() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>Short enough to copy by hand, and without characters that look alike.</summary>
    public static string NewCode() => RandomNumberGenerator.GetString("ACDEFGHJKLMNPQRTUVWXY34679", 8);

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static bool AreEqual(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));
}
