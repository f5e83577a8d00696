namespace Trovik.Services;

/// <summary>The store that sells consumable products.</summary>
public interface IAppStore
{
    /// <summary>Once it is connected, the store delivers again every purchase that was never confirmed.</summary>
    void Connect(IReadOnlyList<StoreListing> listings, IStoreCustomer customer);
}

/// <summary>A connection to the store.</summary>
public interface IStoreSession
{
    StoreProduct? Find(string productId);

    void Buy(StoreProduct product);

    /// <summary>Says that the goods have been handed over, which closes the purchase.</summary>
    void Confirm(StorePurchase purchase);
}

public interface IStoreCustomer
{
    void OnConnectFailed(string reason);

    /// <summary>The purchase stays pending with the store until it is confirmed.</summary>
    void OnPurchased(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnConnected(IStoreSession session);
}
