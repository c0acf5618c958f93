/*
 * Opens the store once the remote configuration is ready, then buys on a click. OnCreated starts
 * OpenStore, which registers a general result callback with PurchaseManager; OnClick passes one of
 * its own. Both lead to Show, which colours the button.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Panels;
using Quorvel.Kestrune.Purchasing;

namespace Quorvel.Kestrune.TestScenes;

/// <summary>Buys the first product of the catalogue, and shows the outcome on the button.</summary>
public sealed class TestPurchasing : TestScene
{
    private StockButton button = null!;

    public void OnClick()
    {
        // Set before the purchase starts, so that a result that comes back at once is not painted
        // over.
        button.Show(StockButton.Grey, "Purchasing...");
        // Entries with an empty id are passed over: for the ids "" and "coins", "coins" is bought.
        if (ProductCatalogue.Load().FirstOrDefault(item => item.Id.Length > 0) is { } product)
        {
            PurchaseManager.Instance.Purchase(product.Id, (_, status) => Show(status));
        }
        else
        {
            button.Show(StockButton.Red, "No Products!");
        }
    }

    protected override IEnumerable<SceneObject> Controls()
    {
        button = Button("Purchase", OnClick).Get<StockButton>();
        return [Stock.Line("Note", 32, 680, "Buys the first product; nothing is credited.").At(0, 4.9f), button.owner.At(0, 3.6f)];
    }

    protected override void OnCreated() => StartTask(OpenStore());

    private IEnumerable<Wait> OpenStore()
    {
        yield return Wait.Until(() => RemoteConfig.Instance.IsReady);
        Log.Write("Remote Config is ready");
        PurchaseManager.Instance.Init((productId, status) =>
        {
            Show(status);
            Log.Write($"Purchase result: {productId} = {status}");
        });
    }

    /// <summary>
    /// Success is green and any other status red, with the status name as the text.
    /// </summary>
    private void Show(PurchaseStatus status) =>
        button.Show(status == PurchaseStatus.Success ? StockButton.Green : StockButton.Red, $"{status}");
}
