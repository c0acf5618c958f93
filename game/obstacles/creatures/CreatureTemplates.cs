/*
 * Fills the catalog with a builder for each creature, joining a rules component to a costume and a
 * drawing order. Register stores lambdas through its local Add, and Character does the building
 * when one of them is called. Ghosts also get a halo and a piece badge when World.IsSeen.
 */
namespace Brazzle.Game;

/// <summary>Every character on the board: its rules joined to its costume.</summary>
internal sealed class CreatureTemplates : ICatalogSection
{
    // Creatures stand over the pieces, and what flies passes over what walks.
    private const int Lying = DrawOrder.Blocks, Walking = DrawOrder.Tornado + 1, Flying = Walking + 1;

    public void Register(Catalog catalog)
    {
        Add<Chrocodile>("Crocodile", CrocodileLook.Costume, Walking);
        Add<PirateShip>("Pirate-Ship", PirateShipLook.Costume, Lying);
        Add<Snake>("Snake", SnakeLook.Costume, Lying);
        Add<Crab>("Crab", CrabLook.Costume, Walking);
        Add<Spider>("WanderingSpider", SpiderLook.Costume, Walking);
        Add<Toad>("Toad", ToadLook.Costume, Flying);
        Add<Octopus>("Octopus", OctopusLook.Costume, Flying);
        Add<Bat>("Bat", BatLook.Costume, Flying);
        Add<BlackGhost>("BlackGhost", GhostLooks.Black, Flying);
        Add<PurpleGhost>("PurpleGhost", GhostLooks.Purple, Flying);
        Add<WaterGuardian>("WaterGuardian", GuardianLooks.Water, Flying);
        Add<EarthGuardian>("EarthGuardian", GuardianLooks.Earth, Flying);
        Add<FireGuardian>("FireGuardian", GuardianLooks.Fire, Flying);
        Add<AirGuardian>("AirGuardian", GuardianLooks.Air, Flying);
        // Calls Character directly so that the dust can be joined to the finished object.
        // TornadoDust runs inside the lambda, once for each tornado built.
        catalog.Add("Blocks/Tornado", () =>
            Character<AirTornado>("Tornado", GuardianLooks.Tornado, Walking).With(GuardianLooks.TornadoDust()));

        // The name serves both as the catalog key after "Blocks/" and as the scene object's name,
        // so changing it changes the key too: "Crab" is found under "Blocks/Crab".
        void Add<T>(string name, Costume costume, int order) where T : Component, new() =>
            catalog.Add($"Blocks/{name}", () => Character<T>(name, costume, order));
    }

    private static SceneObject Character<T>(string name, Costume costume, int order) where T : Component, new()
    {
        // Made anew on each build, so creatures share no state. The constructor takes no
        // arguments, so each class must supply its own hit points.
        var rules = new T();
        var character = new SceneObject(name).With(new Figure(costume), rules).OnBoard(order);
        // Tests the object itself, since T is known here only as a Component.
        return rules is Ghost && World.IsSeen ? character.With(new Halo(), new PieceBadge()) : character;
    }
}
