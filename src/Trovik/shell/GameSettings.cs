namespace Trovik;

/// <summary>The addresses and keys that the host hands to the game. The defaults match the server's.</summary>
public sealed record GameSettings
{
    /// <summary>The root of the game server, with a closing slash.</summary>
    public Uri Server { get; init; } = new("http://127.0.0.1:5870/");

    public string SigningKey { get; init; } = "trovik-development-signing-key-0";

    public string ReceiptKey { get; init; } = "trovik-development-receipt-key-0";
}
