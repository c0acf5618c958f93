/*
 * Turns gestures into booster taps or swaps, and decides whether two pieces may change places.
 * OnSwipe filters by game mode and board state, then hands a tap with an active booster to
 * OnBoosterTap and everything else to OnPieceGesture. That one finds the neighbour in the
 * direction of the swipe and calls SwipeJewels, which checks the rules and starts the swap. A
 * refused swap shakes whatever locks either piece. Ropes are looked up by the cells that they
 * part.
 */
using Quorvel;

namespace Brazzle.Game;

// Gestures, and which swaps the board allows.
public sealed partial class GameManager
{
    private readonly Dictionary<(int Column, int Row, bool Horizontal), Rope> ropes = [];
    private readonly List<Chrocodile> _crocodiles = [];
    private Jewel? selectedJewel;

    /// <summary>The last swap was between two columns, so a silver made by it fires along its row.</summary>
    public bool LastMoveVertical { get; private set; }

    /// <summary>
    /// MaxMoves of 0 means that the level has no move limit, so this stays false.
    /// </summary>
    public bool IsOutOfMoves => level.MaxMoves > 0 && HeaderMoves.current.GetMovesLeft() <= 0;

    public void OnSwipe(Actions action)
    {
        if (!this.IsAlive() || !IsLanded || action > Actions.Tap || GameMode is not (GameModes.Hint or GameModes.Play)) return;
        if (GameMode == GameModes.Play && level.IsLevelCompleted()) return;

        var point = GameCamera.ScreenToWorld(ControlKit.current.touchPosition);
        selectedJewel?.OnTouchRelease();
        if (action == Actions.Tap && footer.activeBooster != Boosters.None) OnBoosterTap(Cell.Nearest(point));
        else OnPieceGesture(action, point);
    }

    /// <summary>Starts the swap of two neighbours if every rule allows it, and tells whether it did.</summary>
    public bool SwipeJewels(Jewel target, Jewel destination)
    {
        if (GameMode == GameModes.Hint && Instance<HintManager>.Live?.IsMoveValid(target, destination) == false) return false;
        if (GameMode is not (GameModes.Hint or GameModes.Play) || IsOutOfMoves) return false;
        if (!target.IsLanded || !destination.IsLanded || !IsLanded || !Pools.AllJewelsLanded()) return false;
        // This check comes last because it can swing a rope, which should not happen when the swap
        // was refused for another reason.
        if (!IsMoveValid(target, destination, swingRopes: true)) return false;

        ComboCount = 0;
        if (!testMode) HintHandObj.isActive = false;
        // Clearing IsLanded makes OnSwipe ignore gestures until the board has settled, and lets
        // OnJewelLand look for matches again. Clearing allowHint restarts the idle delay.
        IsLanded = allowHint = false;
        PoolManager.Show(Pools.GetPooledTouchEffect(), target.owner.position);
        PoolManager.Show(Pools.GetPooledTouchEffect(), destination.owner.position);
        LastMoveVertical = target.column != destination.column;
        target.Swipe(destination);
        return true;
    }

    /// <summary>
    /// Asks only whether both pieces can move and no rope parts them. It does not ask whether they
    /// are neighbours or whether the swap would make a match. With swingRopes false it only
    /// answers; with true a rope in the way also swings, and the answer is still false.
    /// </summary>
    public bool IsMoveValid(Jewel? target, Jewel? destination, bool swingRopes)
    {
        if (target is null || destination is null || target == destination || !CanSwap(target) || !CanSwap(destination)) return false;
        if (RopeBetween(target.Cell, destination.Cell) is not { } rope) return true;
        if (!swingRopes) return false;

        if (destination.column > target.column || destination.row > target.row) rope.SwingLeft();
        else rope.SwingRight();
        return false;

        static bool CanSwap(Jewel piece) =>
            piece is { IsActive: true, IsDestroyed: false, AllowMove: true, IsDirt: false } && !piece.IsLocked();
    }

    public bool IsRopeExists(int _column, int _row, bool _horizontal) => ropes.ContainsKey((_column, _row, _horizontal));

    public bool IsBlockedByRopes(Cell target, Cell destination) => RopeBetween(target, destination) is not null;

    public bool IsChrocodile(int col, int row)
    {
        foreach (var crocodile in _crocodiles)
        {
            if (crocodile.Column == col && crocodile.Row == row) return true;
        }
        return false;
    }

    // A rope belongs to the lower or the left of the two cells that it parts.
    private Rope? RopeBetween(Cell a, Cell b)
    {
        // The rope between (2, 3) and (2, 4) has the key (2, 3, true), and the one between (2, 3)
        // and (3, 3) has (2, 3, false). The order of the two cells does not matter. Cells that
        // share neither column nor row give null.
        if (a.Column == b.Column) return ropes.GetValueOrDefault((a.Column, Math.Min(a.Row, b.Row), Horizontal: true));
        return a.Row == b.Row ? ropes.GetValueOrDefault((Math.Min(a.Column, b.Column), a.Row, Horizontal: false)) : null;
    }

    private void OnBoosterTap(Cell cell)
    {
        if (GameMode == GameModes.Hint && Instance<HintManager>.Live?.IsTapValid(cell.Column, cell.Row) == false) return;
        ProcessBooster(cell.Column, cell.Row, footer.activeBooster);
        selectedJewel = null;
    }

    private void OnPieceGesture(Actions action, Vector2 point)
    {
        selectedJewel = Pools.GetJewelAtPosition(point);
        if (selectedJewel is not { } piece) return;
        piece.OnTouch();
        var neighbor = action switch
        {
            Actions.Left => Pools.GetJewelAtLocation(piece.column - 1, piece.row),
            Actions.Right => Pools.GetJewelAtLocation(piece.column + 1, piece.row),
            Actions.Up => Pools.GetJewelAtLocation(piece.column, piece.row + 1),
            Actions.Down => Pools.GetJewelAtLocation(piece.column, piece.row - 1),
            _ => null,
        };
        // A tap has no neighbour, so the piece stays selected and is released by the next gesture
        // that OnSwipe accepts.
        if (neighbor is null) return;
        if (!SwipeJewels(piece, neighbor))
        {
            RattleHolder(piece);
            RattleHolder(neighbor);
        }
        selectedJewel = null;
    }

    /// <summary>Shows why a piece would not move, by shaking the creature, chain or web that holds it.</summary>
    private void RattleHolder(Jewel piece)
    {
        // Only a lock is shown this way. A swap refused because of a rope or the move limit shakes
        // nothing here.
        if (!piece.IsLocked()) return;
        var holder = level.GetGhostAtLocation(piece.column, piece.row) ?? level.GetBlockAtLocation(piece.column, piece.row) as Component;
        holder?.owner.Jolt(strength: 2);
    }
}
