using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

// The order of the packs, and the one that a special offer singles out.
public sealed partial class Shop
{
    public const float RowPitch = 2.42f;

    private static readonly float[] Columns = [0, 1.69f, 3.36f];

    /// <summary>The tiles in reading order, for each value of the remote setting "shop-order".</summary>
    private static readonly int[][] Orders = [[0, 1, 2, 3, 4, 5], [5, 4, 3, 2, 1, 0], [5, 3, 1, 4, 2, 0], [0, 2, 4, 1, 3, 5]];

    /// <summary>The packs from the smallest to the largest.</summary>
    public required ShopTile[] ShopItems { get; init; }

    private void ArrangeTiles()
    {
        var order = Orders.ElementAtOrDefault(RemoteConfig.Instance.GetInt("shop-order", 0)) ?? Orders[0];
        var offered = Array.Find(ShopItems, tile => Offers.CodeOf(tile.coins) == Offers.RunningCode);
        for (var place = 0; place < order.Length; place++)
        {
            var (row, column) = Math.DivRem(place, Columns.Length);
            var tile = ShopItems[order[place]];
            tile.owner.At(Columns[column], -row * RowPitch);
            tile.adFreeTag.isActive = Offers.PurchaseRemovesAds;
            if (offered is not null) tile.ShowDuringOffer(tile == offered);
        }
    }
}
