/*
 * Checks the steps that come before play: reading the command line, claiming the data folder, and
 * turning uneven frame times into game steps. Two of the command-line tests push a whole line
 * through Run, which hands back exit code, error text and options together. The other tests build
 * what they need themselves.
 */
using System.CommandLine;
using System.Drawing;
using Brazzle.Desktop;

namespace Brazzle.Tests;

public class StartupTests
{
    /// <summary>
    /// The tuple is built from left to right, so the command has already run when the error text
    /// and the options are read. Options stay null unless Read returned. The line is cut at each
    /// space, so no value in it may contain one.
    /// </summary>
    private static (int ExitCode, string Errors, GameOptions? Options) Run(string line)
    {
        GameOptions? options = null;
        var command = new Command("game");
        var arguments = new GameArguments(command);
        command.SetAction(parsed => { options = arguments.Read(parsed); });
        var errors = new StringWriter();
        return (CommandLine.Run(command, line.Split(' '), errors), errors.ToString(), options);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var expected = new GameOptions
        {
            DataFolder = "@saves",
            Server = new Uri("http://127.0.0.1:8080"),
            Level = 900,
            SelfPlay = true,
            Seed = -7,
            Size = new Size(540, 960),
        };

        var outcome = Run("--data @saves --server http://127.0.0.1:8080 --level 900 --self-play --seed -7 --size 540x960");

        Assert.Equal((0, "", expected), outcome);
    }

    /// <summary>
    /// Levels 0 and 901 lie just outside the range. The host localhost.example.com begins like a
    /// local name, yet must be refused over plain HTTP, so comparing only the start of a host would
    /// fail here.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--level", "--level")]
    [InlineData("--level 0", "1 to 900")]
    [InlineData("--level 901", "1 to 900")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--scene Atlantis", "MenuLevel")]
    [InlineData("--scene MenuLevel --level 3", "not both")]
    [InlineData("--size 540x960 --size", "once")]
    [InlineData("--self-play --self-play", "once")]
    [InlineData("--server http://example.com", "HTTPS")]
    [InlineData("--server http://localhost.example.com", "HTTPS")]
    [InlineData("--server file:///etc", "HTTPS")]
    public void A_bad_option_gets_one_line_and_exit_code_two(string line, string hint)
    {
        var (exitCode, errors, options) = Run(line);

        Assert.Equal((2, null), (exitCode, options));
        // TrimEnd drops the final line break, so a single element means a single line.
        Assert.Contains(hint, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_commands_own_list_may_be_given_again()
    {
        var command = new Command("shot");
        var preferences = new Option<string[]>("--pref");
        command.Options.Add(preferences);
        var arguments = new GameArguments(command);
        string[]? given = null;
        command.SetAction(parsed => { given = parsed.GetValue(preferences); });

        Assert.Equal(0, CommandLine.Run(command, ["--pref", "a=1", "--seed", "3", "--pref", "b=2"], new StringWriter()));
        Assert.Equal(["a=1", "b=2"], given!);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_must_be_writable()
    {
        using var folder = new TemporaryFolder();
        using (new DataFolder(folder.Path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder.Path)).Message);
        }

        new DataFolder(folder.Path).Dispose();
        var underAFile = folder["brazzle.log/saves"];
        Assert.Contains("Cannot write", Assert.Throws<StartupException>(() => new DataFolder(underAFile)).Message);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Every_monitor_gets_sixty_steps_a_second_and_a_stall_is_not_caught_up(int hertz)
    {
        var pacer = new FramePacer();

        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1.0 / hertz))), 600, 601);
        // Three seconds would be 180 steps, but a call yields 5 here, and the empty call after it
        // shows that the other 175 are dropped, not owed.
        Assert.Equal(5, pacer.Advance(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero));
    }
}
