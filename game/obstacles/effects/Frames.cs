namespace Brazzle.Game;

/// <summary>Reads the numbered parts of a drawing as a list of sprites.</summary>
internal static class Frames
{
    /// <summary>The parts "prefix-0", "prefix-1" and so on.</summary>
    public static Sprite[] Of(string prefix, int count, int first = 0) =>
        [.. Enumerable.Range(first, count).Select(number => Sprite.Named($"{prefix}-{number}"))];
}
