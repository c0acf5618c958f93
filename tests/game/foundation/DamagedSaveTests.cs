/*
 * Harms the three save files, or blocks writing them, and checks that the next start returns to
 * the last good state. The constructor plays one step of progress in a first world, which leaves
 * level 2, step 2, 200 coins and one order on disk. Each test then starts the game on the same
 * folder, compares Progress with those four numbers and looks in the log for the message about
 * each file. Progress reads static managers, so it is only asked for while a world is running.
 */
using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Tests;

/// <summary>A player with a level, a step and a pack of coins behind them starts the game on a data folder that has come to harm.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// On Linux, opening this device succeeds but every write to it fails for lack of space.
    /// </summary>
    private const string FullDevice = "/dev/full";

    private static readonly string[] Files = ["preferences.json", "mountain.dat", "sandbox.json"];

    private readonly TemporaryFolder folder = new();
    private readonly List<string> log = [];

    public DamagedSaveTests()
    {
        using var world = GameHost.Create(new GameOptions { Seed = 1, DataFolder = folder.Path });
        World.Prefs.SetString("locale", "en");
        World.Prefs.SetString("TermsAccepted", "yes");
        Advance(world);
    }

    private static (int Level, int Step, int Coins, int Orders) Progress => (
        ScoreManager.instance().GetLastUnlockedLevel(),
        MountainDataManager.Instance.GetLastUnlockedLevel(),
        ShopManager.current.GetCoins(),
        SandboxServices.Current.Store.OrderCount);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("zeroes")]
    public void Damaged_files_are_logged_and_the_last_good_state_is_played_on(string damage)
    {
        foreach (var file in Files)
        {
            // Only the main file is harmed; its .bak neighbour is left as it was and is what the
            // start has to fall back on.
            var bytes = File.ReadAllBytes(folder[file]);
            if (damage == "garbage") new Random(1).NextBytes(bytes);
            if (damage == "zeroes") Array.Clear(bytes);
            // Truncating keeps the first half of the bytes and empty keeps none. Garbage and
            // zeroes keep the full length, so a check on file size alone would not notice them.
            File.WriteAllBytes(folder[file], bytes[..(damage switch { "truncated" => bytes.Length / 2, "empty" => 0, _ => bytes.Length })]);
        }

        using (Start()) Assert.Equal((2, 2, 200, 1), Progress);
        Assert.All(Files, file => Assert.Contains($"Loaded the last good copy of {file}.", log));

        // The copy must not be all that is left, or the next mishap would take everything.
        foreach (var file in Files) File.Delete(folder[file + ".bak"]);
        // With the copies gone, this start can only succeed if the one before wrote good main
        // files again.
        using (Start()) Assert.Equal((2, 2, 200, 1), Progress);
    }

    [Fact]
    public void A_full_disk_is_logged_and_leaves_the_last_good_state()
    {
        foreach (var file in Files)
        {
            // Saving goes through a .tmp file, so that is where it is blocked. Where the device is
            // missing, a directory of the same name makes the write fail instead.
            if (File.Exists(FullDevice)) File.CreateSymbolicLink(folder[file + ".tmp"], FullDevice);
            else Directory.CreateDirectory(folder[file + ".tmp"]);
        }

        using (var world = Start())
        {
            // The progress is made in memory, with the coins reaching 400, but none of it can be
            // saved. The next start must therefore show the old numbers, not a mixture.
            Advance(world);
            world.Quit();
        }

        // Only the start of the line is compared, since the two ways of blocking the write fail
        // with different errors.
        Assert.All(Files, file => Assert.Contains(log, line => line.StartsWith($"Could not save {file}", StringComparison.Ordinal)));
        using (Start()) Assert.Equal((2, 2, 200, 1), Progress);
    }

    private static void Advance(World world)
    {
        // The values are read before anything changes, as the coins are needed afterwards to tell
        // when the purchase has arrived.
        var (level, step, coins, _) = Progress;
        ScoreManager.instance().OnLevelCompleted(level, stars: 1, score: 100);
        MountainDataManager.Instance.Set(step, stars: 1);
        MountainDataManager.Instance.Save();
        SandboxServices.Current.Store.Purchases.Outcome = Outcome.Succeed;
        world.RunUntil(() => RemoteConfig.Instance.IsReady);
        ShopManager.current.PurchaseCoins(200);
        // The coins are not there as soon as the call returns, so the world has to run until the
        // balance has grown by 200.
        world.RunUntil(() => ShopManager.current.GetCoins() == coins + 200);
    }

    private World Start()
    {
        var world = GameHost.Start(new GameOptions { Seed = 1, DataFolder = folder.Path, Log = log.Add });
        // Waiting for the chapter scene means loading is over before a test reads Progress. The
        // log list is shared, so it gathers lines from each start in a test.
        world.RunUntil(() => world.Scenes.ActiveName == LevelFactory.Chapter1Name);
        return world;
    }
}
