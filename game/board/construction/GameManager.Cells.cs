/*
 * Turns the codes of a level's design into objects and pieces. BuildCell runs once for each cell
 * while the board is built: it places a torch, switch, puzzle tile or teleporter, then the items
 * of the code's design, and last a piece if the cell is still empty. PlacePiece also serves
 * Rebuild, and picks colours by looking left and down, so both callers must fill the board from
 * the lower left. Objects are registered with the level as they are placed, which is how later
 * steps find them.
 */
namespace Brazzle.Game;

// What each cell code of a level's design becomes on the board.
public sealed partial class GameManager
{
    /// <summary>Reveals every picture puzzle that is solved.</summary>
    public void OnPuzzleResolve()
    {
        // Each slot is tested on every call, so one call can reveal several pictures. No record is
        // kept here of those already revealed.
        for (var slot = 0; slot < Level.PuzzleSlots; slot++)
        {
            if (level.IsPuzzleSolved(slot)) level.RevealPuzzles(slot);
        }
    }

    private void BuildCell(int column, int row)
    {
        // The code is read once, before items can overwrite it in the map, so the whole cell is
        // built from what the design said.
        var code = level.Map[column, row];
        if (CellCode.IsTorch(code)) PlaceTorch(code, column, row);
        else if (CellCode.IsSwitch(code)) PlaceSwitch(code, column, row);
        else if (CellCode.IsPuzzleTile(code)) PlacePuzzleTile(code, column, row);
        else if (CellCode.IsTeleporter(code)) PlaceTeleporter(code, column, row);

        // Order matters: items come first, since AddItem may write its own code to the map.
        // CodeAfter then has the last word, and the piece is placed only if no item has filled the
        // cell.
        var design = CellDesign.Of(code, level.PreSpawnLevel);
        foreach (var item in design.Items) AddItem(item, column, row);
        if (design.CodeAfter is { } codeAfter) level.Map[column, row] = codeAfter;
        if (design.Piece is { } piece && level.IsCellEmpty(column, row)) PlacePiece(piece, column, row);
    }

    /// <summary>
    /// The upper bound is exclusive: Crate itself takes no piece. Rebuild uses this to choose the
    /// cells it refills.
    /// </summary>
    private bool TakesPiece(int code, int column, int row) =>
        code is >= CellCode.Plain and < CellCode.Crate && level.IsCellEmpty(column, row);

    private void PlacePiece(int kind, int column, int row)
    {
        // Looks at the two pieces below and the two to the left. At column 4, row 2 these are
        // (4,1), (4,0) and (3,2), (2,2), all on earlier diagonals and so already placed.
        ReadOnlySpan<string?> taken = [PairColor(column, row, 0, -1), PairColor(column, row, -1, 0)];
        // Blue is the fallback when no colour is returned. The colour is drawn for every kind,
        // because a bomb needs one for its fuse.
        var color = Pools.GetRandomColor(taken, level.JewelTypes) ?? JewelColors.Blue;
        // Silver and gold have no case of their own: they start as pooled jewels and get their
        // power once they are in place.
        var piece = kind switch
        {
            CellCode.Orb => Pools.GetPooledJewel(JewelColors.Orb),
            CellCode.Bomb => Pools.GetPooledBomb(),
            CellCode.Fruit => Pools.GetPooledFruit(),
            CellCode.Dirt => Pools.GetPooledDirt(),
            CellCode.Lilipad => Pools.GetPooledLilipad(),
            _ => Pools.GetPooledJewel(CellCode.IsFixedColor(kind) ? JewelColors.OfFixedCode(kind) : color),
        };
        PlaceAtRest(piece, column, row);

        // Each fruit placed lowers the count of those left.
        if (kind == CellCode.Bomb) piece.LightFuse(color);
        else if (kind == CellCode.Fruit) level.BananaLeft--;
        else if (kind == CellCode.Silver) MakeAlternatingSilver(piece);
        else if (kind == CellCode.Gold) piece.SetPowerUp(PowerUps.Gold, false);
    }

    /// <summary>
    /// Marks the piece as landed at once, so it counts as standing in its cell and not as falling
    /// into it.
    /// </summary>
    private static void PlaceAtRest(Jewel piece, int column, int row)
    {
        piece.Place(column, row);
        piece.IsLanded = true;
    }

    /// <summary>The colour that would make a line with the next two pieces in one direction.</summary>
    private string? PairColor(int column, int row, int across, int up)
    {
        // Two missing pieces compare as equal, but the shared colour is then null, so nothing is
        // ruled out. One missing piece beside a coloured one gives null as well.
        var color = level.GetJewel(column + across, row + up)?.color;
        return color == level.GetJewel(column + 2 * across, row + 2 * up)?.color ? color : null;
    }

    private void PlaceTorch(int code, int column, int row)
    {
        // Codes from FirstInfernoTorch upwards get the inferno template.
        var template = code < CellCode.FirstInfernoTorch ? "Blocks/Torch" : "Blocks/InfernoTorch";
        var torch = ObjectTemplate.Load(template).Spawn(new Vector3(column, row, 0)).Get<Torch>();
        torch.code = code;
        torch.SetLocation(column, row);
        level.SetBlockLocation(torch, column, row);
        level.AddTorch(torch);
    }

    /// <summary>
    /// Location and code are set before Init runs. The switch is handed back so that a caller other
    /// than BuildCell can go on with it.
    /// </summary>
    internal TorchSwitch PlaceSwitch(int code, int column, int row)
    {
        var torchSwitch = ObjectTemplate.Load("Blocks/Switch").Spawn(new Vector3(column, row, 0)).Get<TorchSwitch>();
        torchSwitch.SetLocation(column, row);
        torchSwitch.Code = code;
        torchSwitch.Init();
        level.SetBlockLocation(torchSwitch, column, row);
        level.AddTorchSwitch(torchSwitch);
        return torchSwitch;
    }

    private void PlaceTeleporter(int code, int column, int row)
    {
        // Odd codes are entries and even ones exits. Unlike a torch or switch, a teleporter is not
        // set as the block of its cell.
        var template = code % 2 == 1 ? "Blocks/TeleporterEntry" : "Blocks/TeleporterExit";
        var teleporter = ObjectTemplate.Load(template).Spawn(new Vector3(column, row, 0)).Get<Teleporter>();
        teleporter.Code = code;
        teleporter.Column = column;
        teleporter.Row = row;
        level.AddTeleporter(teleporter);
    }

    private void PlacePuzzleTile(int code, int column, int row)
    {
        var puzzle = level.GetPuzzle(CellCode.PuzzleOf(code));
        // A puzzle whose picture is missing stops the build with an exception, not with a gap in
        // the board.
        var template = ResourceManager.Current.LoadPuzzle(puzzle.Type) ?? throw new InvalidDataException($"No picture {puzzle.Type}.");
        var tile = template.Spawn(new Vector3(column, row, 1)).Get<Puzzle>();
        tile.SetLocation(column, row);
        tile.SetIndex(CellCode.TileIndex(code));
        tile.puzzleDegree = puzzle.Degree;
        // Lock 1 is a plain chain. Locks 2 to 4 become chain locks of 1 to 3, and any other value
        // leaves the tile free.
        if (puzzle.Lock == 1) tile.AddChain();
        else if (puzzle.Lock is >= 2 and <= 4) tile.AddChainLock(puzzle.Lock - 1);
        level.SetBlockLocation(tile, column, row);
    }
}
