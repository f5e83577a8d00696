/*
 * Sells products locally, with the file at path as the record of purchases that await
 * confirmation. Connect must come first, since it fills the product table and keeps the customer
 * who hears the results. Buy asks the player, Sell saves a signed purchase and announces it, and
 * Confirm takes it out of the file. Whatever is left there is delivered again at the next Connect.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Trovik.Services;

/// <summary>
/// Stands in for the store: it takes no money, signs its receipts, and keeps unconfirmed purchases across runs.
/// </summary>
internal sealed class SandboxStore(string path, StandInSettings settings, IStandInScreens screens) : IAppStore, IStoreSession
{
    private readonly Dictionary<string, StoreProduct> _products = [];
    private IStoreCustomer? _customer;

    public void Connect(IReadOnlyList<StoreListing> listings, IStoreCustomer customer)
    {
        _customer = customer;
        // The first listing of an id wins over later ones. A price of 1200 gives the text ¥1,200
        // whatever the machine's culture.
        foreach (var (id, _, yen) in listings)
            _products.TryAdd(id, new StoreProduct(id, yen, "¥" + yen.ToString("#,0", CultureInfo.InvariantCulture), "JPY"));
        Dispatcher.Current.Post(() =>
        {
            customer.OnConnected(this);
            // Comes after OnConnected, so the customer already has the session with which to
            // confirm these. The list is a copy of the file's contents, so confirming during the
            // loop does not disturb it.
            LoadPending().ForEach(customer.OnPurchased);
        });
    }

    public StoreProduct? Find(string productId) => _products.GetValueOrDefault(productId);

    public void Buy(StoreProduct product)
    {
        // One unconfirmed purchase blocks another of the same product, though not of other
        // products.
        if (LoadPending().Any(pending => pending.Product.Id == product.Id))
            Fail(product, StoreFailure.ExistingPurchasePending);
        else
            screens.AskToBuy(product, agreed => Sell(product, agreed));
    }

    public void Confirm(StorePurchase purchase) =>
        SavePending(LoadPending().Where(pending => pending.TransactionId != purchase.TransactionId));

    /// <summary>
    /// A missing or damaged file counts as no purchases, and OfType drops null entries.
    /// </summary>
    private List<StorePurchase> LoadPending() =>
        [.. StateFile.Load(path, StateShapes.Default.ListStorePurchase)?.OfType<StorePurchase>() ?? []];

    /// <summary>
    /// Waits for the write to end, because Sell may announce a purchase only once it knows that it
    /// was stored.
    /// </summary>
    private bool SavePending(IEnumerable<StorePurchase> pending) =>
        StateFile.Save(path, [.. pending], StateShapes.Default.ListStorePurchase).Result;

    private void Sell(StoreProduct product, bool agreed)
    {
        if (!agreed)
        {
            Fail(product, StoreFailure.UserCancelled);
            return;
        }

        // A purchase is on disk before anyone hears of it, so no crash can lose it.
        var purchase = WriteReceipt(product);
        if (SavePending(LoadPending().Append(purchase)))
            _customer?.OnPurchased(purchase);
        else
            Fail(product, StoreFailure.PurchasingUnavailable);
    }

    private StorePurchase WriteReceipt(StoreProduct product)
    {
        var orderId = "sandbox-" + RandomNumberGenerator.GetHexString(16, lowercase: true);
        var json = JsonSerializer.Serialize(new
        {
            orderId,
            packageName = settings.ApplicationId,
            productId = product.Id,
            purchaseTime = new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds(),
            purchaseState = 0,
            purchaseToken = RandomNumberGenerator.GetHexString(32, lowercase: true),
        });
        // The signature covers the exact text of json, so that text travels as a string inside the
        // payload. Serializing the data afresh could change a byte and break the match.
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(settings.ReceiptKey), Encoding.UTF8.GetBytes(json));
        var payload = JsonSerializer.Serialize(new { json, signature = Convert.ToBase64String(digest) });
        return new StorePurchase(product, orderId, JsonSerializer.Serialize(new { Payload = payload }));
    }

    private void Fail(StoreProduct product, StoreFailure reason) =>
        Dispatcher.Current.Post(() => _customer?.OnPurchaseFailed(product, reason));
}
