namespace Quorvel.Kestrune.Purchasing;

/// <summary>The products that the project sells, read from the content folder.</summary>
public static class ProductCatalogue
{
    public static IReadOnlyList<CatalogueItem> Load() =>
    [
        .. from item in JsonTree.Parse(Content.Text("settings/products.json")).Children
           select new CatalogueItem(item["id"].Text, item["title"].Text, item["quantity"].Integer ?? 1, item["cents"].Integer ?? 0),
    ];
}
