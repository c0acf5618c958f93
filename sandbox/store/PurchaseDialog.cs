namespace Brazzle.Sandbox;

/// <summary>The store's question before a purchase.</summary>
internal static class PurchaseDialog
{
    /// <summary>The dearest price, in cents, that each heap of coins stands for; above the last is the treasure chest.</summary>
    private static readonly int[] HeapPrices = [199, 299, 699, 1299, 2999];

    public static void Show(CatalogueItem item, string price, Action<Outcome> onChoice)
    {
        int heap = 1 + HeapPrices.Count(limit => item.Cents > limit);
        string headline = $"{Localization.Current.Text(item.TitleKey, $"{item.Quantity}")}   {price}";
        var notice = new Notice(SceneObject.Picture($"ui/coins-{heap}"), headline, "sandbox_store_text");
        SandboxDialog.Ask("sandbox_store", notice, onChoice, Choice.Main("sandbox_buy"), Choice.PayLater, Choice.Cancel);
    }
}
