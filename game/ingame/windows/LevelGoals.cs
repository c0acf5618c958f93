/*
 * Lists the goals that a level has and lays them out in one row, each as an icon above its
 * caption.
 */
namespace Brazzle.Game;

/// <summary>What a level asks for, as pictures with a caption.</summary>
internal static class LevelGoals
{
    private const float RowWidth = 600;

    /// <summary>One piece for each kind of goal, side by side about the origin.</summary>
    public static IEnumerable<SceneObject> Pictures(Level level)
    {
        // Made an array because the count sets both the width and the centring. Three goals get
        // 200 each, with centres at -200, 0 and 200 before the division by UnitsPerCell.
        var goals = Of(level).ToArray();
        var width = RowWidth / goals.Length;
        return goals.Select((goal, i) => Ui.Group(
                Ui.Icon(goal.Picture, 112).At(0, 0.42f),
                Ui.Text(goal.Key, 42, width - 14, 84, TextStyles.Ink, $"{goal.Amount}").At(0, -0.6f))
            .At((i - (goals.Length - 1) / 2f) * width / IPicture.UnitsPerCell, 0));
    }

    private static IEnumerable<(Sprite Picture, string Key, int Amount)> Of(Level level)
    {
        if (level.TargetScore > 0) yield return ("ui/star", "goal_score", level.TargetScore);
        // Also stands in when the level counts no objectives at all. The amount 0 marks a goal
        // without a number of its own.
        if (level.MapContainsBlocks() || level.GetTotalObjectives() == 0) yield return ("windows/goal-blocks", "goal_blocks", 0);
        if (level.BananaCount > 0) yield return ("jewels/banana", "goal_fruit", level.BananaCount);
        var hasPuzzle = Enumerable.Range(0, Level.PuzzleSlots).Any(slot => level.GetPuzzle(slot).Type >= 0);
        if (hasPuzzle) yield return ("windows/goal-puzzle", "goal_puzzle", 0);
        if (level.GetSwitchCount() > 0) yield return ("windows/goal-torch", "goal_switch", 0);
    }
}
