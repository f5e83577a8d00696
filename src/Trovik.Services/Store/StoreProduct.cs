namespace Trovik.Services;

/// <summary>A product as the game registers it.</summary>
/// <param name="StoreIds">The product's id in each store, by the store's name.</param>
/// <param name="Yen">The list price, for a store that has no price list of its own.</param>
public sealed record StoreListing(string Id, IReadOnlyDictionary<string, string> StoreIds, int Yen);

/// <summary>A product as the store offers it to this player.</summary>
public sealed record StoreProduct(string Id, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable = true);

/// <param name="Receipt">JSON whose "Payload" is again JSON, with the purchase data in "json" and its "signature".</param>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt);
