/*
 * Runs at the end of the constructor in a fixed order: loaded overrides replace the designed
 * numbers, the remote percentage scales the move limit they leave, and the bomb phase is then
 * fitted to the final limit.
 */
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

// What the servers, and the level's own length, change about its designed numbers.
public sealed partial class Level
{
    private const int FallbackBombPhase = 10;
    private const int MaxDifficultyPercent = 49, FewestAdjustedMoves = 7, MostAdjustedMoves = 99;

    private void ApplyOverrides()
    {
        if (LevelOverrideManager.Current is not { isLoaded: true } overrides) return;
        ConfigVersion = overrides.configVersion;
        // A level without a move limit stays unlimited whatever the override says.
        if (MaxMoves > 0) MaxMoves = Override(overrides.GetMoves(LevelNumber), MaxMoves);
        BombPhase = Override(overrides.GetBombPhase(LevelNumber), BombPhase);
        Score2Star = Override(overrides.Get2StarScore(LevelNumber), Score2Star);
        Score3Star = Override(overrides.Get3StarScore(LevelNumber), Score3Star);

        static int Override(int value, int builtIn) => value > 0 ? value : builtIn;
    }

    private void ApplyRemoteDifficulty()
    {
        var percent = RemoteConfig.Instance.GetInt("level_difficulty_moves", 0);
        var startLevel = RemoteConfig.Instance.GetInt("level_difficulty_start_level", 10);
        // A percentage beyond 49 either way is ignored, not clamped.
        if (percent is 0 or < -MaxDifficultyPercent or > MaxDifficultyPercent || LevelNumber <= startLevel || MaxMoves <= 0) return;
        // Flooring rounds toward fewer moves: 25 moves at -10 percent is 25 + floor(-2.5) = 22.
        MaxMoves = Math.Clamp(MaxMoves + (int)Math.Floor(MaxMoves * percent / 100.0), FewestAdjustedMoves, MostAdjustedMoves);
    }

    // A fuse longer than the level would be no threat.
    private void FitBombPhase()
    {
        if (MaxMoves <= 0) return;
        BombPhase = Math.Min(BombPhase, MaxMoves - 1);
        if (BombPhase == 0) BombPhase = FallbackBombPhase;
    }
}
