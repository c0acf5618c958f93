using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>A level of the story or a step of the mountain.</summary>
public readonly record struct Stage(LevelFactory.GameModes Mode, int Number)
{
    public static Stage Current => new(LevelFactory.CurrentMode, LevelFactory.CurrentLevel);

    public bool IsStory => Mode == LevelFactory.GameModes.Story;

    public int Stars => IsStory ? ScoreManager.instance().GetLevelStars(Number) : MountainDataManager.Instance.Get(Number).stars;

    public override string ToString() => IsStory ? $"level {Number}" : $"mountain step {Number}";
}

/// <summary>
/// A player who wants to get on: it looks at the screen and says what it would touch next. It skips no scene and pays nothing.
/// </summary>
public sealed class Sailor(int seed)
{
    private const float VideoChance = 0.25f;

    /// <summary>How far a button on a hanging board may swing between two glances, in screen pixels.</summary>
    private const float Sway = 20;

    /// <summary>The buttons that lead on, the better first.</summary>
    private static readonly string[] WaysOn =
    [
        "Close-Button", "Accept", "CloseUpdate", "CloseRateUs", "CloseOffer", "CloseGift",
        "PlayOn", "Sure", "GiveUp", "CloseLoadingBoard", "Play", "Next", "Close",
    ];

    private readonly Rng chance = new(~seed);
    private Dictionary<SceneObject, Vector2> lastSeen = [];

    /// <summary>No window is up and no sequence runs, on a chapter's map or on the mountain.</summary>
    public static bool IsMapFree =>
        (LevelMapManager.current is { DemoMode: false, AllowClick: true }
            || (MountainManager.current is { myAvatar: not null } mountain && mountain.AllowClick()))
        && LevelMapUIManager.current is { IsIdle: true, UICanvas.isActive: true } && !Scenes.Current.IsLoading;

    /// <summary>Null when there is nothing to do but wait.</summary>
    public Gesture? Toward(Stage goal) =>
        IsMapFree ? OnMap(goal) : InWindow() ?? (Instance<GameManager>.Live is { } board ? OnBoard(board) : null);

    private static Gesture? OnMap(Stage goal)
    {
        if (!goal.IsStory && MountainManager.current is null) return Gesture.TapOn(LevelMapUIManager.current.mountainIcon);
        var node = goal.IsStory
            ? LevelMapManager.current?.Node(goal.Number)
            : MountainManager.current!.Sections[goal.Number].GetLevel();
        if (node is not { owner.isActiveInScene: true }) return null;

        var (point, middle) = (node.owner.screenPosition, Screen.Bounds.Center);
        return Screen.Bounds.Contains(point) && !Input.IsOverUi(point)
            ? new Gesture("Footprint", point, point)
            : new Gesture("Map", middle, middle + Vector2.Normalize(middle - point) * Screen.Width / 4);
    }

    private Gesture? InWindow()
    {
        if (Instance<Objectives>.Live is { hintHand.owner: { isActive: true } hand }) return Gesture.TapOn(hand) with { Name = "Potion" };

        (var before, lastSeen) = (lastSeen, Finger.Buttons().Distinct().ToDictionary(button => button, button => button.screenPosition));
        var buttons = lastSeen.Keys.ToLookup(button => button.name);
        var wanted = buttons.Contains("Watch") && chance.Chance(VideoChance) ? "Watch"
            : buttons.Contains("Retry") && Instance<GameManager>.Live is { IsLost: true } ? "Retry"
            : Array.Find(WaysOn, buttons.Contains);
        if (wanted is null) return null;

        // A button that is still on its way may be passing behind another.
        var target = buttons[wanted].First();
        return before.TryGetValue(target, out var place) && Vector2.Distance(place, lastSeen[target]) < Sway ? Gesture.TapOn(target) : null;
    }

    private Gesture? OnBoard(GameManager board)
    {
        if (!BoardChecks.IsStill(board)) return null;
        if (board.GameMode == GameManager.GameModes.Hint && board.HintHandObj.isActive)
        {
            var (from, to) = HintHand.Current.Shown;
            return new Gesture(from == to ? "Lesson" : Gesture.MoveName, from, to);
        }

        return board.IsAtRest && Players.Skilled(board, chance) is { } move
            ? new Gesture(Gesture.MoveName, move.Piece.owner.screenPosition, move.Partner.owner.screenPosition)
            : null;
    }
}
