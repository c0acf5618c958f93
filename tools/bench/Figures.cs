namespace Brazzle.Tools;

/// <summary>Prints measured figures beside their budgets and the machine's load, without which a time says little.</summary>
internal sealed class Figures
{
    private const string LoadFile = "/proc/loadavg";

    public bool IsOverBudget { get; private set; }

    private static string Load => File.Exists(LoadFile) ? File.ReadAllText(LoadFile).Split(' ')[0] : "?";

    public static void Note(string what, object text) => Console.WriteLine($"     {what,-40}{text}");

    public void Hold(string what, double figure, double budget, string unit, object? details = null)
    {
        IsOverBudget |= figure > budget;
        var measure = $"{figure:0.##} of {budget:0.##} {unit}";
        Console.WriteLine($"{(figure > budget ? "OVER" : "ok"),-5}{what,-40}{measure,-22}load {Load,-7}{details}");
    }
}
