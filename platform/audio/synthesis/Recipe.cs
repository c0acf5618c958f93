namespace Brazzle.Platform;

/// <summary>
/// How one clip is made: layers of instruments, and how their sum is finished. content/sounds/README.md gives the notation.
/// </summary>
public sealed record Recipe(string Name, float Seconds, Settings Finish, List<Layer> Layers)
{
    public bool Loops => Finish.Has("loop");
}

public sealed record Layer(string Instrument, Settings Settings);

/// <summary>The <c>key=value</c> pairs of one line of a recipe.</summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    public IReadOnlyDictionary<string, string> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    public string Text(string key, string otherwise = "") => values.GetValueOrDefault(key, otherwise);

    public float Number(string key, float otherwise = 0) => values.TryGetValue(key, out var text) ? Curve.ParsePoint(text) : otherwise;

    public Curve CurveOf(string key, float otherwise) =>
        new(values.TryGetValue(key, out var text) ? [.. text.Split("..").Select(Curve.ParsePoint)] : [otherwise]);
}

/// <summary>A value that glides through evenly spaced points, written "800..200..300".</summary>
public sealed class Curve(float[] points)
{
    /// <summary>A number, or a note such as "F#4" as its frequency.</summary>
    public static float ParsePoint(string text)
    {
        var semitone = "C D EF G A B".IndexOf(text[0]);
        if (semitone < 0) return float.Parse(text);
        semitone += (text[1] == '#' ? 1 : text[1] == 'b' ? -1 : 0) + 12 * (text[^1] - '4') - 9;
        return 440 * MathF.Pow(2, semitone / 12f);
    }

    /// <summary>The value at a share of the way, from 0 to 1.</summary>
    public float At(float share)
    {
        if (points.Length == 1) return points[0];
        var place = Math.Clamp(share, 0, 1) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return float.Lerp(points[index], points[index + 1], place - index);
    }
}
