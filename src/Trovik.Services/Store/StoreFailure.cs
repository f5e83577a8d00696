namespace Trovik.Services;

/// <summary>Why the store did not sell.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Other,
}
