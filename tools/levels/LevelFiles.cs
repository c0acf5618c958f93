/*
 * Finds, reads and writes the JSON level files under the root of a working copy. Locate climbs
 * from the program's own folder to the one with the solution file, and PathOf gives the path that
 * Read, ReadAll and Write share. Format builds the text by hand and leaves out optional keys at
 * their neutral value, so a reader must take a missing key for that value.
 */
using System.Text;
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>The level files of a working copy. The game sees a change to them after its next build.</summary>
public sealed class LevelFiles(string root)
{
    private const int LineWidth = 140;
    /// <summary>
    /// The first level of each chapter, in chapter order.
    /// </summary>
    private static readonly int[] ChapterStarts = [1, 151, 351, 601];

    public string DesignFolder => Path.Combine(root, "tools", "levels", "design");

    /// <summary>The working copy that this program was built in.</summary>
    public static LevelFiles Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brazzle.slnx"))) return new LevelFiles(folder.FullName);
        }
        throw new StartupException("This command must be run from a build within the sources.", StartupException.BadOption);
    }

    /// <summary>
    /// Counts the chapters begun by this level: 150 gives 1, and 151 gives 2.
    /// </summary>
    public static int ChapterOf(int level) => ChapterStarts.Count(start => start <= level);

    /// <summary>
    /// Level 7 is chapter-1/007.json.
    /// </summary>
    public string PathOf(int level) => Path.Combine(root, "game", "levels", "data", $"chapter-{ChapterOf(level)}", $"{level:000}.json");

    public LevelRecord Read(int level) => LevelRecord.Parse(File.ReadAllText(PathOf(level)));

    /// <summary>
    /// Levels without a file are skipped, so a caller may find gaps in the keys.
    /// </summary>
    public Dictionary<int, LevelRecord> ReadAll() =>
        Enumerable.Range(1, LevelFactory.TotalLevels).Where(level => File.Exists(PathOf(level))).ToDictionary(level => level, Read);

    public void Write(int level, LevelRecord record) => File.WriteAllText(PathOf(level), Format(record));

    /// <summary>A level as one would type it: no key at its neutral value, and the grid in aligned rows.</summary>
    public static string Format(LevelRecord level)
    {
        var text = new StringBuilder("{\n");
        text.Append($"  \"maxMoves\": {level.MaxMoves}, \"jewelTypes\": {level.JewelTypes}, ");
        text.Append($"\"score2Star\": {level.Score2Star}, \"score3Star\": {level.Score3Star},\n");
        Add("showHint", level.ShowHint, "true");
        // Written only when false. The value is text because a C# bool would print as False, which
        // is not JSON.
        Add("preSpawnLevel", !level.PreSpawnLevel, "false");
        Add("bombDropInterval", level.BombDropInterval > 0, level.BombDropInterval);
        Add("bombPhase", level.BombPhase > 0, level.BombPhase);
        AddList("puzzles", level.Puzzles.Select(Format));
        Add("bananaCount", level.BananaCount > 0, level.BananaCount);
        Add("switchLock", level.SwitchLock > 0, level.SwitchLock);
        AddList("dropLocations", level.DropLocations.Select(Format));
        AddList("horizontalRopes", level.HorizontalRopes.Select(Format));
        AddList("verticalRopes", level.VerticalRopes.Select(Format));
        AddList("chrocodiles", level.Chrocodiles.Select(Format));

        // The longest code sets the width of all columns, at least 2. Max throws on a grid without
        // cells.
        var width = Math.Max(2, level.Grid.SelectMany(row => row).Max(code => code.ToString().Length));
        var rows = level.Grid.Select(row => $"    [{string.Join(", ", row.Select(code => code.ToString().PadLeft(width)))}]");
        // The grid comes last because each line from Add ends in a comma, which JSON forbids
        // before the closing brace.
        return text.Append($"  \"grid\": [\n{string.Join(",\n", rows)}\n  ]\n}}\n").ToString();

        void Add(string key, bool isSet, object value) => text.Append(isSet ? $"  \"{key}\": {value},\n" : "");

        void AddList(string key, IEnumerable<string> items)
        {
            // 140 / 8 - 3 puts 14 items on a line; an empty list gives no lines, and so no key.
            var lines = items.Chunk(LineWidth / "[0, 0], ".Length - 3).Select(line => string.Join(", ", line)).ToList();
            Add(key, lines.Count > 0, $"[{string.Join(",\n    ", lines)}]");
        }
    }

    private static string Format(DropLocation cell) => $"[{cell.column}, {cell.row}]";

    private static string Format(PuzzleRecord puzzle) =>
        $"{{ \"type\": {puzzle.Type}{(puzzle.Lock == 0 ? "" : $", \"lock\": {puzzle.Lock}")}"
        + $"{(puzzle.Degree == 0 ? "" : $", \"degree\": {puzzle.Degree}")} }}";
}
