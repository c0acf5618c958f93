/*
 * Declares the options of a run, checks them while the command line is parsed and gathers them
 * into a GameOptions. The constructor adds the options to a command and must run before that
 * command parses; Read then takes the values from the result. Checked joins each option to a parse
 * function that returns null for bad text, which becomes an error on the result. CommandLine.Run
 * reports the first such error and does not invoke the command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using Brazzle.Game;

namespace Brazzle.Desktop;

/// <summary>The command-line options that set up a run, shared by the game and the tools.</summary>
public sealed class GameArguments
{
    /// <summary>
    /// Both limits are allowed values, and the error message for --size quotes them.
    /// </summary>
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    private readonly Option<string> data = Checked("--data", "DIR", "The data folder", "a folder", text => text.Length > 0 ? text : null);
    private readonly Option<Uri> server = Checked(
        "--server", "URL", "A real services host in place of the sandbox's", "an HTTPS address, or HTTP on loopback", ParseServer);
    private readonly Option<string> scene = Checked(
        "--scene", "NAME", "Start in this scene", $"one of {string.Join(", ", GameHost.SceneNames)}", ParseScene);
    /// <summary>
    /// The type is nullable so that null can mean both a refused value while parsing and an option
    /// that was not given.
    /// </summary>
    private readonly Option<int?> level = Checked(
        "--level", "N", "Start on this level's board", $"a number from 1 to {LevelFactory.TotalLevels}", ParseLevel);
    private readonly Option<bool> selfPlay = new("--self-play") { Description = "Let the board play itself" };
    private readonly Option<int?> seed = Checked("--seed", "N", "A fixed random seed", "a whole number", ParseNumber);
    private readonly Option<Size?> size = Checked(
        "--size", "WxH", "The size of the window", $"a size such as 540x960, each side {SmallestSide} to {LargestSide}", ParseSize);

    public GameArguments(Command command)
    {
        // Also serves the validator below, which refuses repeats of these options alone.
        Option[] own = [data, server, scene, level, selfPlay, seed, size];
        foreach (var option in own)
        {
            command.Options.Add(option);
        }

        command.Validators.Add(result =>
        {
            // A repeated option without its value would otherwise pass unremarked, and the first value would win. A command's own
            // options, such as a list of preferences, may be given as often as they like.
            foreach (var given in result.Children.OfType<OptionResult>().Where(given => given.IdentifierTokenCount > 1))
            {
                if (!own.Contains(given.Option)) continue;
                result.AddError($"Give {given.Option.Name} once only.");
            }

            // Tests whether the options were given, not what they hold, so the pair is refused
            // whatever the values are.
            if (result.GetResult(scene) is not null && result.GetResult(level) is not null)
            {
                result.AddError("Give either --scene or --level, not both.");
            }
        });
    }

    /// <summary>
    /// Options that were not given come out as null, and SelfPlay as false.
    /// </summary>
    public GameOptions Read(ParseResult result) => new()
    {
        DataFolder = result.GetValue(data),
        Server = result.GetValue(server),
        Scene = result.GetValue(scene),
        Level = result.GetValue(level),
        SelfPlay = result.GetValue(selfPlay),
        Seed = result.GetValue(seed),
        Size = result.GetValue(size),
    };

    private static Option<T> Checked<T>(string name, string valueName, string description, string expected, Func<string, T?> parse)
    {
        return new Option<T>(name) { HelpName = valueName, Description = description, CustomParser = Parse };

        T? Parse(ArgumentResult result)
        {
            var text = result.Tokens[0].Value;
            var value = parse(text);
            if (value is null)
            {
                // For --size 50x960 this reads: --size must be a size such as 540x960, each side
                // 90 to 8192, not "50x960".
                result.AddError($"{name} must be {expected}, not \"{text}\".");
            }

            return value;
        }
    }

    /// <summary>
    /// A relative address fails at the first test, so the host check only sees absolute ones.
    /// </summary>
    private static Uri? ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && WebSession.IsAcceptableHost(url) ? url : null;

    private static string? ParseScene(string text) => GameHost.SceneNames.Contains(text) ? text : null;

    /// <summary>
    /// Negative numbers pass, so a seed may be one. A number too large for an int gives null, just
    /// as other text does.
    /// </summary>
    private static int? ParseNumber(string text) => int.TryParse(text, out var number) ? number : null;

    private static int? ParseLevel(string text) => ParseNumber(text) is int number and >= 1 and <= LevelFactory.TotalLevels ? number : null;

    /// <summary>
    /// The text must split into exactly two parts, so 540 and 540x960x2 both give null, as does a
    /// pair with one side out of range.
    /// </summary>
    private static Size? ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && ParseSide(across) is int width && ParseSide(down) is int height
            ? new Size(width, height)
            : null;

    private static int? ParseSide(string text) => ParseNumber(text) is int side and >= SmallestSide and <= LargestSide ? side : null;
}
