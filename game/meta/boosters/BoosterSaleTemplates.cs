/*
 * Builds the windows that sell boosters and wires their buttons to the components that do the
 * selling. In a level, Inventory receives taps by button name, so the names set here must agree
 * with those it compares. On a map the buttons call InventoryPanel and BuyBooster through
 * closures, and the list is given the purchase panel. The labels and digits placed on screen are
 * the same objects handed to the components, which can so fill them in later.
 */
namespace Brazzle.Game;

/// <summary>The booster window of a level, and the two booster panels of a map.</summary>
internal sealed class BoosterSaleTemplates : ICatalogSection
{
    /// <summary>The map's list shows the boosters in two rows: those used in play, then the potions.</summary>
    private static readonly Boosters[][] Shelves =
    [
        [Boosters.Dynamite, Boosters.Arrow, Boosters.Cannon, Boosters.Bomb],
        [Boosters.SilverPotion, Boosters.GoldPotion, Boosters.OrbPotion],
    ];

    public void Register(Catalog catalog)
    {
        catalog.Add("Inventory", LevelWindow);
        catalog.Add("InventoryPanel", MapPanels);
    }

    private static SceneObject LevelWindow()
    {
        const float Width = 880, Height = 920;
        var display = new BoosterDisplay();
        // One row of digits for each plan, in the order of Plans, since Inventory writes the
        // prices by plan index.
        var prices = Inventory.Plans.Select(_ => SpriteDigits.Row(3, 46)).ToArray();
        var counter = ShopCoins.Build();
        return new SceneObject("Inventory").InLayer(Layers.Inventory).With(
            Dimmer.Build(),
            display.Board(Width, Height).At(0, 1.1f).PoppingIn().With(
                Ui.Group([.. Inventory.Plans.Select((count, plan) => Plan(display, plan, prices[plan]).At((plan - 1) * 2.5f, -0.6f))]),
                counter.owner.At(-0.2f, -3.15f),
                Ui.RoundButton(Hue.Green, "ui/plus", 100).At(1.5f, -3.13f).Tappable("OpenShop"),
                Ui.CloseButton(Width, Height).Tappable("CloseInventory")),
            new Inventory { display = display, prices = prices, coinCounter = counter });
    }

    private static SceneObject Plan(BoosterDisplay display, int plan, SpriteDigits price)
    {
        // Plan 2 fans out three icons: offsets -1, 0 and 1 give x -0.44, 0 and 0.44, with the
        // outer two 0.1 lower and rotated by 18 and -18.
        var heap = Enumerable.Range(0, plan + 1).Select(i => i - plan / 2f)
            .Select(offset => display.Icon(150 - 16 * plan).At(offset * 0.44f, 0.68f - MathF.Abs(offset) * 0.1f).Rotated(offset * -18));
        return Ui.Card(plan == 2 ? Hue.Orange : Hue.Blue, 236, 360).Tappable(Inventory.ButtonOf(plan)).WithAll(heap).With(
            Ui.Words($"x{Inventory.Plans[plan]}", 62, 180, TextStyles.Gold).At(0, -0.36f),
            Ui.Button(Hue.Green, null, 210, 88, "ui/coin").At(0, -1.18f).With(price.owner.At(0.27f, 0.06f)));
    }

    /// <summary>A canvas that holds the list and the purchase panel, both hidden.</summary>
    private static SceneObject MapPanels()
    {
        const float Width = 760, Height = 640;
        // Assigned further down, because the panel needs the finished slots; the click handlers
        // read the variable when clicked, by which time it is set.
        InventoryPanel panel = null!;
        // Boosters.None serves as the count, so a slot's index is its booster id.
        var slots = Enumerable.Range(0, (int)Boosters.None)
            .Select(id => Slot(id).OnClick($"Booster {id}", () => panel.BuyBooster(id))).ToArray();
        foreach (var (row, shelf) in Shelves.Index())
        {
            // Centres a shelf on zero: four boosters stand at -2.4, -0.8, 0.8 and 2.4, three at
            // -1.6, 0 and 1.6.
            foreach (var (i, booster) in shelf.Index()) slots[(int)booster].At((i - (shelf.Length - 1) / 2f) * 1.6f, 1.05f - row * 2.3f);
        }

        var list = new SceneObject("InventoryPanel").Inactive().With(
            Dimmer.Build(),
            Ui.Board(Width, Height, "boosters", Hue.Blue).PoppingIn().With(slots)
                .With(Ui.CloseButton(Width, Height).OnClick("Close", () => panel.Close())));
        var seller = PurchasePanel(list);
        panel = list.Add(new InventoryPanel
        {
            icons = [.. slots.Select(slot => slot.Children[0])],
            counts = [.. slots.Select(slot => slot.Caption())],
            buyBoosterPanel = seller,
        });
        return Ui.Screenful("Booster Panels", Layers.Inventory).With(list, seller);
    }

    /// <summary>
    /// The icon must stay the first child, as MapPanels takes Children[0] for it.
    /// </summary>
    private static SceneObject Slot(int boosterId) => Ui.Card(Hue.Blue, 154, 186).With(
        Ui.Icon(Ui.BoosterIcon(boosterId), 116).At(0, 0.14f),
        Ui.Badge(Hue.Green, 124).At(0, -0.8f).Scaled(0.9f).With(Ui.Words("", 42, 96, TextStyles.On(Hue.Green)).At(0, 0.02f)));

    private static SceneObject PurchasePanel(SceneObject list)
    {
        const float Width = 720, Height = 900;
        BuyBooster seller = null!;
        var display = new BoosterDisplay();
        var costs = BuyBooster.Packs
            .Select(count => Ui.CoinButton(0, 270, 96).OnClick($"Buy {count}", () => seller.Exchange(count))).ToArray();

        // The cost text sets the size of its own "x", so the figures are written small and the whole line is enlarged.
        var labels = costs.Select(Ui.Caption).ToArray();
        // The scale makes up for the smaller size and box: the text comes out at 28 * 1.6 = 44.8,
        // and the box regains its former extent.
        foreach (var label in labels) (label.size, label.box, label.owner.localScale) = (28, label.box / 1.6f, new Vector2(1.6f));
        var rows = BuyBooster.Packs.Select((count, i) => Ui.Inset(580, 112).At(0, 0.52f - i * 1.22f).With(
            display.Icon(92).At(-2.2f, 0.02f),
            Ui.Words($"x{count}", 58, 150, TextStyles.Gold).At(-0.95f, 0.02f),
            costs[i].At(1.42f, -0.01f)));
        // Grouped apart from the owner, so that BuyBooster can hide what is seen while its own
        // object stays active.
        var board = Ui.Group(
            Dimmer.Build(0.45f),
            display.Board(Width, Height).WithAll(rows).With(Ui.CloseButton(Width, Height).OnClick("Close", () => seller.Close())));
        var panel = new SceneObject("BuyBooster").Inactive().With(board);
        seller = panel.Add(new BuyBooster { inventoryPanel = list, board = board, display = display, boosterCosts = labels });
        return panel;
    }
}
