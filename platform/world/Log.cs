namespace Brazzle.Platform;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Write(string line) => World.CurrentOrNull?.Options.Log?.Invoke(line);
}
