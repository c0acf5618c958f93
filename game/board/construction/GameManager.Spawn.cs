namespace Brazzle.Game;

// Building the board of a new level, and handing it over to play.
public sealed partial class GameManager
{
    // These lessons give boosters away, so each is shown only once.
    private static readonly Boosters[] TaughtOnce = [Boosters.Dynamite, Boosters.OrbPotion, Boosters.Bomb, Boosters.Arrow, Boosters.Cannon];

    private IEnumerator<Wait> Spawn(bool initial)
    {
        HintHandObj.SetActive(false);
        while (Objectives.IsActive) yield return Wait.Frame;
        foreach (var wait in initial ? Build() : Rebuild()) yield return wait;
    }

    private IEnumerable<Wait> Build()
    {
        GameHeaderObj.SetActive(true);
        if (level.MaxMoves > 0)
        {
            HeaderMovesObj.SetActive(true);
            HeaderMoves.current.SetMoves(level.MaxMoves);
        }
        GameMode = GameModes.Spawn;
        if (World.IsSeen) BoardFrame.Build(level.Columns, level.Rows, (c, r) => level.Contains(c, r) && CellCode.HasBackground(level.Map[c, r]));
        foreach (var (column, row) in Diagonals().SelectMany(cells => cells)) BuildCell(column, row);
        PlaceCrocodiles();
        PlaceRopes(level.VerticalRopes, horizontal: false);
        PlaceRopes(level.HorizontalRopes, horizontal: true);
        level.InitLevel();

        var teach = TakeTutorial();
        HandOver(teach ? GameModes.Hint : GameModes.Play);
        if (teach) Templates.Create("HintManager");
        SlideIn();
        while (shouldSlideIn || GameMode != GameModes.Play) yield return Wait.Frame;

        foreach (var wait in AddVideoFreeBooster ? GrantVideoBooster() : []) yield return wait;
        StartTask(SpawnStartupBoosters());
    }

    private void HandOver(GameModes mode)
    {
        GameRunning = IsLanded = AllowMove = allowHint = true;
        Pools.RefreshDirts();
        GameMode = mode;
    }

    /// <summary>The cells along each diagonal, from the lower left corner to the upper right one.</summary>
    private IEnumerable<IEnumerable<Cell>> Diagonals() =>
        from sum in Enumerable.Range(0, level.Columns + level.Rows - 1)
        select from column in Enumerable.Range(0, level.Columns) where level.Contains(column, sum - column) select new Cell(column, sum - column);

    private bool TakeTutorial()
    {
        if (!level.ShowHint || testMode || BoardOptions.Current.SkipIntroduction) return false;
        if (!TaughtOnce.Any(booster => LevelFactory.BoosterUnlockLevels[(int)booster] == level.LevelNumber)) return true;

        var key = $"tutorial-shown-{level.LevelNumber}";
        if (Preferences.GetString(key, "no") != "no") return false;
        Preferences.SetString(key, "yes");
        Preferences.Save();
        return true;
    }

    private void PlaceCrocodiles()
    {
        foreach (var (column, row) in level.Chrocodiles)
        {
            var crocodile = Templates.Create("Blocks/Crocodile", new Vector3(column, row, 0)).Require<Chrocodile>();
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
            var rope = Templates.Create("Blocks/Rope", new Vector3(horizontal ? column : column - 0.05f, row, 0)).Require<Rope>();
            rope.Object.Rotation = horizontal ? 0 : -90;
            rope.Init(horizontal, column, row, places);
            ropes.Add((column, row, horizontal), rope);
        }
    }
}
