namespace Brazzle.Game;

/// <summary>The model of one level in play: its numbers, its cell codes and what stands in each cell.</summary>
public sealed partial class Level
{
    public const int MaxSize = 10, PuzzleSlots = 4, MostStars = 3;
    private const int CellsSparedByFire = 7;

    private readonly IReadOnlyList<PuzzleRecord> puzzles;

    public Level(int levelNumber, LevelRecord record)
    {
        LevelNumber = levelNumber;
        Rows = record.Grid.Length;
        Columns = record.Grid[0].Length;
        ShowHint = record.ShowHint;
        JewelTypes = record.JewelTypes;
        PreSpawnLevel = record.PreSpawnLevel;
        MaxMoves = DefaultMoves = record.MaxMoves;
        Score2Star = DefaultScore2 = record.Score2Star;
        Score3Star = DefaultScore3 = record.Score3Star;
        BombPhase = DefaultBomPhase = record.BombPhase;
        TargetScore = record.TargetScore;
        BombDropInterval = record.BombDropInterval;
        SwitchLock = record.SwitchLock;
        BananaLeft = BananaCount = record.BananaCount;
        puzzles = record.Puzzles;
        DropLocations = [.. record.DropLocations];
        HorizontalRopes = [.. record.HorizontalRopes];
        VerticalRopes = [.. record.VerticalRopes];
        Chrocodiles = [.. record.Chrocodiles];
        Map = new int[Columns, Rows];

        ReadGrid(record.Grid);
        ApplyOverrides();
        ApplyRemoteDifficulty();
        FitBombPhase();
    }

    public int LevelNumber { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Cell codes by [column, row].</summary>
    public int[,] Map { get; }

    /// <summary>The level opens with its tutorial.</summary>
    public bool ShowHint { get; }
    public int JewelTypes { get; }

    /// <summary>Jewels start under leaves, teleporters, water and guardians.</summary>
    public bool PreSpawnLevel { get; }

    /// <summary>The move limit; 0 or less is none.</summary>
    public int MaxMoves { get; private set; }

    /// <summary>The moves that were left when the level was won.</summary>
    public int MovesLeft { get; set; }
    public int TargetScore { get; }
    public int Score2Star { get; private set; }
    public int Score3Star { get; private set; }
    public int BombDropInterval { get; }

    /// <summary>The moves that a bomb counts down before it explodes.</summary>
    public int BombPhase { get; private set; }
    public int SwitchLock { get; }
    public int BananaCount { get; }

    /// <summary>Fruit still to be dropped onto the board.</summary>
    public int BananaLeft { get; set; }

    /// <summary>The number of burning cells at which the level is lost; 0 or less is never.</summary>
    public int SpreadCountLossCondition { get; private set; } = -CellsSparedByFire;

    public string ConfigVersion { get; private set; } = "";
    public int DefaultMoves { get; }
    public int DefaultScore2 { get; }
    public int DefaultScore3 { get; }
    public int DefaultBomPhase { get; }

    public List<DropLocation> DropLocations { get; }
    public List<DropLocation> HorizontalRopes { get; }
    public List<DropLocation> VerticalRopes { get; }
    public List<DropLocation> Chrocodiles { get; }

    public int PuzzleType => GetPuzzle(0).Type;
    public int PuzzleType2 => GetPuzzle(1).Type;
    public int PuzzleType3 => GetPuzzle(2).Type;
    public int PuzzleType4 => GetPuzzle(3).Type;

    /// <summary>The picture, lock and turn of one of the four puzzles, counted from 0.</summary>
    public PuzzleRecord GetPuzzle(int slot) => slot < puzzles.Count ? puzzles[slot] : PuzzleRecord.None;

    /// <summary>The stars that a win with that score earns.</summary>
    public int StarsFor(int score) => score >= Score3Star ? 3 : score >= Score2Star ? 2 : 1;

    private void ReadGrid(int[][] grid)
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = Rows - 1; row >= 0; row--)
            {
                var code = grid[Rows - 1 - row][column];
                if (CellCode.HasRope(code))
                {
                    code -= CellCode.RopeOffset;
                    HorizontalRopes.Add(new DropLocation(column, row));
                }
                Map[column, row] = code;
                if (CellCode.IsBurnable(code)) SpreadCountLossCondition++;
            }
        }
    }
}
