/*
 * Builds the command line for taking pictures and plays one script against a windowless world.
 * Create only declares the arguments; the action it registers calls Run. Run makes the world,
 * writes the preferences, loads the first scene, steps once and hands over to ShotScript.
 * Preferences need a live world, and come before the scene so that it can read them as it loads.
 */
using System.CommandLine;
using Brazzle.Desktop;

namespace Brazzle.Tools;

/// <summary>Runs the game without a window, follows a script and saves pictures of it.</summary>
public sealed class ShotCommand : ITool
{
    public Command Create()
    {
        var script = new Argument<string>("script") { Description = ShotScript.Help, DefaultValueFactory = _ => "wait 3; save shot.png" };
        var preferences = new Option<string[]>("--pref") { Description = "Set a preference first: KEY=NUMBER, KEY=TEXT or KEY=\"12\"" };
        var command = new Command("shot", "Run the game without a window and save pictures of it") { script, preferences };
        var arguments = new GameArguments(command);
        command.SetAction(parsed => Run(arguments.Read(parsed), parsed.GetValue(preferences) ?? [], parsed.GetValue(script)!));
        return command;
    }

    private static void Run(GameOptions options, string[] preferences, string script)
    {
        using var data = options.DataFolder is { } folder ? new DataFolder(folder) : null;
        // A run without a seed gets 1, so that it repeats; a given seed is kept, even 0.
        options = options with { Seed = options.Seed ?? 1, IsSeen = true, Log = Console.WriteLine };
        using var world = GameHost.Create(options);
        foreach (var preference in preferences) SetPreference(preference);
        GameHost.LoadFirstScene(options);
        world.Step();

        using var screenshots = new Screenshots(options.Size);
        new ShotScript(world, screenshots).Run(script);
        world.Quit();
    }

    private static void SetPreference(string assignment)
    {
        // Only the first equals sign divides, so A=B=C sets A to "B=C".
        if (assignment.Split('=', 2) is not [var key, var value])
        {
            throw new StartupException($"--pref must be KEY=VALUE, not \"{assignment}\".", StartupException.BadOption);
        }

        // The narrowest type wins: 12 is stored as an int. Quotes make both parses fail, so "12"
        // is stored as the text 12.
        if (int.TryParse(value, out var whole)) World.Prefs.SetInt(key, whole);
        else if (float.TryParse(value, out var number)) World.Prefs.SetFloat(key, number);
        else World.Prefs.SetString(key, value.Trim('"'));
    }
}
