using System.CommandLine;
using System.Text.Json.Nodes;
using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;
using Answer = Brazzle.Sandbox.Outcome;

namespace Brazzle.Tools;

/// <summary>Lets a <see cref="RandomTapper"/> loose on the whole game, once for each seed.</summary>
public sealed class TapCommand : ITool
{
    private static readonly int[] StartLevels = [6, 10, 14, 20, 40, 3, 16, 152];
    private static readonly int[] Volumes = [0, 40, 100];

    /// <summary>Plays one seed, which also picks the level, the purse and how the services behave. Returns the buttons tapped.</summary>
    public static IReadOnlyCollection<string> Play(int seed, float seconds, string? scene = null, bool stays = false)
    {
        var setting = new Rng(seed);
        var level = setting.Pick(StartLevels);
        using var world = GameHost.Start(new GameOptions { Level = level, Scene = scene, Seed = seed });
        var sandbox = SandboxServices.Current;
        if (setting.Chance(0.3f)) sandbox.Server.Set("old_extra_moves", "yes");
        if (setting.Chance(0.15f)) sandbox.Store.Startup.Outcome = setting.Pick([Answer.Fail, Answer.Silent]);
        if (setting.Chance(0.15f))
        {
            sandbox.GoogleAds.Loads.Outcome = sandbox.AppLovinMax.Loads.Outcome = sandbox.IronSource.Loads.Outcome = Answer.Fail;
        }

        if (setting.Chance(0.5f)) sandbox.GoogleAds.Shows.Outcome = Answer.Succeed;
        if (setting.Chance(0.4f)) AddInterstitials(sandbox.Server, setting.Pick(Enum.GetValues<Interstitials.Location>()));
        for (var won = 1; won < level; won++) ScoreManager.instance().OnLevelCompleted(won, 1, 1000);
        ShopManager.current.AddCoins(setting.Pick([0, 40, 500]));
        World.Prefs.SetInt(ShopManager.PiggyCoinsKey, setting.Pick([0, 810, 2000]));
        SoundManager.Current.SetSoundVolume(setting.Pick(Volumes));
        SoundManager.Current.SetMusicVolume(setting.Pick(Volumes));
        SoundManager.Current.Save();

        var tapper = new RandomTapper(world, seed) { Home = stays ? scene : null };
        tapper.Run(seconds);
        return tapper.Tapped;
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
        var runs = new Option<int>("--runs") { HelpName = "N", Description = "How many seeds", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The first seed", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes")
        { HelpName = "N", Description = "Game time of each run", DefaultValueFactory = _ => 10 };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start there, not on a level's board" };
        var stay = new Option<bool>("--stay") { Description = "Go back to that scene whenever it is left" };
        var command = new Command("taps", "Tap, swipe and press Back at random in search of faults") { runs, seed, minutes, scene, stay };
        command.SetAction(parsed => Run(
            parsed.GetValue(seed), parsed.GetValue(runs), parsed.GetValue(minutes) * 60, parsed.GetValue(scene), parsed.GetValue(stay)));
        return command;
    }

    private static int Run(int firstSeed, int runs, float seconds, string? scene, bool stays)
    {
        var faults = 0;
        var reached = new SortedSet<string>();
        Parallel.For(firstSeed, firstSeed + runs, seed =>
        {
            try
            {
                var tapped = Play(seed, seconds, scene, stays);
                lock (reached) reached.UnionWith(tapped);
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref faults);
                Console.Error.WriteLine($"Seed {seed}: {fault}");
            }
        });
        Console.WriteLine($"Tapped: {string.Join(", ", reached)}");
        Console.WriteLine($"{runs} runs, {faults} with a fault.");
        return faults == 0 ? 0 : 1;
    }
}
