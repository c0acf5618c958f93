using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>The board at its busiest: whenever a full board comes to rest, an orb is swapped with a gold jewel.</summary>
internal sealed class Cascades : Component
{
    private const int Side = 9, Middle = Side / 2;

    /// <summary>Sets the scenario up in a world that is about to load the board.</summary>
    public static void Install()
    {
        BoardOptions.Current.SkipIntroduction = true;
        BoardOptions.Current.Record = OpenBoard(moves: 99, targetScore: 999_999);
        Lasting.Get<Cascades>(nameof(Cascades));
    }

    /// <summary>A level of the largest size with nothing but jewels on it.</summary>
    public static LevelRecord OpenBoard(int moves, int targetScore) => new()
    {
        Grid = [.. Enumerable.Repeat(Enumerable.Repeat(CellCode.Plain, Side).ToArray(), Side)],
        MaxMoves = moves,
        JewelTypes = 5,
        TargetScore = targetScore,
    };

    protected override void OnStarted() => StartTask(Repeat());

    private static IEnumerable<Wait> Repeat()
    {
        yield return Wait.Until(() => Instance<GameManager>.Live is { GameRunning: true, shouldSlideIn: false });
        var board = GameManager.current;
        while (true)
        {
            yield return Wait.Until(() => board.IsAtRest);
            board.AddOrbBooster(Middle, Middle);
            board.AddGoldBooster(Middle + 1, Middle);
            var moves = board.ValidSwipeCounter;
            yield return Wait.Until(() => board.IsAtRest && board.SwipeJewels(At(Middle), At(Middle + 1)));
            yield return Wait.Until(() => board.ValidSwipeCounter > moves);
        }

        Jewel At(int column) => board.level.GetJewel(column, Middle)!;
    }
}
