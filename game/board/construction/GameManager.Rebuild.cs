/*
 * Swaps the plain, free jewels of a stuck board for new ones while all other pieces stay. The
 * coroutine clears the board diagonal by diagonal, refills it in the same order through
 * PlacePiece, then checks for a move. After repeated failures it plants a move by recolouring a
 * few jewels, and if that fails too the level is lost.
 */
namespace Brazzle.Game;

// Replacing the plain jewels of a board that has no move.
public sealed partial class GameManager
{
    /// <summary>
    /// The first two rebuilds without a move go back to play as they are. On the third the count is
    /// 3, which exceeds 2, and a move is planted.
    /// </summary>
    private const int RebuildsLeftToChance = 2;

    /// <summary>
    /// Lives in a field because the count has to carry over from one rebuild to the next. Rebuilds
    /// that find a move do not raise it.
    /// </summary>
    private int fruitlessRebuilds;

    private IEnumerable<Wait> Rebuild()
    {
        GameMode = GameModes.Spawn;
        noPossibleMoves.isActive = true;
        yield return Wait.Seconds(0.5f);
        foreach (var diagonal in Diagonals())
        {
            var removed = 0;
            foreach (var (column, row) in diagonal)
            {
                // Pauses a frame after every second jewel removed, counted anew on each diagonal.
                // With five jewels that is after the second and the fourth.
                if (RemovePlainJewel(column, row) && ++removed % 2 == 0) yield return Wait.NextFrame;
            }
        }

        yield return Wait.Seconds(0.3f);
        foreach (var diagonal in Diagonals())
        {
            foreach (var (column, row) in diagonal)
            {
                if (TakesPiece(level.Map[column, row], column, row)) PlacePiece(CellCode.Plain, column, row);
            }
            yield return Wait.NextFrame;
        }

        // A cramped board could be rebuilt for ever. It is given a move, and is lost if it has no room for one.
        if (level.FindMove() is null && ++fruitlessRebuilds > RebuildsLeftToChance && !PlantMove())
        {
            OnMissionFailed(force: false);
            yield break;
        }

        // A new jewel may have completed a line with pieces that stayed.
        HandOver(GameModes.Play);
        ProcessMatch(level.FindBestMatch());
    }

    private bool RemovePlainJewel(int column, int row)
    {
        if (level.GetJewel(column, row) is not { IsPlainAndFree: true } jewel) return false;
        var code = level.getLevelMapItemAtLocation(column, row);
        // The code is set back to Plain so that TakesPiece, whose range starts there, accepts the
        // cell in the refill.
        if (code == CellCode.Open || CellCode.IsTeleporter(code)) level.Map[column, row] = CellCode.Plain;
        jewel.owner.isActive = false;
        PoolManager.Show(Pools.GetPooledSpawnStarEffect(), jewel.owner.position);
        return true;
    }

    private bool PlantMove()
    {
        // Leaves out the second jewel of each shape, which keeps its colour. The others must be
        // replaceable or already have the wanted colour. The query is lazy, so the search ends at
        // the first plan that works.
        var plans =
            from shape in level.FindMoveShapes()
            let line = shape.jewels.Where(piece => piece != shape.jewels[1]).ToList()
            from color in JewelColors.Plain.Take(level.JewelTypes)
            where line.All(piece => piece.IsPlainAndFree || (piece.IsMatchable && piece.color == color))
            select (line, color);
        // With no plan the default pair holds nulls, the pattern fails and the board is left
        // untouched.
        if (plans.FirstOrDefault() is not ({ } pieces, { } wanted)) return false;

        // Pieces that already have the colour stay, so locked or special ones among them are kept.
        foreach (var piece in pieces.Where(piece => piece.color != wanted))
        {
            piece.owner.isActive = false;
            PlaceAtRest(Pools.GetPooledJewel(wanted), piece.column, piece.row);
        }
        return true;
    }
}
