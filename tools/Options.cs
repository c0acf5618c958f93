using System.CommandLine;

namespace Brazzle.Tools;

/// <summary>The kinds of option that the commands take.</summary>
internal static class Options
{
    public static Option<T> Number<T>(string name, T usual, string description) where T : INumber<T> =>
        new(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };

    /// <summary>Numbers set apart by commas; null when it is not given.</summary>
    public static Option<string> List(string name, string description) => new(name) { HelpName = "LIST", Description = description };

    public static Option<bool> Switch(string name, string description) => new(name) { Description = description };
}
