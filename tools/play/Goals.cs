using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>What a good player makes of the board before a move. Worth is counted in hits on a plain crate.</summary>
/// <remarks>It never looks at the moves left, so that one long play tells how the same seed would go at any limit.</remarks>
internal sealed class Goals
{
    public const float OverlayWorth = 1, WaterWorth = 1.6f, LoosePieceWorth = 1, BombWorth = 6;
    private const float FruitStepWorth = 3, NearnessWorth = 0.25f, DepthWorth = 0.01f, BlockedFruitCost = 10;
    private const float AimWorth = 1.5f;

    // Measured over the catalogue: a player who hoards power-ups needs more moves, and so does one who wastes them.
    private const float ShareLostByFiring = 0.3f;

    private readonly GameManager board;
    private readonly Level level;
    private readonly List<Cell> targets = [], blastTargets = [];
    private readonly List<Jewel> fruit = [];

    public Goals(GameManager board)
    {
        (this.board, level) = (board, board.level);
        for (var column = 0; column < level.Columns; column++)
        {
            for (var row = 0; row < level.Rows; row++) Survey(column, row);
        }
    }

    public static float WorthOfHit(Block block, bool fromBeside, int powerUp) => block switch
    {
        Torch or TorchSwitch { IsOn: false } => 0,
        TorchSwitch => 4,
        Puzzle tile => tile.IsResolved() ? 0 : 1.3f,
        Skull => IsBlast(powerUp) && !fromBeside ? 4 : 0,
        Eye => IsBlast(powerUp) ? 3 : 0,
        Chain => fromBeside ? 0 : 1.5f,
        Fire => 2.5f,
        AngryWall => 1.6f,
        LargeBlock => 1.5f,
        _ => 1,
    };

    public static float WorthOfHit(Ghost creature, int powerUp) => creature is AirTornado ? 1.5f : IsBlast(powerUp) ? 5 : 0;

    /// <summary>What is given up by firing a power-up now.</summary>
    public float WorthOfHolding(int powerUp) => ShareLostByFiring * WorthOfMaking(powerUp);

    /// <summary>What a new power-up is worth: more where only blasts will do.</summary>
    public float WorthOfMaking(int powerUp) =>
        (blastTargets.Count > 0 ? 1.5f : 1)
        * powerUp switch { PowerUps.Silver => 2, PowerUps.Gold => 2.5f, PowerUps.Orb => 5, _ => 0 };

    /// <summary>A power-up here would empty the column of a fruit, or reach something that only blasts can hurt.</summary>
    public float WorthOfAim(int powerUp, bool horizontal, int column, int row) =>
        (powerUp == PowerUps.Silver && !horizontal && fruit.Exists(piece => piece.column == column))
        || blastTargets.Exists(cell => powerUp == PowerUps.Silver
            ? horizontal ? cell.Row == row : cell.Column == column && cell.Row != row
            : Math.Abs(cell.Column - column) <= 1 && Math.Abs(cell.Row - row) <= 1) ? AimWorth : 0;

    /// <summary>Emptying a cell lowers the fruit above it, and stirs the jewels around the objectives.</summary>
    public float WorthOfEmptying(int column, int row)
    {
        var distance = int.MaxValue;
        foreach (var cell in targets) distance = Math.Min(distance, Math.Abs(cell.Column - column) + Math.Abs(cell.Row - row));
        var worth = NearnessWorth / (1f + distance) + DepthWorth * (level.Rows - row);
        foreach (var piece in fruit)
        {
            if (piece.row > row && Math.Abs(piece.column - column) <= 1) worth += piece.column == column ? FruitStepWorth : NearnessWorth;
        }
        return worth;
    }

    public float WorthOfMovingFruit(Jewel piece, Jewel to) =>
        piece.IsFruit ? FruitCost(piece.column, piece.row) - FruitCost(to.column, to.row) : 0;

    private static bool IsBlast(int powerUp) => powerUp is PowerUps.Silver or PowerUps.Gold;

    private float FruitCost(int column, int row)
    {
        var isBlocked = board.IsChrocodile(column, 0) || Enumerable.Range(0, row).Any(below => level.Map[column, below] == CellCode.NoCell);
        return row * FruitStepWorth + (isBlocked ? BlockedFruitCost : 0);
    }

    private void Survey(int column, int row)
    {
        var (piece, block) = (level.GetJewel(column, row), level.GetBlockAtLocation(column, row));
        if (piece is { IsFruit: true }) fruit.Add(piece);

        var needsBlast = block is Skull or Eye || level.GetGhostAtLocation(column, row) is not (null or AirTornado);
        if (needsBlast) blastTargets.Add(new Cell(column, row));
        var isTarget = needsBlast
            || (block is not null && WorthOfHit(block, fromBeside: false, PowerUps.None) > 0)
            || piece is { IsColored: false } or { IsBomb: true }
            || level.GetLeavesAtLocation(column, row) is { isRunning: true };
        if (isTarget) targets.Add(new Cell(column, row));
    }
}
