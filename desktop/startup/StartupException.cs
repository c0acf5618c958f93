namespace Brazzle.Desktop;

/// <summary>A reason why the program cannot start, worded as the one line that the player is shown.</summary>
public sealed class StartupException(string message, int exitCode = StartupException.CannotRun) : Exception(message)
{
    public const int CannotRun = 1;
    public const int BadOption = 2;

    public int ExitCode { get; } = exitCode;
}
