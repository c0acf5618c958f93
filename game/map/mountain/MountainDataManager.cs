using System.Text.Json;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

/// <summary>A step of the mountain that has been won, with the stars of its last win.</summary>
public readonly record struct MountainLevelData(int levelNumber, int stars);

/// <summary>The mountain's progress, which has a file of its own: a JSON object, encrypted, in a <see cref="StringStream"/>.</summary>
public sealed class MountainDataManager
{
    private const string SettingsPath = "settings/mountain.json";

    private readonly Encryption _encryption;
    private OrderedDictionary<int, MountainLevelData> _levelData;

    public MountainDataManager()
    {
        (Key, Iv) = JsonSerializer.Deserialize<Settings>(Content.Text(SettingsPath), JsonSerializerOptions.Web);
        _encryption = new Encryption(Key, Iv);
        _levelData = Load() ?? [];
    }

    public static MountainDataManager Instance => World.State<MountainDataManager>();

    /// <summary>Null in a world that keeps nothing on disk.</summary>
    public static string? FilePath => World.DataFile("mountain.dat");

    public string Key { get; }
    public string Iv { get; }

    /// <summary>Records a win, even over a better one. Nothing is written until <see cref="Save"/>.</summary>
    public void Set(int levelNumber, int stars)
    {
        if (levelNumber > 0) _levelData[levelNumber] = new MountainLevelData(levelNumber, stars);
    }

    public MountainLevelData Get(int levelNumber) => _levelData.GetValueOrDefault(levelNumber);

    /// <summary>One past the highest step won, also when that was the last.</summary>
    public int GetLastUnlockedLevel() => _levelData.Keys.DefaultIfEmpty().Max() + 1;

    public void Reset()
    {
        _levelData = [];
        Save();
    }

    public void Save()
    {
        var text = _encryption.Encrypt(JsonSerializer.Serialize(_levelData));
        if (FilePath is { } path && !SafeFile.Write(path, StringStream.Write(text))) Log.Write("Error saving mountain data.");
    }

    private OrderedDictionary<int, MountainLevelData>? Load()
    {
        if (!File.Exists(FilePath)) Log.Write("Mountain Save file not found");
        return FilePath is { } path ? SafeFile.Read(path, Parse) : null;
    }

    private OrderedDictionary<int, MountainLevelData> Parse(byte[] file)
    {
        try
        {
            var text = StringStream.Read(file);
            return text == "" ? [] : JsonSerializer.Deserialize<OrderedDictionary<int, MountainLevelData>>(_encryption.Decrypt(text)) ?? [];
        }
        catch
        {
            Log.Write("Invalid loaded data.");
            throw;
        }
    }

    private readonly record struct Settings(string Key, string Iv);
}
