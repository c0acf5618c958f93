using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Device;
using Quorvel.Kestrune.Setting;

namespace Quorvel.Kestrune.Purchasing;

/// <summary>The store service: starts the store, looks up products and runs one purchase at a time.</summary>
public sealed partial class PurchaseManager : Component
{
    private readonly IStore store = World.Service<IStore>();
    private PurchaseCallback? onDeferredPurchaseResult;
    private Order? order;

    /// <summary>On <see cref="PurchaseStatus.Success"/> it must credit the product before it returns: the store is told next.</summary>
    public delegate void PurchaseCallback(string productId, PurchaseStatus status);

    public enum StoreStatus { Idle, Initializing, IsReady, Failed }

    public static PurchaseManager Instance => Lasting.Get<PurchaseManager>("Purchase Manager");

    public StoreStatus storeStatus { get; private set; }
    public bool IsReady => storeStatus == StoreStatus.IsReady;

    private static bool LacksPlayServices =>
        App.Current.Platform == AppPlatform.Android
        && KestruneSettings.Instance.AndroidStore == AndroidStores.GooglePlay
        && !DeviceManager.Device.IsGooglePlayServicesAvailable;

    /// <param name="onDeferredPurchaseResult">Receives the purchases that complete, or fail, while no call is waiting for them.</param>
    public void Init(PurchaseCallback? onDeferredPurchaseResult)
    {
        if (storeStatus != StoreStatus.Idle) return;
        if (LacksPlayServices)
        {
            storeStatus = StoreStatus.Failed;
            return;
        }

        storeStatus = StoreStatus.Initializing;
        this.onDeferredPurchaseResult = onDeferredPurchaseResult;
        store.Initialize(ProductCatalogue.Load(), this);
    }

    public StoreProduct? GetProduct(string productId) => IsReady ? store.Products.FirstOrDefault(item => item.Id == productId) : null;

    public void Purchase(string productId, PurchaseCallback? callback)
    {
        if (!RemoteConfig.Instance.IsReady || order is not null)
        {
            callback?.Invoke(productId, PurchaseStatus.Failed);
            return;
        }

        order = new Order(productId, callback);
        StartTask(Place(order));
    }

    private IEnumerable<Wait> Place(Order placed)
    {
        yield return Wait.While(() => storeStatus == StoreStatus.Initializing);

        placed.IsPlaced = true;
        if (GetProduct(placed.ProductId) is { AvailableToPurchase: true }) store.InitiatePurchase(placed.ProductId);
        else Settle(placed.ProductId, PurchaseStatus.Failed);
    }

    /// <summary>Ends the running purchase if the news is about its product, and says whether it was.</summary>
    private bool Settle(string productId, PurchaseStatus status)
    {
        if (order is not { IsPlaced: true } awaited || awaited.ProductId != productId) return false;
        order = null;
        awaited.Callback?.Invoke(productId, status);
        return true;
    }

    private sealed record Order(string ProductId, PurchaseCallback? Callback)
    {
        /// <summary>The store has been asked; what it delivered before that belongs to an earlier order.</summary>
        public bool IsPlaced { get; set; }
    }
}
