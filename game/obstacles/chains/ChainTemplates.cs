/*
 * Holds the chain template and the padlocks that a chain can be given. Chainable spawns the static
 * Chain template directly, and Register puts the same one in the catalog. Each chain carries the
 * Locks array, from which Chain.AddLock spawns a padlock onto the chain's owner.
 */
namespace Brazzle.Game;

/// <summary>The chain and its three padlocks.</summary>
internal sealed class ChainTemplates : ICatalogSection
{
    private static readonly Debris Links = new(Frames.Of("obstacles/debris-chain#piece", 3))
    {
        Count = 9,
        Radius = 0.32f,
        Puff = new Puff(0.6f, Sprays.Sparks(0xCFE4FF, 8)),
    };

    private static readonly Debris LockParts = new(Frames.Of("obstacles/debris-lock#piece", 4))
    {
        Count = 4,
        Radius = 0.1f,
        Puff = new Puff(0.6f, Bursts.Flash(Color.Hex(0xFFE27A), 0.5f), Sprays.Sparks(0xFFD84A, 8)),
    };

    /// <summary>
    /// The order matters: AddLock takes entry stages - 1, and ignores a request for more stages
    /// than there are entries.
    /// </summary>
    private static readonly ObjectTemplate[] Locks =
        [new(() => Lock(1, gems: 0)), new(() => Lock(2, gems: 2)), new(() => Lock(3, gems: 3))];

    // A chain that stands alone is broken by matching the piece it holds; one on an obstacle takes that obstacle's rule.
    public static ObjectTemplate Chain { get; } = new(() => SceneObject.Picture("obstacles/chain").OnBoard(DrawOrder.Covers).With(
        new Chain { LockPrefabs = Locks, BreakEffect = Links, HitSound = new AudioClip("chain-break") }));

    public void Register(Catalog catalog) => catalog.Add("Blocks/Chain", Chain);

    /// <summary>
    /// Leaves hitPoints at its default of 1; AddLock sets it to the number of stages after
    /// spawning. Where there are gems, their number must equal the stages, so that the first hit
    /// lights gem 0.
    /// </summary>
    private static SceneObject Lock(int stages, int gems)
    {
        var rig = Rig.Of($"obstacles/lock-{stages}");
        return rig.With(new ChainLock
        {
            Pointer = rig.Child("pointer"),
            Gems = [.. Enumerable.Range(0, gems).Select(number => rig.Child($"gem-{number}"))],
            turnSound = new AudioClip("lock-turn"),
            breakSound = new AudioClip("lock-break"),
            breakEffect = LockParts,
        });
    }
}
