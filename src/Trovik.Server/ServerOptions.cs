using System.Net;
using System.Net.Sockets;

namespace Trovik.Server;

/// <summary>Where a <see cref="GameServer"/> listens, what it serves and the keys it shares with the game.</summary>
public sealed record ServerOptions
{
    public const string DefaultUrls = "http://127.0.0.1:5870";
    public const string DefaultSigningKey = "trovik-development-signing-key-0";
    public const string DefaultReceiptKey = "trovik-development-receipt-key-0";
    public const string SigningKeyVariable = "TROVIK_SIGNING_KEY";
    public const string ReceiptKeyVariable = "TROVIK_RECEIPT_KEY";

    /// <summary>Addresses separated by semicolons. Port 0 takes any free port.</summary>
    public string Urls { get; init; } = DefaultUrls;

    /// <summary>
    /// A socket that already listens at <see cref="Urls"/>, for the server to take over. Whoever calls before the server
    /// is up then waits instead of being refused.
    /// </summary>
    public Socket? Listener { get; init; }

    /// <summary>Holds the database and, during maintenance, <c>maintenance.txt</c>. Created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds <c>server/</c> and <c>game/</c>.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string SigningKey { get; init; } = DefaultSigningKey;

    public string ReceiptKey { get; init; } = DefaultReceiptKey;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Draws the prizes; never a password or a code.</summary>
    public Random Random { get; init; } = Random.Shared;

    /// <summary>Adds log outputs. Without any the server writes nothing.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }

    /// <summary>
    /// The keys still at their public defaults, named with the environment variable that sets each, when any of these
    /// addresses reaches beyond this machine. With them anyone can sign requests and forge store receipts.
    /// </summary>
    public IReadOnlyList<(string Key, string Variable)> BuiltInKeysExposedAt(IEnumerable<string> addresses)
    {
        List<(string Key, string Variable)> exposed = [];
        if (addresses.All(IsOnThisMachine))
            return exposed;
        if (SigningKey == DefaultSigningKey)
            exposed.Add(("signing key", SigningKeyVariable));
        if (ReceiptKey == DefaultReceiptKey)
            exposed.Add(("receipt key", ReceiptKeyVariable));
        return exposed;
    }

    /// <summary>Kestrel binds a name other than localhost to every interface.</summary>
    private static bool IsOnThisMachine(string address)
    {
        var binding = BindingAddress.Parse(address);
        return binding.IsUnixPipe || binding.IsNamedPipe || binding.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
            || (IPAddress.TryParse(binding.Host, out var ip) && IPAddress.IsLoopback(ip));
    }
}
