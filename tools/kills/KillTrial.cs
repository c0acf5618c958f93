using System.Drawing;
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>One player's data folder, on which the real program is started and killed over and over. Any loss is thrown.</summary>
internal sealed partial class KillTrial
{
    public enum Moment { Buying, Starting, Winning, Spinning, Teaching }

    public const int Pack = 200;
    private const string OnTheMap = "Loaded scene: Chapter";

    /// <summary>The order, the coins, the confirmation and the end of the game's note of it, each with its copy.</summary>
    private const int WritesOfAPurchase = 8;

    private const int WritesOfAStart = 6, WritesOfAWin = 3;
    private const float LongestDelayMilliseconds = 2, LongestStartSeconds = 4;

    private static readonly Size WindowSize = new(270, 480);
    private static readonly TimeSpan Lull = TimeSpan.FromSeconds(20), Beat = TimeSpan.FromSeconds(1);

    private readonly string folder;
    private readonly Rng chance;
    private readonly Vector2 shopButton, packButton, payButton;

    /// <summary>The coins that came from elsewhere than the orders: from the start, and from the wheel.</summary>
    private int unboughtCoins;

    public KillTrial(string folder, int seed)
    {
        (this.folder, chance) = (folder, new Rng(seed));
        using (var campaign = new Campaign(folder, seed)) campaign.Play([1, 2, 3], steps: 1);

        // A rehearsal without a window tells where the buttons are.
        using (var world = GameHost.Start(new GameOptions { DataFolder = folder, Seed = seed }))
        {
            var finger = new Finger(world);
            shopButton = Tap(finger, "CoinShop");
            packButton = Tap(finger, Shop.ButtonOf(Pack));
            payButton = Tap(finger, "Sandbox Succeed");
        }

        (wheelButton, spinButton) = RehearseSpin(seed);
        playButton = RehearseLesson(seed);
        State = SavedState.Of(folder);
        unboughtCoins = State.Coins - State.OrdersPaid * Pack;
    }

    public SavedState State { get; private set; }

    /// <summary>Says whether the kill left a file half written.</summary>
    public bool Kill(Moment moment)
    {
        var began = DateTime.UtcNow;
        if (moment == Moment.Teaching) ForgetLesson();
        string[] options = moment switch
        {
            Moment.Winning => ["--level", $"{State.Unlocked}", "--self-play"],
            Moment.Teaching => ["--level", $"{LessonLevel}"],
            _ => [],
        };
        Run(options, moment switch { Moment.Buying => Buy, Moment.Winning => Win, Moment.Spinning => Spin, Moment.Teaching => Teach, _ => Start },
            moment switch { Moment.Spinning => SpinAddsUp, Moment.Teaching => LessonAddsUp, _ => null });
        return Directory.EnumerateFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > began);
    }

    /// <summary>The last kill, too, must be followed by a start that reaches the map.</summary>
    public void Finish() => Run([], game => game.Await(OnTheMap));

    private static Vector2 Tap(Finger finger, string name)
    {
        finger.Rest(5 * Clock.FrameRate);
        var point = Finger.Buttons().First(button => button.name == name).screenPosition;
        finger.Tap(point);
        return point;
    }

    /// <param name="addsUp">Says what the moment's own kill has lost, if anything.</param>
    private void Run(string[] options, Action<RunningGame> play, Func<SavedState, SavedState, string?>? addsUp = null)
    {
        var game = new RunningGame(folder, WindowSize, ["--seed", $"{chance.Range(0, int.MaxValue)}", .. options]);
        using (game) play(game);

        var (before, now) = (State, SavedState.Of(folder));
        var wins = game.Log.Count(line => line.StartsWith("Recorded the win", StringComparison.Ordinal));
        var loss = game.Log.Any(line => line.StartsWith("Could not", StringComparison.Ordinal) || line.Contains("Exception")) ? "An error"
            : now.Unlocked < before.Unlocked + wins || now.Stars < before.Stars || now.Step != before.Step ? "Progress is gone"
            : addsUp?.Invoke(before, now) is { } lost ? lost
            : now.OrdersPaid < before.OrdersPaid || now.Coins != unboughtCoins + now.OrdersPaid * Pack ? "The coins are not those paid for"
            : null;
        if (loss is not null) throw new StartupException($"{loss}: {before} became {now}. The log:\n{string.Join('\n', game.Log)}");
        State = now;
    }

    private void Buy(RunningGame game)
    {
        game.Await(OnTheMap);
        game.Await("Opened window: Shop", click: shopButton);
        game.Await("Opened dialog", click: packButton);
        using var ambush = Lay(game, WritesOfAPurchase);
        for (var waited = TimeSpan.Zero; waited < Lull; waited += Beat)
        {
            game.Click(payButton);
            if (ambush.Springs(Beat)) return;
        }
    }

    /// <summary>A start writes too, above all when an order is still open.</summary>
    private void Start(RunningGame game)
    {
        using var ambush = Lay(game, WritesOfAStart);
        ambush.Springs(TimeSpan.FromSeconds(chance.Range(0, LongestStartSeconds)));
    }

    /// <summary>A level that is lost falls silent, and is killed then.</summary>
    private void Win(RunningGame game)
    {
        game.Await("Move");
        if (!game.Says("The level is cleared.", Lull)) return;
        using var ambush = Lay(game, WritesOfAWin);
        ambush.Springs(3 * Lull);
    }

    private Ambush Lay(RunningGame game, int writes) =>
        new(game, folder, chance.Range(0, writes) + 1, TimeSpan.FromMilliseconds(chance.Range(0, LongestDelayMilliseconds)));
}
