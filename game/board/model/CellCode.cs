namespace Brazzle.Game;

/// <summary>What a cell of <see cref="Level.Map"/> holds. Level files are written in these numbers.</summary>
public static class CellCode
{
    public const int NoCell = 0, Plain = 1;

    // Open cells start without a piece; pieces fall straight through a gap.
    public const int Open = -1, AlsoOpen = -23, Gap = -2;
    public const int Blue = -3, Green = -4, Red = -5, Pink = -6, Yellow = -7, White = -8;

    public const int Silver = 2, Gold = 3, Orb = 4;
    public const int Bomb = 5, ChainedBomb = 6, LockedBomb = 7, Fruit = 8, ChainedFruit = 9;
    public const int Chained = 10, Locked = 11, ChainedSilver = 12, ChainedGold = 13, ChainedOrb = 14, Web = 15;
    public const int Dirt = 16, GreenLeaves = 17, BrownLeaves = 18, BrownLeavesOverWeb = 19;

    public const int Crate = 20, ChainedCrate = 21, LockedCrate = 22, TwiceLockedCrate = 25, ThriceLockedCrate = 26;
    public const int Fire = 30, ChainedFire = 31, LockedFire = 32, Inferno = 33, ChainedInferno = 34, LockedInferno = 35;
    public const int Snake = 36, SnakeBody = 37, Crab = 38, Toad = 39;
    public const int SoftRock1 = 40, SoftRock2 = 41, ChainedSoftRock = 42, LockedSoftRock = 43;
    public const int HardRock1 = 44, HardRock2 = 45, HardRock3 = 46, ChainedHardRock = 47, LockedHardRock = 48;
    public const int Blaze = 49, ChainedBlaze = 50, LockedBlaze = 51;
    public const int SoftBoulder = 52, SoftBoulderBody = 53, HardBoulder = 54, HardBoulderBody = 55;
    public const int Skull = 56, ChainedSkull = 57, LockedSkull = 58, FireSkull = 59, ChainedFireSkull = 60, LockedFireSkull = 61;
    public const int InfernoSkull = 62, ChainedInfernoSkull = 63, LockedInfernoSkull = 64;
    public const int BlazeSkull = 65, ChainedBlazeSkull = 66, LockedBlazeSkull = 67;
    public const int BlackGhost = 68, PurpleGhost = 69, InfernoPurpleGhost = 70, BlazePurpleGhost = 71;
    public const int Spider = 72, HardSpider = 73, Bat = 74;
    public const int AngryWall = 75, AngryRock = 76, ChainedAngryRock = 77, LockedAngryRock = 78;
    public const int ScytheGhost = 79, FireScytheGhost = 111, InfernoScytheGhost = 112, BlazeScytheGhost = 113;

    // Even codes are torches; the odd code after each is its switch.
    public const int FirstTorch = 80, FirstInfernoTorch = 86, LastSwitch = 89;

    // The tiles of the next puzzle, and the next ten teleporters, lie one hundred further on.
    public const int FirstPuzzleTile = 90, FirstTeleporter = 100;

    public const int Eye = 114, Lilipad = 115, CryingEye = 116, GreenLeavesOverDirt = 117, BrownLeavesOverDirt = 118, Octopus = 119;
    public const int Water = 120, WaterGuardian = 121, WaterOverLilipad = 122, EarthGuardian = 123, FireGuardian = 124;
    public const int Tornado = 125, AirGuardian = 126, PirateShip = 127, PirateShipBody = 128;

    /// <summary>In a level file, a code with this added also has a horizontal rope on its cell.</summary>
    public const int RopeOffset = 500;

    private const int Hundred = 100, PerHundred = 10;
    private const int LastObjective = 129, LastTeleporter = 309, LastPuzzleTile = 399;

    public static bool IsFixedColor(int code) => code is >= White and <= Blue;

    public static bool HasBackground(int code) => code is >= Plain or Open or AlsoOpen || IsFixedColor(code);

    /// <summary>A chain, lock or web holds the cell's piece.</summary>
    public static bool LocksPiece(int code) => code is >= Chained and <= Web;

    /// <summary>A piece may come to rest in the cell.</summary>
    public static bool HoldsPiece(int code) =>
        code < Crate ? code is not (NoCell or Gap) : code is Lilipad or CryingEye or Water || IsTeleporter(code);

    /// <summary>New pieces may enter through such a top cell, and fruit may leave through such a bottom cell.</summary>
    public static bool IsOpenEnded(int code) => code < FirstTeleporter;

    /// <summary>The level is not won while the cell keeps this code.</summary>
    public static bool IsObjective(int code) =>
        code is ChainedBomb or (>= Chained and <= ScytheGhost) or (>= FireScytheGhost and <= LastObjective);

    public static bool IsBurning(int code) => code is (>= Fire and <= LockedInferno) or (>= Blaze and <= LockedBlaze);

    /// <summary>The cell counts toward the room that fire must fill before the level is lost.</summary>
    public static bool IsBurnable(int code) =>
        code is Open or (>= Plain and <= ChainedFruit) or GreenLeaves or BrownLeaves or Water || IsBurning(code);

    public static bool IsTorch(int code) => code is >= FirstTorch and <= LastSwitch && code % 2 == 0;

    public static bool IsSwitch(int code) => code is >= FirstTorch and <= LastSwitch && code % 2 == 1;

    public static bool IsTeleporter(int code) => code is >= FirstTeleporter and <= LastTeleporter && code % Hundred < PerHundred;

    public static bool IsPuzzleTile(int code) => code is >= FirstPuzzleTile and <= LastPuzzleTile && code % Hundred >= FirstPuzzleTile;

    /// <summary>Which of the level's four puzzles a tile belongs to, from 0.</summary>
    public static int PuzzleOf(int tileCode) => tileCode / Hundred;

    public static int TileIndex(int tileCode) => tileCode % PerHundred;

    public static bool HasRope(int storedCode) => storedCode is > RopeOffset and < RopeOffset + Hundred;
}
