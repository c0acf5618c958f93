using System.CommandLine;

namespace Brazzle.Desktop;

/// <summary>Runs a command so that bad input ends in one clear line and an exit code, not in a page of help or a stack trace.</summary>
public static class CommandLine
{
    public static int Run(Command command, string[] arguments, TextWriter errors)
    {
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        try
        {
            return parsed.Errors is [var first, ..]
                ? throw new StartupException(first.Message, StartupException.BadOption)
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException problem)
        {
            errors.WriteLine($"Brazzle: {problem.Message.ReplaceLineEndings(" ")}");
            return problem.ExitCode;
        }
    }
}
