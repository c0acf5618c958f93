/*
 * Describes as data how each named item is made, so that the factory in GameManager needs no case
 * per item. ByName maps a name to a recipe, and small helpers write the entries: AllForms and
 * Chained add the locked variants, OverPiece makes items that lie over a piece, and With turns a
 * typed action into a set-up for a scene object. Set-ups are delegates joined with +, and run from
 * left to right on the freshly spawned object. Names are the contract with level designs and with
 * AddItem, which makes nothing for a name it cannot find.
 */
namespace Brazzle.Game;

/// <summary>How one named item is made: its template under "Blocks/", the code it leaves, its set-up and the cells it covers.</summary>
internal sealed record ItemRecipe(string Template, int? Code, Action<SceneObject>? SetUp = null, int Width = 1, int Height = 1)
{
    /// <summary>The picture's centre lies in the middle of the covered cells, not on the lower left one.</summary>
    public bool IsCentred { get; init; }

    /// <summary>The factory gives the new item back to its caller.</summary>
    public bool IsHandedBack { get; init; }

    /// <summary>
    /// Each name here must also be a key of ByName, or a mystery that picks it leaves its cell
    /// without an item. Repeating a name would make it more likely.
    /// </summary>
    public static IReadOnlyList<string> Mysteries { get; } =
    [
        "Crate", "CrateChain", "CrateChainLock", "Fire", "FireChain", "FireChainLock", "Inferno", "InfernoChain", "InfernoChainLock",
        "SoftRock1", "SoftRock2", "SoftRockChain", "SoftRockChainLock", "HardRock1", "HardRock2", "HardRock3", "HardRockChain",
        "HardRockChainLock", "Blaze", "BlazeChain", "BlazeChainLock",
    ];

    /// <summary>
    /// Names must be unique: a repeated key throws when the type is first used, and no recipe could
    /// then be read. Watch the names made by helpers, since AllForms("Crate", ...) also yields
    /// "CrateChain" and "CrateChainLock". Several names can share a template and differ only in
    /// set-up: "SoftRock1" is set to one life, while "SoftRock2" keeps what its template gives. A
    /// null code, as for the chains, leaves the map's code in place. The snake and the ship cover 2
    /// by 3 cells but are spawned on the lower left one, as they are not centred.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemRecipe> ByName { get; } = new Dictionary<string, ItemRecipe>(
    [
        .. AllForms("Crate", CellCode.Crate),
        Item("CrateChainLock2", "Crate", CellCode.Crate, With<Crate>(crate => crate.AddChainLock(2))),
        Item("CrateChainLock3", "Crate", CellCode.Crate, With<Crate>(crate => crate.AddChainLock(3))),

        .. AllForms("Fire", CellCode.Fire),
        .. AllForms("Inferno", CellCode.Inferno),
        .. AllForms("Blaze", CellCode.Blaze),

        Item("SoftRock1", "SoftRock", CellCode.SoftRock1, Lives(1)),
        Item("SoftRock2", "SoftRock", CellCode.SoftRock2),
        .. Chained("SoftRock", CellCode.SoftRock2),
        Item("HardRock1", "HardRock", CellCode.HardRock1, Lives(1)),
        Item("HardRock2", "HardRock", CellCode.HardRock2, Lives(2)),
        Item("HardRock3", "HardRock", CellCode.HardRock3),
        .. Chained("HardRock", CellCode.HardRock3),

        // Once placed, a skull's code only has to mark a solid objective; these differ from the codes of a level's design.
        Item("Skull", "Skull", 55),
        .. Chained("Skull", 56),
        .. AllForms("FireSkull", 56),
        .. AllForms("InfernoSkull", 57),
        .. AllForms("BlazeSkull", 58),

        Item("AngryWall", "AngryWall", CellCode.AngryWall, Lives(2)),
        .. AllForms("AngryRock", CellCode.AngryRock, Lives(3)),
        Item("Eye", "Eye", CellCode.Eye, Lives(2)),
        Item("EyeCry", "Eye", CellCode.Eye, Lives(2) + With<Eye>(eye => eye.allowCry = true)),

        Item("Web", "Web", CellCode.Web),
        Item("Chain", "Chain", code: null),
        Item("ChainLock", "Chain", code: null, With<Chain>(chain => chain.AddLock(1))),

        new("SoftBoulder", new("SoftBoulder", CellCode.SoftBoulder, Width: 2, Height: 2) { IsCentred = true }),
        new("HardBoulder", new("HardBoulder", CellCode.HardBoulder, Width: 2, Height: 2) { IsCentred = true }),
        new("Snake", new("Snake", CellCode.Snake, Width: 2, Height: 3)),
        new("PirateShip", new("Pirate-Ship", CellCode.PirateShip, Width: 2, Height: 3)),

        OverPiece("Leaves", "GreenLeaves"),
        OverPiece("BrownLeaves"),

        OverPiece("Crab"),
        OverPiece("Toad"),
        OverPiece("Octopus"),
        OverPiece("Bat"),
        OverPiece("WanderingSpider", setUp: With<Spider>(spider => spider.MakeOneHitPoint())),
        OverPiece("WanderingSpiderHard", "WanderingSpider"),
        OverPiece("BlackGhost", setUp: Scythe(false)),
        OverPiece("BlackGhostSythe", "BlackGhost", Scythe(true)),
        OverPiece("BlackGhostSytheFire", "BlackGhost", BurningScythe(1)),
        OverPiece("BlackGhostSytheInferno", "BlackGhost", BurningScythe(2)),
        OverPiece("BlackGhostSytheBlaze", "BlackGhost", BurningScythe(3)),
        OverPiece("PurpleGhost"),
        OverPiece("PurpleGhostInferno", "PurpleGhost", With<PurpleGhost>(ghost => ghost.IsInferno = true)),
        OverPiece("PurpleGhostBlaze", "PurpleGhost", With<PurpleGhost>(ghost => ghost.IsBlaze = true)),
        HandedBack(OverPiece("WaterGuardian")),
        HandedBack(OverPiece("FireGuardian")),
        HandedBack(OverPiece("EarthGuardian")),
        HandedBack(OverPiece("AirGuardian")),
        HandedBack(OverPiece("Tornado")),
    ]);

    /// <summary>
    /// Copies the recipe with the flag set and keeps its name. Without it AddItem returns null, and
    /// the caller has nothing to set up further.
    /// </summary>
    private static KeyValuePair<string, ItemRecipe> HandedBack(KeyValuePair<string, ItemRecipe> item) =>
        new(item.Key, item.Value with { IsHandedBack = true });

    /// <summary>
    /// For items of a single cell. Larger ones are written out in the table, because they need
    /// Width and Height.
    /// </summary>
    private static KeyValuePair<string, ItemRecipe> Item(string name, string template, int? code, Action<SceneObject>? setUp = null) =>
        new(name, new ItemRecipe(template, code, setUp));

    /// <summary>
    /// Leaves the code Plain, so the cell still counts as one that can hold a piece. The template
    /// defaults to the item's own name; "WanderingSpiderHard" passes another, and gets the spider
    /// without the one-hit set-up.
    /// </summary>
    private static KeyValuePair<string, ItemRecipe> OverPiece(string name, string? template = null, Action<SceneObject>? setUp = null) =>
        Item(name, template ?? name, CellCode.Plain, setUp);

    /// <summary>
    /// Gives the bare form and both locked ones the same code and set-up, so every form of
    /// "AngryRock" has three lives.
    /// </summary>
    private static KeyValuePair<string, ItemRecipe>[] AllForms(string name, int code, Action<SceneObject>? setUp = null) =>
        [Item(name, name, code, setUp), .. Chained(name, code, setUp)];

    /// <summary>
    /// The chain goes on first and the item's own set-up follows. A null set-up is fine here, as
    /// adding null to a delegate leaves it unchanged. The template must carry a Chainable. Longer
    /// locks, such as "CrateChainLock2", have entries of their own.
    /// </summary>
    private static KeyValuePair<string, ItemRecipe>[] Chained(string name, int code, Action<SceneObject>? setUp = null) =>
    [
        Item(name + "Chain", name, code, With<Chainable>(block => block.AddChain()) + setUp),
        Item(name + "ChainLock", name, code, With<Chainable>(block => block.AddChainLock()) + setUp),
    ];

    /// <summary>
    /// Looks for a Crate component, also on rocks, walls and eyes, so their templates must have one
    /// or a type derived from it.
    /// </summary>
    private static Action<SceneObject> Lives(int lives) => With<Crate>(crate => crate.SetLives(lives));

    /// <summary>
    /// Both cases set the state outright, so the plain ghost is disarmed whatever its template
    /// says.
    /// </summary>
    private static Action<SceneObject> Scythe(bool armed) => With<BlackGhost>(ghost => ghost.EnableSythe(armed));

    /// <summary>
    /// Arms the ghost before lighting the scythe. The table uses strength 1 for fire, 2 for inferno
    /// and 3 for blaze.
    /// </summary>
    private static Action<SceneObject> BurningScythe(int strength) => Scythe(true) + With<BlackGhost>(ghost => ghost.EnableFire(strength));

    /// <summary>
    /// The component is looked up when the set-up runs, not when the table is built, so one recipe
    /// serves any number of spawned items.
    /// </summary>
    private static Action<SceneObject> With<T>(Action<T> setUp)
        where T : Component => item => setUp(item.Get<T>());
}
