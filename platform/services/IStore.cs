namespace Brazzle.Platform.Services;

/// <summary>The app store. A paid purchase stays open, and is delivered again at every start, until it is confirmed.</summary>
public interface IStore
{
    /// <summary>The products on offer; empty until the listener has been told that the store started.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void Initialize(IReadOnlyList<CatalogueItem> catalogue, IStoreListener listener);

    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(StorePurchase purchase);
}

/// <summary>What the store reports, always on the world's thread.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreFailure error, string? message = null);

    void ProcessPurchase(StorePurchase purchase);

    void OnDeferredPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureDescription failureDescription);
}

public enum StoreFailure { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

public enum PurchaseFailure { UserCancelled, PaymentDeclined, Unknown }

/// <summary>A failure that the store can explain in words.</summary>
public sealed record PurchaseFailureDescription(PurchaseFailure Reason, string Message);

/// <summary>A consumable that the game asks the store about, with the text key of its title and its list price in US cents.</summary>
public sealed record CatalogueItem(string Id, string TitleKey, int Quantity, int Cents);

/// <summary>A product as the store sells it to this player.</summary>
public sealed record StoreProduct(string Id, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode)
{
    public bool AvailableToPurchase { get; init; } = true;
}

/// <summary>One order. Not a record, so that printing it can never put the receipt in a log.</summary>
public sealed class StorePurchase(StoreProduct product, string transactionId, string receipt)
{
    public StoreProduct Product => product;
    public string TransactionId => transactionId;
    public string Receipt => receipt;

    /// <summary>The order is placed but not paid for yet; it is delivered again when it is.</summary>
    public bool IsDeferred { get; init; }
}
