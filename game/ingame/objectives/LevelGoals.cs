namespace Brazzle.Game;

/// <summary>What a level asks for, as pictures with a caption.</summary>
internal static class LevelGoals
{
    private const float RowWidth = 600;

    /// <summary>The rest of a goal's width keeps its caption from running into the next.</summary>
    private const float CaptionShare = 0.84f;

    /// <summary>One piece for each kind of goal, side by side about the origin.</summary>
    public static IEnumerable<SceneObject> Pictures(Level level)
    {
        var goals = Of(level).ToArray();
        var width = RowWidth / goals.Length;
        return goals.Select((goal, i) => Ui.Group(
                Ui.Icon(goal.Picture, 128).At(0, 0.42f),
                Ui.Text(goal.Key, goals.Length == 1 ? 46 : 36, width * CaptionShare, 82, TextStyles.Ink, $"{goal.Amount}").At(0, -0.66f))
            .At((i - (goals.Length - 1) / 2f) * width / IPicture.UnitsPerCell, 0));
    }

    private static IEnumerable<(Sprite Picture, string Key, int Amount)> Of(Level level)
    {
        if (level.TargetScore > 0) yield return ("ui/star", "goal_score", level.TargetScore);
        if (level.MapContainsBlocks() || level.GetTotalObjectives() == 0) yield return ("windows/goal-blocks", "goal_blocks", 0);
        if (level.BananaCount > 0) yield return ("jewels/banana", "goal_fruit", level.BananaCount);
        var hasPuzzle = Enumerable.Range(0, Level.PuzzleSlots).Any(slot => level.GetPuzzle(slot).Type >= 0);
        if (hasPuzzle) yield return ("windows/goal-puzzle", "goal_puzzle", 0);
        if (level.GetSwitchCount() > 0) yield return ("windows/goal-torch", "goal_switch", 0);
    }
}
