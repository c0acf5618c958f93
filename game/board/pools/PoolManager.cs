namespace Brazzle.Game;

/// <summary>Owns the board's pieces and short-lived effects. What it hands out is inactive until the caller places it.</summary>
public sealed partial class PoolManager : Component
{
    // Jewels rank first, colours interleaved; then come bombs, fruit, lily pads and dirt.
    private const int RanksPerKind = 1 << 16;
    private const int JewelsPerColor = 40;

    private readonly List<Jewel> pieces = [];
    private readonly Pool<Jewel>[] jewels;
    private readonly Pool<Jewel> bombs, fruits, lilipads, dirts;
    private readonly Pool<Leaves> pooledWaters = new(_ => Make("Blocks/Water").Get<Leaves>(), water => !water.owner.isActive);

    public PoolManager()
    {
        jewels = [.. Colors.Select((color, index) => PiecePool(color, firstRank: index, rankStep: Colors.Count))];
        bombs = PiecePool("Bomb", RanksPerKind);
        fruits = PiecePool("Fruit", 2 * RanksPerKind);
        lilipads = PiecePool("Lilipad", 3 * RanksPerKind);
        dirts = PiecePool("Dirt", 4 * RanksPerKind);
    }

    public static PoolManager current => GameManager.current.Pools;

    public static IReadOnlyList<string> Colors { get; } = [.. JewelColors.Plain, JewelColors.Orb];

    /// <summary>Every piece that is on the board or on its way there.</summary>
    public IEnumerable<Jewel> ActivePieces => pieces.Where(piece => piece.IsActive);

    private static Level Level => GameManager.current.level;

    /// <summary>Makes ahead what play will need, so that no cascade stutters. Where nobody looks, that does not matter.</summary>
    public void Stock()
    {
        if (!World.IsSeen) return;
        foreach (var pool in jewels) pool.Fill(JewelsPerColor);
        StockEffects();
    }

    public Jewel GetPooledJewel(string? color) => jewels[IndexOf(color)].Take()!;

    public Jewel GetRandomJewel() => GetPooledJewel(GetRandomColor([], JewelColors.Plain.Count));

    public Jewel GetPooledBomb() => bombs.Take()!;

    public Jewel GetPooledFruit() => fruits.Take()!;

    public Jewel GetPooledLilipad() => lilipads.Take()!;

    public Jewel GetPooledDirt() => dirts.Take()!;

    public Leaves GetPooledWater() => pooledWaters.Take()!;

    /// <summary>One of the level's colours that is not in <paramref name="ignore"/>; null when none is left.</summary>
    public string? GetRandomColor(ReadOnlySpan<string?> ignore, int jewelTypes)
    {
        Span<int> candidates = stackalloc int[JewelColors.Plain.Count];
        var count = 0;
        for (var index = 0; index < Math.Min(jewelTypes, candidates.Length); index++)
        {
            if (!ignore.Contains(Colors[index])) candidates[count++] = index;
        }
        return count == 0 ? null : Colors[candidates[Rng.Rules.Range(0, count)]];
    }

    private static int IndexOf(string? color)
    {
        for (var index = 0; index < Colors.Count; index++)
        {
            if (Colors[index] == color) return index;
        }
        return 0;
    }

    private static SceneObject Make(string template) => ObjectTemplate.Load(template).Build().Inactive().Spawn();

    private Pool<Jewel> PiecePool(string name, int firstRank, int rankStep = 1) =>
        new(number => MakePiece(name, firstRank + number * rankStep), piece => !piece.IsActive);

    private Jewel MakePiece(string name, int rank)
    {
        var piece = Make("Pieces/" + name).Get<Jewel>();
        piece.JoinBoard(GameManager.current, pieces.Count, rank);
        pieces.Add(piece);
        return piece;
    }
}
