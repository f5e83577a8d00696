/*
 * Runs a purchase from the buyer's tap to the confirmation. Initialize must come first: it hands
 * the packs to the store, which answers through OnConnected with the session that Purchase needs.
 * A bought item arrives through OnPurchased, waits in _orderToVerify and is sent to the server by
 * a single routine, which confirms the purchases that the server names. Refusals, store failures
 * and the routine's result all reach the caller through OnPurchaseFinished.
 */
using Trovik.Services;

namespace Trovik;

/// <summary>
/// Sells coin packs through the store. Only what the server has verified and paid out is confirmed; any other purchase
/// stays pending, and the store delivers it again in the next run.
/// </summary>
public sealed class IapManager(Node node, IAppStore store) : Component(node), IStoreCustomer
{
    private const int VerifyTimeoutSeconds = 30;

    private readonly OrderedDictionary<string, StoreProduct> _availableProducts = [];
    /// <summary>
    /// Purchases not yet sent, by transaction id, so one that is delivered twice while it waits is
    /// queued once.
    /// </summary>
    private readonly OrderedDictionary<string, StorePurchase> _orderToVerify = [];
    private State _state;
    /// <summary>
    /// Null until the store has connected; purchases are refused up to then.
    /// </summary>
    private IStoreSession? _session;
    private Routine? _verifyRoutine;

    public enum State
    {
        NotInitialized,
        Initializing,
        Initialized,
    }

    public enum PurchaseResult
    {
        Succeeded,
        PurchasingUnavailable,
        ExistingPurchasePending,
        ProductUnavailable,
        SignatureInvalid,
        UserCancelled,
        PaymentDeclined,
        DuplicateTransaction,
        VerificationFailed,
        ConnectionError,
        Unknown,
    }

    public bool IsInitialized => _state == State.Initialized;

    /// <summary>What the store offers, by product id, in the order of the currency table.</summary>
    public IReadOnlyDictionary<string, StoreProduct> AvailableProducts => _availableProducts;

    public Action<PurchaseResult>? OnPurchaseFinished { get; set; }

    /// <summary>
    /// Rows without a product id are not sold for money and are left out of the listings, the offer
    /// and the verify request.
    /// </summary>
    private static IEnumerable<(string ProductId, CurrencyData Row)> Packs =>
        MasterData.Instance.Currency.Array.Where(row => row.product_id != null).Select(row => (row.product_id!, row));

    /// <summary>Connects to the store, once a run and only when there is master data.</summary>
    public void Initialize()
    {
        // Without master data the state does not change, so a later call can still connect. Once
        // the state has moved on, nothing sets it back, and further calls do nothing.
        if (_state != State.NotInitialized || !MasterData.HasData)
            return;
        _state = State.Initializing;
        store.Connect([.. Packs.Select(pack => ListingOf(pack.ProductId, pack.Row))], this);
    }

    public void Purchase(string productId)
    {
        // Only a refusal is reported here. If the store has taken over, the result comes later,
        // through OnPurchaseFailed or at the end of verification.
        if (StartPurchase(productId) is { } refusal)
            OnPurchaseFinished?.Invoke(refusal);
    }

    public void OnConnectFailed(string reason) { }

    public void OnPurchased(StorePurchase purchase)
    {
        // This also serves purchases left pending by an earlier run, so it must not assume that
        // Purchase was called before.
        _orderToVerify.TryAdd(purchase.TransactionId, purchase);
        Verify();
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) => OnPurchaseFinished?.Invoke(ConvertResult(reason));

    public void OnConnected(IStoreSession session)
    {
        (_state, _session) = (State.Initialized, session);
        _availableProducts.Clear();
        foreach (var (productId, _) in Packs)
        {
            // Products that the store does not know or cannot sell now are left out, so the offer
            // can be shorter than the table.
            if (session.Find(productId) is { IsAvailable: true } product)
                _availableProducts[productId] = product;
        }
    }

    private static StoreListing ListingOf(string id, CurrencyData row) =>
        new(id, new Dictionary<string, string> { ["GooglePlay"] = id, ["AppleAppStore"] = id }, row.yen);

    private static PurchaseResult ConvertResult(StoreFailure reason) => reason switch
    {
        StoreFailure.PurchasingUnavailable => PurchaseResult.PurchasingUnavailable,
        StoreFailure.ExistingPurchasePending => PurchaseResult.ExistingPurchasePending,
        StoreFailure.ProductUnavailable => PurchaseResult.ProductUnavailable,
        StoreFailure.SignatureInvalid => PurchaseResult.SignatureInvalid,
        StoreFailure.UserCancelled => PurchaseResult.UserCancelled,
        StoreFailure.PaymentDeclined => PurchaseResult.PaymentDeclined,
        StoreFailure.DuplicateTransaction => PurchaseResult.DuplicateTransaction,
        _ => PurchaseResult.Unknown,
    };

    /// <summary>Null when the store has taken over.</summary>
    private PurchaseResult? StartPurchase(string productId)
    {
        if (_session == null)
            return PurchaseResult.Unknown;
        try
        {
            if (_session.Find(productId) is not { IsAvailable: true } product)
                return PurchaseResult.ProductUnavailable;
            _session.Buy(product);
            return null;
        }
        catch (Exception exception)
        {
            // The buyer waits behind the connecting indicator, and must get an answer whatever the store throws.
            QxLog.Error(exception.Message);
            return PurchaseResult.Unknown;
        }
    }

    private void Verify()
    {
        // One routine at a time is enough: its loop picks up whatever is queued while it runs.
        if (!_verifyRoutine.IsRunning())
            _verifyRoutine = StartRoutine(SendVerifyRequest());
    }

    /// <summary>Purchases that arrive during a pass go out in the next, and only the last pass's result is reported.</summary>
    private IEnumerator SendVerifyRequest()
    {
        // This is the answer if every receipt turns out to be malformed and no request is sent.
        var result = PurchaseResult.VerificationFailed;
        while (_orderToVerify.Count > 0)
        {
            using var connecting = new ConnectingScope();
            using var request = CreateVerifyApi(out var verifyingOrders);
            // The queue is emptied before the request is sent, as its orders are already copied. A
            // purchase that arrives during the wait then stays in the queue for the next pass;
            // clearing after the wait would lose it.
            _orderToVerify.Clear();

            // Malformed receipts alone are no pass, and leave the answer to the purchases before them.
            if (verifyingOrders.Count == 0)
                continue;

            request.Timeout = VerifyTimeoutSeconds;
            yield return request.Send();
            if (request.TryRead<ApiResponseSchema.PurchaseAndroidApi>(out var response))
            {
                result = PurchaseResult.Succeeded;
                OnVerified(response, verifyingOrders);
            }
            else
            {
                // An HTTP error, or a good status with an unreadable body, means that the server
                // was reached but did not verify. Anything else counts as a connection error.
                result = request.IsHttpError || request.IsOk ? PurchaseResult.VerificationFailed : PurchaseResult.ConnectionError;
            }
        }

        // The routine is cleared before the callback, so that a purchase delivered from within it
        // can start a new one.
        _verifyRoutine = null;
        OnPurchaseFinished?.Invoke(result);
    }

    private ApiRequest CreateVerifyApi(out Dictionary<string, StorePurchase> verifyingOrders)
    {
        var products = new Dictionary<string, object?>();
        // The request carries the paid amount of every pack on sale, not just of those bought.
        foreach (var (productId, row) in Packs)
            products[productId] = row.paid;

        verifyingOrders = [];
        var orders = new List<object?>();
        foreach (var purchase in _orderToVerify.Values)
        {
            // A malformed receipt is logged and skipped. Its purchase is never confirmed in this
            // pass and so stays pending.
            if (SignedOrder.FromReceipt(purchase.Receipt) is not { } order)
            {
                QxLog.Error($"The receipt of {purchase.Product.Id} is malformed.");
                continue;
            }

            orders.Add(new Dictionary<string, object?> { ["order"] = order.PurchaseData, ["signature"] = order.Signature });
            // Keyed by token, because the server's answer names purchases by token and not by
            // transaction id.
            verifyingOrders.TryAdd(order.Token, purchase);
        }

        return ApiRequest.Create(ApiType.PurchaseAndroid, new() { ["products"] = products, ["orders"] = orders });
    }

    private void OnVerified(ApiResponseSchema.PurchaseAndroidApi response, Dictionary<string, StorePurchase> verifyingOrders)
    {
        var gained = UserData.Instance.UpdateVirtualCurrency(response.virtual_currency);
        UserData.Instance.UpdateProfile(response.profile);
        foreach (var token in response.purchase_tokens)
        {
            // Removing the entry skips tokens that were not part of this request and keeps a
            // repeated token from being confirmed twice.
            if (!verifyingOrders.Remove(token, out var purchase))
                continue;
            _session?.Confirm(purchase);
            var product = purchase.Product;
            // The gain is one figure for the whole response. If it is 0, the purchases are still
            // confirmed, but none is tracked.
            if (gained != 0)
                ExternalSdk.Tracking.TrackPurchase(product.Price, "gem", product.Id, product.CurrencyCode, quantity: 1);
        }
    }
}
