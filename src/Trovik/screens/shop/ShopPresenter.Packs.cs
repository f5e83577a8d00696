/*
 * Carries out purchases through the store, and opens the legal notices and the detail window of a
 * pack with stones. BuyCoin starts the Purchase routine, which hands the product to IapManager,
 * waits for its callback, and then shows a message for the outcome. A success also switches on a
 * feature that the pack sells and rebuilds the lists where the offers may have changed. The
 * routine is kept in _connectingRoutine, which makes OnBuyItem turn down further purchases while
 * it runs.
 */
using static Trovik.IapManager;

namespace Trovik;

// The packs that the store sells for money.
internal sealed partial class ShopPresenter
{
    private static void OnTokuteisyoutorihiki() =>
        GlobalCanvas.OpenWebView(URLManager.LocalizedTokuteisyoutorihiki(Language.Suffix.Japanese));

    private static void OnSikinkessai() => GlobalCanvas.OpenWebView(URLManager.LocalizedSikinkessaihou(Language.Suffix.Japanese));

    private static void OnOpenPaidItemDetail(int currencyId)
    {
        if (MasterData.Instance.Currency.ByID(currencyId) is { GivesStones: true } pack)
            GlobalCanvas.UIStack.PushTemplate(ShopPaidItemDetailWindow.Create).Show(pack);
    }

    private static string MessageKeyOf(PurchaseResult result) => result switch
    {
        PurchaseResult.Succeeded => "pur_result_success",
        PurchaseResult.PurchasingUnavailable => "pur_result_purchase_unavailable",
        PurchaseResult.ExistingPurchasePending => "pur_result_existing_purchase",
        PurchaseResult.ProductUnavailable => "pur_result_product_unavailable",
        PurchaseResult.SignatureInvalid => "pur_result_invalid_signature",
        PurchaseResult.UserCancelled => "pur_result_user_cancel",
        PurchaseResult.PaymentDeclined => "pur_result_payment_declined",
        PurchaseResult.DuplicateTransaction or PurchaseResult.VerificationFailed => "pur_result_invalid",
        PurchaseResult.ConnectionError => "pur_result_connection",
        _ => "pur_result_unknown",
    };

    private void BuyCoin(ShopCellData data)
    {
        if (MasterData.Instance.Currency.ByID(data.Id) is { } pack)
            _connectingRoutine = StartRoutine(Purchase(pack));
    }

    private IEnumerator Purchase(CurrencyData pack)
    {
        // The flag is kept apart from the result, since Unknown can be an outcome as well as the
        // starting value.
        var (result, isFinished) = (PurchaseResult.Unknown, false);
        using (new ConnectingScope())
        {
            // Set before the purchase is started, so that an outcome reported during the call
            // itself is not missed.
            GlobalCanvas.IapManager.OnPurchaseFinished = outcome => (result, isFinished) = (outcome, true);
            GlobalCanvas.IapManager.Purchase(pack.product_id ?? "");
            yield return Wait.Until(() => isFinished);
            GlobalCanvas.IapManager.OnPurchaseFinished = null;
        }

        var message = OpenMessage(
            "", LocalizedString.ReplaceWithKey(MessageKeyOf(result), "name", LocalizeUtil.GetPaidProductName(pack.id)));
        if (result == PurchaseResult.Succeeded)
        {
            // The feature call must stay on the left of the "or": it changes the user's flags, and
            // would be skipped for a pack with items if the two were swapped. A pack of plain
            // coins passes neither test and stays on offer, so its list is kept.
            if (ShopData.UpdatePurchasableFeature(pack) || pack.GivesItems)
                Reload(refreshData: true);
            AudioManager.Instance.PlaySE(Sounds.Purchase);
            message.ThrowConfetti();
            ExternalSdk.Tracking.TrackBuyItem(ItemType.Coin, pack.id);
        }

        // Reached after a failed or cancelled purchase too.
        _delegate?.OnBuyFinished();
        GlobalCanvas.AdManager.UpdateBannerVisibility();
    }
}
