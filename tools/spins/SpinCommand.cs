using System.CommandLine;
using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Ads;

namespace Brazzle.Tools;

/// <summary>
/// Spins the daily wheel by touches, the first spin of each seed free and the rest bought, and checks that each spin pays the slot
/// that has come to rest under the flipper, and nothing else.
/// </summary>
public sealed class SpinCommand : ITool
{
    /// <summary>In world units: how far from the flipper the middle of the slot that pays may rest.</summary>
    private const float Reach = 0.02f;

    /// <summary>Longer than any spin takes, in frames.</summary>
    private const int LongestWait = 60 * Clock.FrameRate;

    public Command Create()
    {
        var seeds = Options.Number("--seeds", 100, "How many seeds");
        var seed = Options.Number("--seed", 1, "The first seed");
        var spins = Options.Number("--spins", 10, "Spins on each seed");
        var command = new Command("spins", "Spin the prize wheel on many seeds, and check what it pays") { seeds, seed, spins };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(seeds), parsed.GetValue(spins)));
        return command;
    }

    private static int Run(int firstSeed, int seeds, int spins)
    {
        var won = new int[WheelPrize.Slots.Count];
        var faults = 0;
        Parallel.For(firstSeed, firstSeed + seeds, seed =>
        {
            try
            {
                var slots = Spin(seed, spins);
                lock (won) foreach (var slot in slots) won[slot]++;
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref faults);
                Console.Error.WriteLine($"Seed {seed}: {fault.Message}");
            }
        });

        Console.WriteLine("slot,prize,won");
        foreach (var (slot, prize) in WheelPrize.Slots.Index())
        {
            Console.WriteLine($"{slot},{(prize.IsCoins ? $"{prize.Coins} coins" : prize.Booster)},{won[slot]}");
        }

        var unwon = won.Count(count => count == 0);
        Console.Error.WriteLine($"{seeds} seeds of {spins} spins, {faults} with a fault, {unwon} slots never won.");
        return faults == 0 && unwon == 0 ? 0 : 1;
    }

    /// <summary>Gives the slots that came up, in order.</summary>
    private static List<int> Spin(int seed, int spins)
    {
        using var world = GameHost.Create(new GameOptions { Seed = seed });
        SandboxServices.Current.Store.Purchases.Outcome = Outcome.Succeed;
        Until(() => AdManager.Instance.IsReady);
        Saves.WinUpTo(4);
        ShopManager.current.AddCoins(spins * DailySpin.SpinCost);
        Scenes.Load(LevelFactory.Chapter1Name);
        Until(() => World.FindObject("Spin") is not null);
        Tap("Spin");
        Until(() => World.Find<DailySpin>() is { allowClick: true });

        var wheel = World.Find<DailySpin>()!;
        var slots = new List<int>();
        for (var spin = 0; spin < spins; spin++)
        {
            Tap(DailySpin.SpinName);
            Until(() => wheel.allowClick);
            var before = Holdings();
            Tap(DailySpin.SpinName);
            Until(() => wheel.allowClick);
            slots.Add(Check(wheel, before, spin));
        }

        return slots;
    }

    /// <summary>The slot whose prize was paid, which must be the one that the flipper points at.</summary>
    private static int Check(DailySpin wheel, int[] before, int spin)
    {
        var slot = Enumerable.Range(0, wheel.Prizes.Length).MaxBy(index => wheel.Prizes[index].position.Y);
        var off = Math.Abs(wheel.Flipper.owner.position.X - wheel.Prizes[slot].position.X);
        if (off > Reach) throw new InvalidOperationException($"Spin {spin} came to rest {off:F3} from the middle of slot {slot}.");

        var prize = WheelPrize.Slots[slot];
        before[prize.IsCoins ? (int)Boosters.None : (int)prize.Booster] += prize.IsCoins ? prize.Coins : 1;
        if (!before.SequenceEqual(Holdings())) throw new InvalidOperationException($"Spin {spin} rested on slot {slot} but paid otherwise.");
        return slot;
    }

    /// <summary>The count of each booster, then the coins.</summary>
    private static int[] Holdings() =>
        [.. Enumerable.Range(0, (int)Boosters.None).Select(ScoreManager.instance().GetBoosterCount), ShopManager.current.GetCoins()];

    private static void Tap(string name)
    {
        var point = (World.FindObject(name) ?? throw new InvalidOperationException($"Nothing named \"{name}\" is shown.")).screenPosition;
        World.Current.Touchscreen.Press(point);
        World.Current.Touchscreen.Release(point);
        World.Current.Step();
        World.Current.Step();
    }

    private static void Until(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > LongestWait) throw new InvalidOperationException("The wheel never came to rest.");
            World.Current.Step();
        }
    }
}
