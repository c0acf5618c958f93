/*
 * Builds the board of a level and hands control to the player. Spawn waits for the objectives
 * window to close, then runs Build for a new level or Rebuild for a stuck one. Build fills the
 * cells first, adds crocodiles and ropes, lets the level initialise, and only then opens play
 * through HandOver. Startup boosters wait until the board has slid in and any tutorial has given
 * way to play.
 */
namespace Brazzle.Game;

// Building the board of a new level, and handing it over to play.
public sealed partial class GameManager
{
    /// <summary>
    /// The levels that unlock these boosters show their lesson once; TakeTutorial keeps track
    /// through TutorialMarks.
    /// </summary>
    private static readonly Boosters[] TaughtOnce = [Boosters.Dynamite, Boosters.OrbPotion, Boosters.Bomb, Boosters.Arrow, Boosters.Cannon];

    private IEnumerable<Wait> Spawn(bool initial)
    {
        HintHandObj.isActive = false;
        yield return Wait.While(() => Objectives.IsActive);
        yield return Wait.For(initial ? Build() : Rebuild());
    }

    private IEnumerable<Wait> Build()
    {
        GameHeaderObj.isActive = true;
        // With no move limit the moves counter is not switched on here.
        if (level.MaxMoves > 0)
        {
            HeaderMovesObj.isActive = true;
            HeaderMoves.current.SetMoves(level.MaxMoves);
        }
        GameMode = GameModes.Spawn;
        // Runs before the cells are built, since HasTile reads the design's codes and BuildCell
        // may replace them. It is skipped when nobody sees the world.
        if (World.IsSeen) BoardFrame.Build(level.Columns, level.Rows, HasTile);
        // The diagonal order is needed by PlacePiece: every cell comes after the ones to its left
        // and below, which it checks to avoid ready-made lines.
        foreach (var (column, row) in Diagonals().SelectMany(cells => cells)) BuildCell(column, row);
        PlaceCrocodiles();
        PlaceRopes(level.VerticalRopes, horizontal: false);
        PlaceRopes(level.HorizontalRopes, horizontal: true);
        // Called once all cells, crocodiles and ropes are in place.
        level.InitLevel();

        // Asked once and kept, because asking may also mark the lesson as shown; a second call
        // could then give another answer.
        var teach = TakeTutorial();
        HandOver(teach ? GameModes.Hint : GameModes.Play);
        if (teach) ObjectTemplate.Load("HintManager").Spawn();
        SlideIn();
        // In Hint mode this holds until the tutorial sets the mode to Play, so boosters do not
        // arrive during a lesson.
        yield return Wait.While(() => shouldSlideIn || GameMode != GameModes.Play);

        if (AddVideoFreeBooster) yield return Wait.For(GrantVideoBooster());
        StartTask(SpawnStartupBoosters());
    }

    private bool HasTile(int column, int row) => level.Contains(column, row) && CellCode.HasBackground(level.Map[column, row]);

    /// <summary>
    /// The mode is set last, after the flags that allow moves and hints. Rebuild ends here too.
    /// </summary>
    private void HandOver(GameModes mode)
    {
        GameRunning = IsLanded = AllowMove = allowHint = true;
        Pools.RefreshDirts();
        GameMode = mode;
    }

    /// <summary>The cells along each diagonal, from the lower left corner to the upper right one.</summary>
    private IEnumerable<IEnumerable<Cell>> Diagonals() =>
        from sum in Enumerable.Range(0, level.Columns + level.Rows - 1)
        select Enumerable.Range(0, level.Columns)
            .Select(column => new Cell(column, sum - column))
            .Where(cell => level.Contains(cell));

    private bool TakeTutorial()
    {
        // Returns before anything is marked, so a skipped introduction does not use up the lesson.
        if (!level.ShowHint || testMode || BoardOptions.Current.SkipIntroduction) return false;
        // Levels that unlock none of the TaughtOnce boosters show their tutorial each time they
        // are built.
        if (!TaughtOnce.Any(booster => LevelFactory.BoosterUnlockLevels[(int)booster] == level.LevelNumber)) return true;

        if (TutorialMarks.WasShown(level.LevelNumber)) return false;

        // Saved with the boosters that the lesson gives, in one write.
        TutorialMarks.MarkShown(level.LevelNumber);
        return true;
    }

    private void PlaceCrocodiles()
    {
        foreach (var (column, row) in level.Chrocodiles)
        {
            var crocodile = ObjectTemplate.Load("Blocks/Crocodile").Spawn(new Vector3(column, row, 0)).Get<Chrocodile>();
            crocodile.Column = column;
            crocodile.Row = row;
            _crocodiles.Add(crocodile);
        }
    }

    // A list may name a cell several times; one rope there does all that they would.
    private void PlaceRopes(List<DropLocation> places, bool horizontal)
    {
        foreach (var (column, row) in places.Distinct())
        {
            // A vertical rope is drawn slightly left of the cell's centre and turned by -90
            // degrees.
            var rope = ObjectTemplate.Load("Blocks/Rope").Spawn(new Vector3(horizontal ? column : column - 0.05f, row, 0)).Get<Rope>();
            rope.owner.localRotation = horizontal ? 0 : -90;
            // Each rope gets the whole list of places, not just its own cell.
            rope.Init(horizontal, column, row, places);
            // The direction is part of the key, so a cell can hold one horizontal and one vertical
            // rope.
            ropes.Add((column, row, horizontal), rope);
        }
    }
}
