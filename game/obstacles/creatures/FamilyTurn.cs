namespace Brazzle.Game;

/// <summary>The one turn that a family of creatures gets after each of the player's moves.</summary>
public sealed class FamilyTurn : MoveClock
{
    /// <summary>The members in the order they act, for a family that queues.</summary>
    public List<Ghost> Queue { get; } = [];

    public bool IsOpen => IsBehind && GameManager.current.IsSettledInPlay;

    /// <summary>The turn of the family <typeparamref name="T"/>. It is kept on the board, so every level begins with a fresh one.</summary>
    public static FamilyTurn Of<T>() where T : Ghost
    {
        var board = GameManager.current.owner;
        return (board.Find<Keeper<T>>() ?? board.Add(new Keeper<T>())).Turn;
    }

    private sealed class Keeper<T> : Component
    {
        public FamilyTurn Turn { get; } = new() { Seen = -1 };
    }
}
