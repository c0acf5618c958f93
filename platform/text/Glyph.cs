namespace Brazzle.Platform;

/// <summary>
/// One character of the lettering: a centre line in SVG path notation, from x = 0 to <paramref name="Width"/>, with capitals running
/// from y = 0 down to the baseline. An accented letter is its plain letter's line with the accent's line placed at an offset.
/// </summary>
public sealed record Glyph(float Width, string Path)
{
    /// <summary>How far a narrow letter moves right to stand under the middle of a wider accent.</summary>
    public float Indent { get; init; }

    public string? AccentPath { get; init; }
    public Vector2 AccentOffset { get; init; }
}
