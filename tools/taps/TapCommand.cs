using System.CommandLine;
using System.Text.Json.Nodes;
using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tools;

/// <summary>Lets a <see cref="RandomTapper"/> loose on the whole game, once for each seed.</summary>
public sealed class TapCommand : ITool
{
    private static readonly int[] StartLevels = [6, 10, 14, 20, 40, 3, 16, 152];
    private static readonly int[] Volumes = [0, 40, 100];

    /// <summary>Sets the touches of each new start of one seed apart from those of the last.</summary>
    private const int FreshStart = 1_000_003;

    /// <summary>
    /// Plays one seed, which also picks the level, the purse and how the services behave, for that much game time in all:
    /// a player who quits starts the game again.
    /// </summary>
    public static Outing Play(int seed, float seconds, string? scene = null, bool stays = false)
    {
        var outing = new Outing();
        for (var played = 0f; played < seconds; outing.Starts++)
        {
            played += Math.Max(PlayOnce(seed, outing, seconds - played, scene, stays), Clock.FrameStep);
        }

        return outing;
    }

    /// <summary>Gives the game time that passed before the time was up or the player quit.</summary>
    private static float PlayOnce(int seed, Outing outing, float seconds, string? scene, bool stays)
    {
        var setting = new Rng(seed);
        var level = setting.Pick(StartLevels);
        using var world = GameHost.Start(new GameOptions { Level = level, Scene = scene, Seed = seed });
        var sandbox = SandboxServices.Current;
        if (setting.Chance(0.3f)) sandbox.Server.Set("old_extra_moves", "yes");
        if (setting.Chance(0.15f)) sandbox.Store.Startup.Outcome = setting.Pick([Outcome.Fail, Outcome.Silent]);
        if (setting.Chance(0.15f))
        {
            sandbox.GoogleAds.Loads.Outcome = sandbox.AppLovinMax.Loads.Outcome = sandbox.IronSource.Loads.Outcome = Outcome.Fail;
        }

        if (setting.Chance(0.5f)) sandbox.GoogleAds.Shows.Outcome = Outcome.Succeed;
        if (setting.Chance(0.4f)) AddInterstitials(sandbox.Server, setting.Pick(Enum.GetValues<Interstitials.Location>()));
        Saves.WinUpTo(level - 1);
        ShopManager.current.AddCoins(setting.Pick([0, 40, 500]));
        World.Prefs.SetInt(ShopManager.PiggyCoinsKey, setting.Pick([0, 810, 2000]));
        SoundManager.Current.SetSoundVolume(setting.Pick(Volumes));
        SoundManager.Current.SetMusicVolume(setting.Pick(Volumes));
        SoundManager.Current.Save();

        var tapper = new RandomTapper(world, seed + outing.Starts * FreshStart) { Home = stays ? scene : null };
        var played = tapper.Run(seconds);
        outing.Tapped.UnionWith(tapper.Tapped);
        return played;
    }

    /// <summary>The sandbox serves no interstitials unless it is told to.</summary>
    public static void AddInterstitials(SandboxServer server, Interstitials.Location location)
    {
        server.Set("interstitial-location", $"{(int)location}");
        server.Configuration["w"]!.AsArray()
            .Add(JsonNode.Parse("""{ "f": 2, "first": { "n": "GoogleAds", "p": "sandbox-interstitial" } }"""));
    }

    public Command Create()
    {
        var runs = Options.Number("--runs", 20, "How many seeds");
        var seed = Options.Number("--seed", 1, "The first seed");
        var minutes = Options.Number("--minutes", 10f, "Game time of each run");
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start there, not on a level's board" };
        var stay = Options.Switch("--stay", "Go back to that scene whenever it is left");
        var command = new Command("taps", "Tap, swipe and press Back at random in search of faults") { runs, seed, minutes, scene, stay };
        command.SetAction(parsed => Run(
            parsed.GetValue(seed), parsed.GetValue(runs), parsed.GetValue(minutes) * 60, parsed.GetValue(scene), parsed.GetValue(stay)));
        return command;
    }

    private static int Run(int firstSeed, int runs, float seconds, string? scene, bool stays)
    {
        var (faults, starts) = (0, 0);
        var reached = new SortedSet<string>();
        Parallel.For(firstSeed, firstSeed + runs, seed =>
        {
            try
            {
                var outing = Play(seed, seconds, scene, stays);
                Interlocked.Add(ref starts, outing.Starts - 1);
                lock (reached) reached.UnionWith(outing.Tapped);
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref faults);
                Console.Error.WriteLine($"Seed {seed}: {fault}");
            }
        });
        Console.WriteLine($"Tapped: {string.Join(", ", reached)}");
        Console.WriteLine($"{runs} runs of {seconds / 60:0.#} minutes, {starts} fresh starts after quitting, {faults} with a fault.");
        return faults == 0 ? 0 : 1;
    }
}

/// <summary>What one seed came to: the names of the buttons aimed at, and how many times the game was started.</summary>
public sealed class Outing
{
    public SortedSet<string> Tapped { get; } = [];
    public int Starts { get; set; }
}
