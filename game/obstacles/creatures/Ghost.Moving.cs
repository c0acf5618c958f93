namespace Brazzle.Game;

// Choosing a cell, claiming it and getting there.
public abstract partial class Ghost
{
    private const float GlideDepth = 0.5f, ArrivalDistance = 0.01f;

    public Cell Cell => new(column, row);

    /// <summary>The middle of the creature's cell, which it may not have reached yet.</summary>
    protected Vector3 Home => Cell.Position;

    protected bool IsMirrored => owner.localScale.X < 0;

    /// <summary>The drawing looks to the left until it is mirrored.</summary>
    protected virtual bool IsDrawnFacingLeft => false;

    /// <summary>A free piece's cell in another row and column, away from the sides and the top; null when there is none.</summary>
    protected virtual Cell? GetDestination()
    {
        var level = Level;
        Span<Cell> choices = stackalloc Cell[Level.MaxSize * Level.MaxSize];
        var count = 0;
        for (var x = 1; x < level.Columns - 1; x++)
        {
            for (var y = 0; y < level.Rows - 1; y++)
            {
                if (x == column || y == row || level.GetJewel(x, y) is null || level.IsCellLocked(x, y)) continue;
                choices[count++] = new Cell(x, y);
            }
        }
        return count == 0 ? null : choices[Rng.Rules.Range(0, count)];
    }

    /// <summary>Turns toward a column; its own leaves the creature as it is.</summary>
    protected void Face(int towardColumn)
    {
        if (towardColumn != column) owner.localScale.X = towardColumn < column == IsDrawnFacingLeft ? 1 : -1;
    }

    /// <summary>From now on hits on the destination reach the creature and its old cell is free, wherever it is drawn.</summary>
    protected void Claim(Cell destination)
    {
        Level.SetGhostLocation(this, destination.Column, destination.Row);
        // The creature may have left another in its place.
        if (Level.GetGhostAtLocation(column, row) == this) Level.SetGhostLocation(null, column, row);
        (column, row) = destination;
        Board.OnCellsChanged();
    }

    /// <summary>Turns to a cell, claims it and glides there.</summary>
    protected IEnumerable<Wait> MoveTo(Cell destination, float moveSpeed)
    {
        Face(destination.Column);
        Claim(destination);
        return Glide(moveSpeed);
    }

    /// <summary>Moves straight to the creature's cell in 1 / <paramref name="moveSpeed"/> seconds, however far it is.</summary>
    protected IEnumerable<Wait> Glide(float moveSpeed)
    {
        var span = Vector2.Abs(Home.XY - owner.position.XY);
        while (owner.position.XY != Home.XY)
        {
            var (from, reach) = (owner.position.XY, span * moveSpeed * Clock.Delta);
            owner.position = Vector2.Clamp(Home.XY, from - reach, from + reach).AtDepth(GlideDepth);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>One frame's travel toward the creature's cell at a steady speed. On arrival it ends the action and answers true.</summary>
    protected bool Drift(float cellsPerSecond)
    {
        var way = Home - owner.position;
        var reach = cellsPerSecond * Clock.Delta;
        owner.position = way.Length() <= reach ? Home : owner.position + Vector3.Normalize(way) * reach;
        if (Vector3.Distance(owner.position, Home) >= ArrivalDistance) return false;
        EndAction();
        return true;
    }
}
