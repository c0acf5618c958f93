using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

// Kills while the prize wheel turns. A spin must be either not begun, or paid for (in coins or with the day's free spin) and then
// owed or paid out.
internal sealed partial class KillTrial
{
    /// <summary>The charge, then the prize: two saves for coins and one for a booster, each save with its copy.</summary>
    private const int WritesOfASpin = 6;

    /// <summary>
    /// The board comes down with the stop button in about two seconds. Taps while the wheel slows down are refused, and the last comes well
    /// before the prize has been counted in, after which a tap would buy another spin.
    /// </summary>
    private static readonly TimeSpan[] StopTaps = [TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1)];

    private readonly Vector2 wheelButton, spinButton;

    /// <summary>The map's wheel, and the button under it, which buys or gives a spin and then stops it.</summary>
    private (Vector2 Wheel, Vector2 Spin) RehearseSpin(int seed)
    {
        using var copy = TemporaryFolder.CopyOf(folder);
        using var world = GameHost.Start(new GameOptions { DataFolder = copy.Path, Seed = seed });
        var finger = new Finger(world);
        return (Tap(finger, "Spin"), Tap(finger, DailySpin.SpinName));
    }

    /// <summary>A spin that is owed turns at once, and its first tap is refused.</summary>
    private void Spin(RunningGame game)
    {
        game.Await(OnTheMap);
        game.Await("Opened window: DailySpin", click: wheelButton);
        using var ambush = Lay(game, WritesOfASpin);
        game.Click(spinButton);
        foreach (var pause in StopTaps)
        {
            if (ambush.Springs(pause)) return;
            game.Click(spinButton);
        }

        ambush.Springs(Lull);
    }

    /// <summary>Counts the coins that the wheel took or gave among those that were not bought.</summary>
    private string? SpinAddsUp(SavedState before, SavedState now)
    {
        if (Outcomes.OfSpin(before, now) is not { } coins) return "The wheel's coins, boosters and owed spin do not add up";
        unboughtCoins += coins;
        return null;
    }
}
