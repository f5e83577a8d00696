/*
 * Builds server options with built-in or custom keys, asks which built-in keys a
 * semicolon-separated URL list exposes, and compares the variables named. Loopback addresses alone
 * expose none, while one wildcard, LAN address or host name in the list is enough to name each key
 * left at its default.
 */
namespace Trovik.Server.Tests;

public sealed class ServerOptionsTests
{
    private const string Both = $"{ServerOptions.SigningKeyVariable} {ServerOptions.ReceiptKeyVariable}";

    [Theory]
    [InlineData("http://127.0.0.1:5870", true, true, "")]
    [InlineData("http://localhost:5870;http://[::1]:5871;https://127.0.0.2:5872/", true, true, "")]
    [InlineData("http://0.0.0.0:5870", true, true, Both)]
    [InlineData("http://[::]:5870", false, true, ServerOptions.ReceiptKeyVariable)]
    [InlineData("http://+:5870", true, false, ServerOptions.SigningKeyVariable)]
    [InlineData("http://*:5870", false, false, "")]
    [InlineData("http://127.0.0.1:5870;http://192.168.1.20:5870", true, true, Both)]
    [InlineData("http://trovik.example:5870", true, true, Both)]
    public void OnlyAServerBeyondThisMachineNamesItsBuiltInKeys(string urls, bool publicSigning, bool publicReceipt, string keys)
    {
        var options = new ServerOptions
        {
            DataFolder = "",
            SigningKey = publicSigning ? ServerOptions.DefaultSigningKey : "a-signing-key-of-its-own",
            ReceiptKey = publicReceipt ? ServerOptions.DefaultReceiptKey : "a-receipt-key-of-its-own",
        };
        Assert.Equal(keys, string.Join(' ', options.BuiltInKeysExposedAt(urls.Split(';')).Select(key => key.Variable)));
    }
}
