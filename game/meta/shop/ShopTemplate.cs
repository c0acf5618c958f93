/*
 * Builds the scene that the catalog holds as "Shop": a hanging board with one tile per pack, a
 * coin counter and a close button. Build makes the tiles and the counter first, because they are
 * placed on the board and also handed to the Shop component. A pack is known by its number of
 * coins, which ties its tile to the price and item code in ShopManager.
 */
namespace Brazzle.Game;

/// <summary>The shop's board. It is narrow enough for the closest zoom of a map, and is enlarged over a level.</summary>
internal sealed class ShopTemplate : ICatalogSection
{
    private const float Width = 690, Height = 850, TileScale = 1.14f;

    /// <summary>Each pack, with how much cheaper its coins are than those of the smallest, in percent.</summary>
    private static readonly (int Coins, int Saving, Hue Hue)[] Packs =
    [
        (200, 0, Hue.Blue), (400, 25, Hue.Blue), (1000, 30, Hue.Blue),
        (2000, 35, Hue.Purple), (5000, 40, Hue.Purple), (10000, 50, Hue.Orange),
    ];

    public void Register(Catalog catalog) => catalog.Add("Shop", Build);

    private static SceneObject Build()
    {
        // The array matters: tiles is read twice, for the board and for ShopItems, and a lazy
        // query would build a second set that is not on the board.
        var tiles = Enumerable.Range(0, Packs.Length).Select(Tile).ToArray();
        var counter = ShopCoins.Build();
        var window = HangingBoard.Build("Shop", new Vector2(Width, Height), -3.05f,
            Ui.Title("coin_shop", 560).At(0, 3.91f),
            Ui.Group([.. tiles.Select(tile => tile.owner)]).At(-1.68f * TileScale, 1.8f).Scaled(TileScale),
            counter.owner.At(0.1f, -2.98f),
            Ui.CloseButton(Width - 30, Height).Tappable("Close"));
        window.Get<DroppingWindow>().ScaleFactor = -2;

        // Darker than usual, since the header's captain is right behind the shop's.
        var veil = window.Child("Dimmer").Get<SpriteRenderer>();
        veil.color = veil.color.WithAlpha(0.78f);
        var captain = window.SeatCaptain(Height / 200, rise: 1.2f, scale: 1.05f);
        return window.InLayer(Layers.Shop).With(new Shop { ShopItems = tiles, coinCounter = counter, captain = captain });
    }

    private static ShopTile Tile(int index)
    {
        // The index also picks the picture, so pack 0 shows ui/coins-1, and reordering the packs
        // reorders the pictures.
        var (coins, saving, hue) = Packs[index];
        var tile = Ui.Group(
            Ui.Card(hue, 205, 290).Scaled(0.8f).Named("Frame"),
            Ui.Icon($"ui/coins-{index + 1}", 136).At(0, 0.42f),
            Ui.Words($"{coins}", 36, 132, TextStyles.Gold).At(0, -0.32f).As(out var amount),
            Ui.Button(Hue.Green, null, 150, 58).At(0, -0.83f).As(out var price),
            Ui.Badge(Hue.Green, 190).Scaled(0.46f).At(-0.36f, 1.08f).With(Ui.Text("shop_ad_free", 34, 160, 44)).As(out var adFree),
            Sticker($"-{saving}%", Hue.Red).As(out var savingTag),
            Sticker("+50%", Hue.Orange).Inactive().As(out var offerTag));
        // Savings are typed in, so they must follow the prices in ShopManager: 400 coins at 299
        // cents cost 0.7475 cents each against 0.995 in the 200 pack, about 25 percent less. A
        // pack that saves 0 still gets a tag, only hidden, since ShopTile requires one.
        savingTag.isActive = saving > 0;
        return tile.Tappable(Shop.ButtonOf(coins)).Add(new ShopTile
        {
            coins = coins,
            amountText = amount.Caption(),
            priceText = price.Caption(),
            adFreeTag = adFree,
            savingTag = savingTag,
            offerTag = offerTag,
        });
    }

    private static SceneObject Sticker(string text, Hue hue) =>
        Ui.Icon(Ui.InHue("burst", hue), 72).At(0.52f, 0.92f).Rotated(-12).With(Ui.Words(text, 22, 58, TextStyles.On(hue)).At(0, 0.01f));
}
