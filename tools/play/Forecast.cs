/*
 * Estimates the worth of a move without changing the board. WorthOf makes one Forecast, and Follow
 * sends the move either to FollowPair or through FollowLines for both pieces. These strike cells:
 * Strike bursts a piece, hits its cell and the four beside it, and fires the power-up it carried,
 * whose Sweep strikes further cells. Goals sets the prices, and the shared set of spent things
 * ends the recursion and prevents double credit, so an instance serves for one Follow.
 */
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Follows one move through its lines and the power-ups they set off, up to the moment pieces would fall.</summary>
internal sealed class Forecast(Move move, Level level, Goals goals)
{
    private const float PairingWorth = 3;
    private static readonly (int Across, int Up)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    // Each piece bursts once, and an obstacle's cooldown makes one hit of many.
    private readonly HashSet<object> spent = [];
    private float worth;

    public static float WorthOf(Move move, Level level, Goals goals) => new Forecast(move, level, goals).Follow();

    private float Follow()
    {
        var (piece, partner) = move;
        if (move.IsPair)
        {
            FollowPair(piece, partner);
            return worth;
        }
        FollowLines(piece);
        FollowLines(partner);
        // Each call gives 0 unless its first piece is a fruit. A fruit going from row 3 to row 2
        // adds 3, if it is blocked in both cells or in neither.
        return worth + goals.WorthOfMovingFruit(piece, partner) + goals.WorthOfMovingFruit(partner, piece);
    }

    private void FollowPair(Jewel piece, Jewel partner)
    {
        var (column, row) = (partner.column, partner.row);
        // Both power-ups are paid for here, because marking them as spent makes Strike pass over
        // them.
        worth -= goals.WorthOfHolding(piece.PowerUp) + goals.WorthOfHolding(partner.PowerUp);
        spent.UnionWith([piece, partner]);
        // Two orbs clear the board, and one orb takes the other piece's colour. Two golds clear 5
        // by 5 cells. Other pairs clear a cross, one cell wide for equal kinds and three for
        // unlike ones.
        if (piece.IsOrb && partner.IsOrb) Sweep(column, row, Level.MaxSize, Level.MaxSize);
        else if (piece.IsOrb || partner.IsOrb) FollowOrb(piece.IsOrb ? partner : piece);
        else if (piece.PowerUp == PowerUps.Gold && partner.PowerUp == PowerUps.Gold) Sweep(column, row, 2, 2);
        else
        {
            var halfWidth = piece.PowerUp == partner.PowerUp ? 0 : 1;
            Sweep(column, row, Level.MaxSize, halfWidth);
            Sweep(column, row, halfWidth, Level.MaxSize);
        }
    }

    private void FollowOrb(Jewel partner)
    {
        foreach (var piece in level.AllPieces().Where(piece => piece.color == partner.color))
        {
            Strike(piece.column, piece.row, PowerUps.None);
            // The directions alternate like a chessboard: a silver at (2, 4) clears its row, at
            // (2, 3) its column. A plain partner fires nothing.
            Fire(partner.PowerUp, horizontal: (piece.column + piece.row) % 2 == 0, piece.column, piece.row);
        }
    }

    private void FollowLines(Jewel place)
    {
        var (column, row) = (place.column, place.row);
        var (left, right) = (move.RunFrom(level, place, -1, 0), move.RunFrom(level, place, 1, 0));
        var (down, up) = (move.RunFrom(level, place, 0, -1), move.RunFrom(level, place, 0, 1));
        // The runs leave out the piece itself: 2 to the left and 1 to the right make a line of 4.
        var (wide, tall) = (left + right + 1, down + up + 1);
        if (wide < 3 && tall < 3) return;

        // A direction shorter than 3 is skipped. Where two lines cross, the cell is struck twice
        // but counted once.
        for (var c = column - left; wide >= 3 && c <= column + right; c++) Strike(c, row, PowerUps.None);
        for (var r = row - down; tall >= 3 && r <= row + up; r++) Strike(column, r, PowerUps.None);

        var longest = Math.Max(wide, tall);
        // Length 5 beats a crossing, and a crossing beats length 4: 4 wide and 3 tall makes gold,
        // not silver.
        var made = longest >= 5 ? PowerUps.Orb : wide >= 3 && tall >= 3 ? PowerUps.Gold : longest == 4 ? PowerUps.Silver : PowerUps.None;
        if (made == PowerUps.None) return;
        worth += goals.WorthOfMaking(made) + goals.WorthOfAim(made, horizontal: move.Piece.row == move.Partner.row, column, row);
        var neighbors = Sides.Select(side => move.PieceAfter(level, column + side.Across, row + side.Up));
        // Added once, however many neighbours qualify. Power-ups that this move has already burst
        // are no longer there to pair with.
        if (neighbors.Any(other => other is { PowerUp: > PowerUps.None } && !spent.Contains(other))) worth += PairingWorth;
    }

    private void Fire(int powerUp, bool horizontal, int column, int row)
    {
        if (powerUp == PowerUps.Gold) Sweep(column, row, 1, 1);
        else if (powerUp == PowerUps.Silver) Sweep(column, row, horizontal ? Level.MaxSize : 0, horizontal ? 0 : Level.MaxSize);
    }

    private void Sweep(int column, int row, int across, int up)
    {
        for (var c = Math.Max(0, column - across); c <= Math.Min(level.Columns - 1, column + across); c++)
        {
            // Gold's sweeps pass silver too, which changes nothing: Goals treats both as the same
            // kind of blast.
            for (var r = Math.Max(0, row - up); r <= Math.Min(level.Rows - 1, row + up); r++) Strike(c, r, PowerUps.Silver);
        }
    }

    private void Strike(int column, int row, int powerUp)
    {
        var piece = move.PieceAfter(level, column, row);
        var hasCreature = level.GetGhostAtLocation(column, row) is not null;
        // A creature shields the piece in its cell from blasts but not from a plain line;
        // elsewhere a lock prevents the burst. Without a burst, only the cell takes the hit.
        var bursts = piece is { IsColored: true } && (hasCreature ? powerUp == PowerUps.None : !level.IsCellLocked(column, row));
        if (!bursts)
        {
            Hit(column, row, powerUp, fromBeside: false);
            return;
        }
        if (!spent.Add(piece!)) return;

        worth += goals.WorthOfEmptying(column, row) + (piece!.IsBomb ? Goals.BombWorth : 0);
        Hit(column, row, piece.PowerUp, fromBeside: false);
        // What hits the neighbours is the power-up of the burst piece, not the one that struck it.
        foreach (var (across, up) in Sides) Hit(column + across, row + up, piece.PowerUp, fromBeside: true);
        if (piece.IsOrb) return;
        worth -= goals.WorthOfHolding(piece.PowerUp);
        Fire(piece.PowerUp, piece.Horizontal, column, row);
    }

    private void Hit(int column, int row, int powerUp, bool fromBeside)
    {
        if (level.GetBlockAtLocation(column, row) is { } block) Credit(block, Goals.WorthOfHit(block, fromBeside, powerUp));
        if (move.PieceAfter(level, column, row) is { IsColored: false, IsFruit: false } loose) Credit(loose, Goals.LoosePieceWorth);
        // A hit from beside reaches only blocks and loose pieces. Creatures and overlays must be
        // hit in their own cell.
        if (fromBeside) return;
        if (level.GetGhostAtLocation(column, row) is { } creature) Credit(creature, Goals.WorthOfHit(creature, powerUp));
        if (level.GetLeavesAtLocation(column, row) is { isRunning: true } overlay && !level.IsCellLocked(column, row))
        {
            Credit(overlay, overlay is Water ? Goals.WaterWorth : Goals.OverlayWorth);
        }
    }

    private void Credit(object target, float amount)
    {
        // The amount is tested first, so a worthless hit does not use up its target: a skull hit
        // from beside gives 0 and can still earn 4 from a later blast.
        if (amount > 0 && spent.Add(target)) worth += amount;
    }
}
