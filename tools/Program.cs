/*
 * Finds each concrete ITool in this assembly by reflection, so a new tool needs only a
 * parameterless constructor, and lists their commands by name.
 */
using System.CommandLine;
using System.Reflection;
using Brazzle.Desktop;
using Brazzle.Tools;

var root = new RootCommand("The team's tools for Brazzle");
var tools = Assembly.GetExecutingAssembly().GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITool)));
foreach (var command in tools.Select(type => ((ITool)Activator.CreateInstance(type)!).Create()).OrderBy(command => command.Name))
{
    root.Subcommands.Add(command);
}

return CommandLine.Run(root, args, Console.Error);
