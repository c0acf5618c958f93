using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>The game played in order by touches alone, from the title screen on. A fault is thrown.</summary>
public sealed class Campaign(string dataFolder, int seed) : IDisposable
{
    private const int GlanceFrames = 20;
    private const int MostTries = 300;

    /// <summary>Longer than any story scene, and than the finale of a level that had many moves left.</summary>
    private const float LongestStall = 180;

    private readonly Sailor sailor = new(seed);
    private World world = null!;
    private Finger finger = null!;
    private int boards;

    /// <summary>The game is started anew after this many stages: by turns closed on the map, and killed in the middle of a level.</summary>
    public int RestartEvery { get; init; } = 7;

    /// <summary>Simulate all that a window would show.</summary>
    public bool IsSeen { get; init; }

    public Action<Gesture>? Touched { get; init; }

    /// <summary>Told of each stage that is won, and of the tries that it took.</summary>
    public Action<Stage, int>? Won { get; init; }

    public int Starts { get; private set; }

    /// <summary>What a restart must bring back.</summary>
    private static (int Unlocked, int Stars, int Score, int Step, int Coins, int Piggy) Progress => (
        ScoreManager.instance().GetLastUnlockedLevel(),
        ScoreManager.instance().GetTotalCollectedStars(),
        ScoreManager.instance().GetTotalScore(),
        MountainDataManager.Instance.GetLastUnlockedLevel(),
        MaskedPrefs.Get("coins"),
        World.Prefs.GetInt(ShopManager.PiggyCoinsKey));

    /// <summary>Plays those levels, with any before them given as won, and then the first so many steps of the mountain.</summary>
    public void Play(IEnumerable<int> levels, int steps = 0)
    {
        var stages = levels.Select(level => new Stage(LevelFactory.GameModes.Story, level))
            .Concat(Enumerable.Range(1, steps).Select(step => new Stage(LevelFactory.GameModes.Plunder, step)));
        Start();
        foreach (var (index, stage) in stages.Index())
        {
            if (stage.IsStory && stage.Number > Progress.Unlocked) SkipTo(stage.Number);
            if (index > 0 && index % RestartEvery == 0) Interrupt(stage, kills: index / RestartEvery % 2 == 0);
            Win(stage);
        }
    }

    public void Dispose() => world?.Dispose();

    private void Start()
    {
        world?.Dispose();
        world = GameHost.Start(new GameOptions { DataFolder = dataFolder, Seed = seed + Starts++, IsSeen = IsSeen });
        world.Scenes.Loaded += scene => boards += scene == BoardScene.Name ? 1 : 0;
        finger = new Finger(world);
    }

    private void SkipTo(int level)
    {
        Saves.WinUpTo(level - 1);
        world.Quit();
        Start();
    }

    private void Interrupt(Stage stage, bool kills)
    {
        if (kills) Sail(stage, until: () => Instance<GameManager>.Live?.ValidSwipeCounter > 0);
        else world.Quit();

        var before = Progress;
        Start();
        if (Progress != before) throw Fault(stage, $"A restart turned {before} into {Progress}");
    }

    private void Win(Stage stage)
    {
        boards = 0;
        Sail(stage, until: () => stage.Stars > 0 && Sailor.IsMapFree);
        Won?.Invoke(stage, boards);
    }

    private void Sail(Stage goal, Func<bool> until)
    {
        var (situation, since) = (default((string, int, int?)), Clock.RealTime);
        while (!until())
        {
            if (sailor.Toward(goal) is { } gesture) Make(gesture);
            finger.Rest(GlanceFrames);

            var board = Instance<GameManager>.Live;
            if (board is not null && Stage.Current != goal) throw Fault(goal, $"The map opened {Stage.Current}");
            if (board?.GameMode == GameManager.GameModes.Play && goal.Stars > 0) throw Fault(goal, "A won level began again");
            if (boards > MostTries) throw Fault(goal, $"It was lost {MostTries} times");

            var now = (world.Scenes.ActiveName, boards, board?.ValidSwipeCounter);
            if (now != situation) (situation, since) = (now, Clock.RealTime);
            if (Clock.RealTime - since > LongestStall) throw Fault(goal, $"Nothing has moved on for {LongestStall} s");
        }
    }

    private void Make(Gesture gesture)
    {
        Touched?.Invoke(gesture);
        if (gesture.IsTap) finger.Tap(gesture.From);
        else finger.Swipe(gesture.From, gesture.To);
    }

    private InvalidOperationException Fault(Stage stage, string what) => new(
        $"{what}, on the way through {stage}, in {world.Scenes.ActiveName}.\n"
        + $"Buttons in reach: {string.Join(", ", Finger.Buttons().Select(button => button.name).Distinct())}\n"
        + (Instance<GameManager>.Live is { } board ? BoardChecks.Describe(board) : ""));
}
