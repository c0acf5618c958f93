using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brazzle.Game;

/// <summary>A level as it is designed and stored. A key left out of its file has the value given here.</summary>
public sealed record LevelRecord
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new DropLocationConverter() },
    };

    /// <summary>Cell codes, top row first.</summary>
    public required int[][] Grid { get; init; }
    public int MaxMoves { get; init; }
    public int JewelTypes { get; init; } = 6;
    public int TargetScore { get; init; }
    public int Score2Star { get; init; }
    public int Score3Star { get; init; }
    public bool ShowHint { get; init; }
    public bool PreSpawnLevel { get; init; } = true;
    public int BombDropInterval { get; init; } = -1;
    public int BombPhase { get; init; }
    public int BananaCount { get; init; }
    public int SwitchLock { get; init; }
    public IReadOnlyList<PuzzleRecord> Puzzles { get; init; } = [];
    public IReadOnlyList<DropLocation> DropLocations { get; init; } = [];
    public IReadOnlyList<DropLocation> HorizontalRopes { get; init; } = [];
    public IReadOnlyList<DropLocation> VerticalRopes { get; init; } = [];
    public IReadOnlyList<DropLocation> Chrocodiles { get; init; } = [];

    public static LevelRecord Parse(string json) =>
        JsonSerializer.Deserialize<LevelRecord>(json, Json) ?? throw new JsonException("A level file holds one object.");

    /// <summary>Reads a grid from lines of codes set apart by spaces, top row first.</summary>
    public static int[][] ParseGrid(string text)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        return [.. text.Split('\n', Tidy).Select(line => line.Split(' ', Tidy).Select(int.Parse).ToArray())];
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    private sealed class DropLocationConverter : JsonConverter<DropLocation>
    {
        public override DropLocation Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<int[]>(ref reader, options) is [var column, var row]
                ? new DropLocation(column, row)
                : throw new JsonException("A cell is written [column, row].");

        public override void Write(Utf8JsonWriter writer, DropLocation value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<int[]>(writer, [value.column, value.row], options);
    }
}

/// <summary>One picture puzzle: its picture (-1 none), its tiles' lock (1 a chain, 2 to 4 a lock of 1 to 3 stages) and its turn.</summary>
public sealed record PuzzleRecord(int Type = -1, int Lock = 0, int Degree = 0)
{
    public static PuzzleRecord None { get; } = new();
}
