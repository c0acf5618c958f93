/*
 * Checks how crocodiles, set by column on row 0, swallow a piece after a swipe. One test follows a
 * whole meal, and the other interrupts one and reuses the piece.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class CrocodileTests
{
    [Fact]
    public void One_crocodile_eats_after_a_move_and_its_fruit_comes_again()
    {
        using var board = Arena.With(Crocodiles(1, 3, 5), (CellCode.Dirt, 1, 0), (CellCode.Fruit, 3, 0), (CellCode.Fruit, 5, 0));
        var fruits = new[] { board[3, 0], board[5, 0] };
        var owed = board.Level.BananaLeft;
        board.Board.OnValidSwipe();
        board.RunFor(0.3f);
        // The board may not count as landed while a meal is under way.
        Assert.False(board.Board.IsLanded);
        board.RunUntil(() => fruits.Any(fruit => !fruit.IsActive), 0.2f);
        Assert.Single(fruits, fruit => fruit.IsActive);
        // The eaten fruit is owed again and brings no points.
        Assert.Equal((owed + 1, 0), (board.Level.BananaLeft, board.Score));
        // The eaten fruit must have its full size back too, or it would return from the pool
        // shrunken.
        Assert.All(fruits, fruit => Assert.Equal(Vector2.One, fruit.owner.localScale));
        board.RunUntilRest();
        // Dirt over a crocodile is left alone.
        Assert.True(board[1, 0].IsDirt);
    }

    [Fact]
    public void A_meal_that_bursts_half_swallowed_is_let_go()
    {
        using var board = Arena.With(Crocodiles(3));
        var meal = board[3, 0];
        board.Board.OnValidSwipe();
        board.RunFor(0.15f);
        meal.OnHit(null, 0);
        board.RunUntil(() => !meal.IsActive);
        // Its pool hands it out again, and the crocodile must not finish its gulp on it.
        board[0, 6].Destroy();
        // The same object now stands in another cell, so a gulp still running would shrink or
        // remove it there.
        meal.Place(0, 6);
        board.RunFor(0.3f);
        Assert.Equal((true, Vector2.One), (meal.IsActive, meal.owner.localScale));
        board.RunUntilRest();
    }

    private static Func<LevelRecord, LevelRecord> Crocodiles(params int[] columns) =>
        record => record with { Chrocodiles = [.. columns.Select(column => new DropLocation(column, 0))] };
}
