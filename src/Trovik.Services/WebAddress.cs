namespace Trovik.Services;

/// <summary>The rule for every address that is loaded or handed to the system: http and https, nothing else.</summary>
internal static class WebAddress
{
    /// <summary>The absolute address, or null when it is malformed or of another scheme.</summary>
    public static string? Check(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) ? Accept(uri) : null;

    /// <summary>The same for an address as it is written on a page.</summary>
    public static string? Resolve(Uri page, string? address) =>
        address != null && Uri.TryCreate(page, address, out var uri) ? Accept(uri) : null;

    private static string? Accept(Uri uri) => uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
}
