using System.Text;

namespace Trovik;

/// <summary>What the server needs of a store receipt. The purchase data is passed on exactly as it was signed.</summary>
internal sealed record SignedOrder(string PurchaseData, string Signature, string Token)
{
    /// <summary>Null for a malformed receipt.</summary>
    public static SignedOrder? FromReceipt(string receipt) =>
        Member(receipt, "Payload") is { } payload
        && Member(payload, "json") is { } data
        && Member(payload, "signature") is { } signature
        && Member(data, "purchaseToken") is { } token
            ? new SignedOrder(data, signature, token)
            : null;

    private static string? Member(string json, string key) =>
        LooseJson.ParseObject(Encoding.UTF8.GetBytes(json))?.GetValueOrDefault(key) as string;
}
