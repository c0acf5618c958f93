using System.Text.Json;

namespace Brazzle.Game;

/// <summary>The text kept in the cloud: the saving device's last unlocked level, its coins (never restored) and its progress.</summary>
public sealed record SaveData(int level, int coins, string progress)
{
    public static SaveData OfThisDevice() =>
        new(ScoreManager.instance().GetLastUnlockedLevel(), ShopManager.current.GetCoins(), ScoreManager.instance().GetProgressData());

    /// <summary>Null when the text is no record.</summary>
    public static SaveData? Parse(string text) => JsonTree.Parse(text) is { IsObject: true } record
        ? new(record[nameof(level)].Integer ?? 0, record[nameof(coins)].Integer ?? 0, record[nameof(progress)].Text)
        : null;

    public string ToJson() => JsonSerializer.Serialize(this);
}
