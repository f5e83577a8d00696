namespace Trovik.Engine;

/// <summary>The rule for every address that is loaded or handed to the system: http and https, nothing else.</summary>
public static class WebAddress
{
    /// <summary>Null unless the text is a whole http or https address.</summary>
    public static Uri? Parse(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) ? Accept(address) : null;

    /// <summary>The same for an address as it is written on a page, where it may be relative.</summary>
    public static Uri? Resolve(Uri page, string? text) =>
        text != null && Uri.TryCreate(page, text, out var address) ? Accept(address) : null;

    private static Uri? Accept(Uri address) => address.Scheme is "http" or "https" ? address : null;
}
