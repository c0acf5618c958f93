using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>What a role can be filled with: its cell codes from gentle to harsh, and its picture if it is a puzzle tile.</summary>
public sealed record Filling(string Name, int MostCells, int[] Codes, string? Picture)
{
    public int CodeAt(int harshness) => Codes[Math.Min(harshness, Codes.Length - 1)];
}

/// <summary>The drawings, outlines and materials that levels are composed from.</summary>
public sealed class Library
{
    // These families are only for a plan that asks for them by name.
    private static readonly string[] Fittings = ["teleporters", "torches", "boulders", "snakes", "springs", "lanes", "pens", "pictures"];

    private readonly Dictionary<string, Filling> fillings;
    private readonly List<Drawing[]> drawings;

    public Library(string folder)
    {
        var outlines = Drawing.ReadAll(Path.Combine(folder, "outlines.txt")).ToList();
        var originals = Directory.GetFiles(Path.Combine(folder, "drawings")).Order(StringComparer.Ordinal).SelectMany(Drawing.ReadAll);
        drawings = [.. originals.Select(drawing => outlines.Select(drawing.Within).OfType<Drawing>().Prepend(drawing).ToArray())];
        fillings = DesignFile.Lines(Path.Combine(folder, "materials.txt")).Select(ParseFilling).ToDictionary(filling => filling.Name);
    }

    public Filling FillingNamed(string name) =>
        fillings.GetValueOrDefault(name) ?? throw new StartupException($"There is no material called {name}.", StartupException.BadOption);

    /// <summary>Each drawing that a plan could use: first as it was drawn, then in every outline that suits it.</summary>
    public IEnumerable<Drawing[]> DrawingsFor(LevelPlan plan)
    {
        var family = Array.Find(Fittings, plan.Has);
        var size = plan.Has("size") ? plan.Count("size") : Level.MaxSize - 1;
        return
            from forms in drawings
            let drawn = forms[0]
            where drawn.Size == size && drawn.Name == plan.Words.GetValueOrDefault("board", drawn.Name)
            where family is null ? !Fittings.Contains(drawn.Family) : drawn.Family == family
            select plan.Has("board") ? [drawn] : forms;
    }

    private static Filling ParseFilling(string line)
    {
        var words = DesignFile.Words(line);
        var picture = char.IsLetter(words[^1][0]) ? words[^1] : null;
        return new Filling(words[0], int.Parse(words[1]), [.. words[2..].Where(word => word != picture).Select(int.Parse)], picture);
    }
}
