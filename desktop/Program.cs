/*
 * Declares the command's arguments and, when its action runs, plays the game in a window; disposal
 * goes in reverse, so the log's data folder outlives game and window.
 */
using System.CommandLine;
using Brazzle.Desktop;

Rehearsal.Opening();
var command = new RootCommand("Brazzle, a pirate match-3 game");
var arguments = new GameArguments(command);
command.SetAction(parsed =>
{
    var options = arguments.Read(parsed);
    using var data = new DataFolder(options.DataFolder ?? DataFolder.DefaultPath);
    using var window = new GameWindow(options.Size);
    using var game = new WindowedGame(window, options with { DataFolder = data.FullPath, Log = data.WriteLog });
    game.Run();
});
return CommandLine.Run(command, args, Console.Error);
