/*
 * Holds the changeable parts of one pack's tile, and sets its price and its look during an offer.
 * The number of coins is the key to the item code, the list price and the offer.
 */
using Quorvel.Kestrune.Purchasing;

namespace Brazzle.Game;

/// <summary>One pack of coins in the shop.</summary>
public sealed class ShopTile : Component
{
    private static readonly Color PassedOver = new(0.5f, 0.5f, 0.5f, 0.8f);

    public required int coins { get; init; }
    public required Label amountText { get; init; }
    public required Label priceText { get; init; }
    public required SceneObject adFreeTag { get; init; }
    public required SceneObject savingTag { get; init; }
    public required SceneObject offerTag { get; init; }

    /// <summary>The store's own price, or the list price in dollars when the store names none.</summary>
    public void ShowPrice()
    {
        var wallet = ShopManager.current;
        var product = PurchaseManager.Instance.GetProduct(wallet.GetItemCode(coins));
        // The pattern also fails for a null product. List prices are in cents, and the decimal
        // division keeps the fraction: 199 gives $1.99.
        priceText.text = product is { LocalizedPrice: not 0 } ? product.LocalizedPriceString : $"${wallet.GetCoinsPrice(coins) / 100m}";
    }

    /// <summary>
    /// False means that the running offer passes this pack over, so the tile is darkened; it does
    /// not restore the look from before the offer.
    /// </summary>
    public void ShowDuringOffer(bool isOffered)
    {
        adFreeTag.isActive = savingTag.isActive = false;
        offerTag.isActive = owner.Get<BZButton>().Pulse = isOffered;
        if (isOffered) amountText.text = $"{coins + Offers.GetOfferCoins(Offers.CodeOf(coins))}";
        else owner.Child("Frame").Get<SpriteRenderer>().color = PassedOver;
    }
}
