namespace Brazzle.Game;

/// <summary>Makes the <see cref="Crate"/> beside it a block of two by two cells.</summary>
public sealed class Boulder : Component
{
    /// <summary>The item left in each of the four cells; empty for none.</summary>
    public string Replacement { get; init; } = "";

    public void BoulderDestroy(int column, int row)
    {
        ReadOnlySpan<Cell> cells = [new(column, row), new(column + 1, row), new(column, row + 1), new(column + 1, row + 1)];
        foreach (var cell in cells) Obstacle.ClearCell(cell.Column, cell.Row);
        if (Replacement != "")
        {
            foreach (var cell in cells) GameManager.current.AddItem(Replacement, cell.Column, cell.Row);
        }

        owner.Destroy();
    }
}
