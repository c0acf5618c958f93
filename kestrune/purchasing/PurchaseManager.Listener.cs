using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Purchasing;

// What the store reports.
public sealed partial class PurchaseManager : IStoreListener
{
    private const string CreditedPrefix = "credited-order-";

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

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Report(product.Id, PurchaseStatus.Failed);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureDescription failureDescription) =>
        OnPurchaseFailed(product, failureDescription.Reason);

    public void ProcessPurchase(StorePurchase purchase)
    {
        if (purchase.IsDeferred)
        {
            OnDeferredPurchase(purchase.Product);
            return;
        }

        // The goods and the note that they were credited reach the disk together, and only then is the order closed.
        // After a crash the store delivers it again, and the note tells whether it is still owed.
        string note = CreditedPrefix + purchase.TransactionId;
        bool isSaved = World.Prefs.SaveAsOne(() =>
        {
            if (!World.Prefs.HasKey(note)) Credit(purchase);
            World.Prefs.SetInt(note, 1);
        });
        if (!isSaved) return;

        store.ConfirmPendingPurchase(purchase);
        World.Prefs.DeleteKey(note);
        World.Prefs.Save();
    }

    private void Credit(StorePurchase purchase)
    {
        var product = purchase.Product;
        EventManager.Instance.LogPurchase(
            product.Id, product.LocalizedPrice, product.IsoCurrencyCode, purchase.TransactionId, purchase.Receipt);
        RemoteConfig.Instance.OnValidPurchase();
        Report(product.Id, PurchaseStatus.Success);
    }

    /// <summary>The outcome of an order that no call waits for, such as one whose payment was put off, goes to the game's callback.</summary>
    private void Report(string productId, PurchaseStatus status)
    {
        if (!Settle(productId, status)) onDeferredPurchaseResult?.Invoke(productId, status);
    }
}
