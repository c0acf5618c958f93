using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Purchasing;

// What the store reports.
public sealed partial class PurchaseManager : IStoreListener
{
    public void OnInitialized()
    {
        storeStatus = StoreStatus.IsReady;
        Log.Write("Purchase Manager OnInitialized.");
    }

    public void OnInitializeFailed(StoreFailure error, string? message = null)
    {
        storeStatus = StoreStatus.Failed;
        Log.Write($"Purchase Manager OnInitializeFailed: {error}{(message is null ? "" : " " + message)}");
    }

    public void OnDeferredPurchase(StoreProduct product) => Settle(product.Id, PurchaseStatus.Deferred);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Settle(product.Id, PurchaseStatus.Failed);

    public void ProcessPurchase(StorePurchase purchase)
    {
        var product = purchase.Product;
        if (purchase.IsDeferred)
        {
            OnDeferredPurchase(product);
            return;
        }

        EventManager.Instance.LogPurchase(
            product.Id, product.LocalizedPrice, product.IsoCurrencyCode, purchase.TransactionId, purchase.Receipt);
        RemoteConfig.Instance.OnValidPurchase();
        if (!Settle(product.Id, PurchaseStatus.Success)) onDeferredPurchaseResult?.Invoke(product.Id, PurchaseStatus.Success);

        // Until the goods are on disk the order stays open, and the store delivers it again at the next start.
        if (World.Prefs.Save()) store.ConfirmPendingPurchase(purchase);
    }
}
