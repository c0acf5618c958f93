namespace Brazzle.Game;

/// <summary>What grows and lies about at one height of the mountain, from the jungle at its foot to the snow.</summary>
/// <param name="Pieces">On the open slope, to the left of the trail.</param>
/// <param name="Rocks">Between the trail and the ridge.</param>
/// <param name="Edges">Small things at the foot of the ridge.</param>
internal sealed record MountainBelt(int LastStep, string Ridge, string[] Pieces, string[] Rocks, string[] Edges)
{
    private static readonly MountainBelt[] All =
    [
        new(6, "map/mountain/mossy-outcrop",
            Pieces: ["map/island/palm-short", "map/island/hibiscus", "map/island/bush", "map/kit/fern", "map/island/mossy-rocks"],
            Rocks: ["map/island/palm", "map/island/palm-short", "map/island/hibiscus", "map/island/fruit-tree"],
            Edges: ["map/island/poppies", "map/island/flowers", "map/kit/fern"]),
        new(12, "map/mountain/mossy-outcrop",
            Pieces: ["map/island/pine", "map/island/bush", "map/island/mossy-rocks", "map/mountain/gentians"],
            Rocks: ["map/island/pine", "map/island/pine", "map/island/mossy-rocks"],
            Edges: ["map/mountain/gentians", "map/island/flowers"]),
        new(15, "map/mountain/outcrop",
            Pieces: ["map/island/pine", "map/island/rocks", "map/island/pebbles", "map/kit/bones"],
            Rocks: ["map/island/rocks", "map/mountain/snowy-pine"],
            Edges: ["map/island/pebbles", "map/mountain/gentians"]),
        new(int.MaxValue, "map/mountain/snowy-outcrop",
            Pieces: ["map/mountain/snowy-pine", "map/mountain/snowy-rocks", "map/mountain/ice", "map/mountain/drift"],
            Rocks: ["map/mountain/snowy-pine", "map/mountain/snowy-rocks"],
            Edges: ["map/mountain/ice", "map/mountain/drift"]),
    ];

    public static MountainBelt Of(int step) => All.First(belt => step <= belt.LastStep);
}
