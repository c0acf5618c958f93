using static Brazzle.Sandbox.SandboxServices;

namespace Brazzle.Sandbox;

/// <summary>A store that charges nothing. Like a real one, it delivers an order at every start until the game confirms it.</summary>
public sealed class SandboxStore : IStore
{
    private const string OrderPrefix = "store/order/";
    private const string OrderCountKey = "store/orders";
    private const decimal CentsPerDollar = 100;

    private static readonly PurchaseFailureDescription Declined = new(PurchaseFailure.PaymentDeclined, "The store is set to fail.");

    private IReadOnlyList<CatalogueItem> catalogue = [];
    private IStoreListener? listener;

    public Behaviour Startup { get; } = new();
    public Behaviour Purchases { get; } = new();

    /// <summary>When a deferred payment goes through, unless the next start comes first.</summary>
    public Behaviour DeferredPayments { get; } = new() { Delay = 10 };

    /// <summary>Called as an order is about to be confirmed; a test throws from it to crash at that moment.</summary>
    public Action? BeforeConfirming { get; set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>The products of the orders that are not confirmed yet.</summary>
    public IReadOnlyList<string> OpenOrders => Recall(OrderPrefix).ConvertAll(key => Memory.GetString(key));

    /// <summary>How many orders have ever been placed.</summary>
    public int OrderCount => Memory.GetInt(OrderCountKey);

    public void Initialize(IReadOnlyList<CatalogueItem> catalogue, IStoreListener listener) => Startup.Answer(success =>
    {
        if (!success)
        {
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
            return;
        }

        (this.catalogue, this.listener) = (catalogue, listener);
        Products = [.. catalogue.Select(ProductOf)];
        listener.OnInitialized();
        Recall(OrderPrefix).ForEach(Deliver);
    });

    public void InitiatePurchase(string productId)
    {
        var item = catalogue.First(item => item.Id == productId);
        var product = ProductOf(item);
        Purchases.Answer(choose => PurchaseDialog.Show(item, product.LocalizedPriceString, choose), outcome =>
        {
            if (outcome == Outcome.Succeed) Deliver(OpenOrder(productId));
            else if (outcome == Outcome.Defer) Defer(product, OpenOrder(productId));
            else if (outcome == Outcome.Cancel) listener?.OnPurchaseFailed(product, PurchaseFailure.UserCancelled);
            else listener?.OnPurchaseFailed(product, Declined);
        });
    }

    public void ConfirmPendingPurchase(StorePurchase purchase)
    {
        BeforeConfirming?.Invoke();
        Memory.DeleteKey(OrderPrefix + purchase.TransactionId);
        Memory.Save();
    }

    private static StoreProduct ProductOf(CatalogueItem item) =>
        new(item.Id, item.Cents / CentsPerDollar, $"${item.Cents / CentsPerDollar:0.00}", "USD");

    private string OpenOrder(string productId)
    {
        int number = OrderCount + 1;
        string key = $"{OrderPrefix}sandbox-{number}";
        Memory.SetInt(OrderCountKey, number);
        Memory.SetString(key, productId);
        Memory.Save();
        return key;
    }

    private void Defer(StoreProduct product, string orderKey)
    {
        listener?.OnDeferredPurchase(product);
        DeferredPayments.Answer(isPaid =>
        {
            if (isPaid)
            {
                Deliver(orderKey);
                return;
            }

            // Told first: should the game die before the order is dropped, the next start delivers it as paid rather than lose it.
            listener?.OnPurchaseFailed(product, Declined);
            Memory.DeleteKey(orderKey);
            Memory.Save();
        });
    }

    private void Deliver(string orderKey)
    {
        if (Products.FirstOrDefault(product => product.Id == Memory.GetString(orderKey)) is not { } product) return;
        string transactionId = orderKey[OrderPrefix.Length..];
        listener?.ProcessPurchase(new StorePurchase(product, transactionId, $"receipt-of-{transactionId}"));
    }
}
