/*
 * Fills open entry cells from above, at most one piece per column in each call. OnFrame calls
 * DropJewels while GameRunning is set, and nothing enters while AllowMove is off or a power-up is
 * firing.
 */
namespace Brazzle.Game;

// New pieces entering the board.
public sealed partial class GameManager
{
    private int bombDropCounter;

    private void DropJewels()
    {
        if (!AllowMove || IsFiring) return;
        for (var column = 0; column < level.Columns; column++)
        {
            if (level.GetOpenEntryRow(column) is { } row) DropJewel(column, row);
        }
    }

    private void DropJewel(int column, int row)
    {
        var color = Pools.GetRandomColor([], level.JewelTypes) ?? JewelColors.Blue;
        // With an interval of 5 the fifth and tenth pieces are bombs. A fruit due at the same time
        // goes first, and that bomb is skipped.
        var isBomb = level.BombDropInterval > 0 && ++bombDropCounter % level.BombDropInterval == 0;
        var isFruit = level.BananaLeft > 0 && Pools.GetActiveFruitCount() == 0;
        if (isFruit) level.BananaLeft--;

        var piece = isFruit ? Pools.GetPooledFruit() : isBomb ? Pools.GetPooledBomb() : Pools.GetPooledJewel(color);
        piece.Place(column, row, new Vector3(column, row + 1, 0));
        if (piece.IsBomb) piece.LightFuse(color);

        // It keeps up with the piece that it follows.
        if (level.GetJewel(column, row - 1) is { } ahead && ahead.velocity.Y < piece.velocity.Y) piece.velocity = ahead.velocity;
        // OnJewelLand does nothing while IsLanded is set, so without this the new piece would land
        // unmatched.
        IsLanded = false;
    }
}
