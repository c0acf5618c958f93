using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>What must hold whatever the player does. A breach is thrown as an <see cref="InvalidOperationException"/>.</summary>
public sealed class GameWatch
{
    /// <summary>Leaving from the pause menu is the longest that a paused board rightly goes without a window.</summary>
    private const float LongestBarePause = 2.5f;

    private const float LongestStandstill = 300;

    /// <summary>A full piggy bank takes half of this to pour out.</summary>
    private const float LongestBareHold = 12;

    /// <summary>In frames; hardly a clip is shorter.</summary>
    private const int ListenEvery = 6;

    private float lastCovered;
    private float lastMapFree;
    private float lastChange;
    private (string Scene, SceneObject? Veil, int Moves) situation;

    public void Check()
    {
        var board = Instance<GameManager>.Live;
        var veil = UiArea.At(Screen.Bounds.Center)?.owner;
        var isPaused = Clock.Scale == 0 || board?.GameMode == GameManager.GameModes.Paused;
        if (!isPaused || veil is not null) lastCovered = Clock.RealTime;
        if (Clock.RealTime - lastCovered > LongestBarePause) throw Breach("The game is paused with no window up");

        if (veil is not null || !IsMapHeld()) lastMapFree = Clock.RealTime;
        if (Clock.RealTime - lastMapFree > LongestBareHold) throw Breach("The map is locked with no window up");

        // On a map the player may wander for ever; anywhere else something must move on.
        var now = (Scenes.Current.ActiveName, veil, board?.ValidSwipeCounter ?? 0);
        if (now != situation || (board is null && veil is null)) (situation, lastChange) = (now, Clock.RealTime);
        if (Clock.RealTime - lastChange > LongestStandstill) throw Breach($"Standstill under \"{veil?.parent}\" in mode {board?.GameMode}");

        if (Clock.Frame % Clock.FrameRate == 0) CheckBalances();
        if (Clock.Frame % ListenEvery == 0) CheckVolumes();
    }

    private static bool IsMapHeld() => LevelMapManager.current is { DemoMode: false } map
        && !(map is { AllowClick: true, UICanvas.isActive: true } && LevelMapMove.Current.isEnabled && LevelMapUIManager.current.IsIdle);

    // The getters clamp, so it is the stored counts that would show an overdraft.
    private static void CheckBalances()
    {
        foreach (var key in Enumerable.Range(0, (int)Boosters.None).Select(booster => $"booster{booster}").Append("coins"))
        {
            if (MaskedPrefs.Get(key) < 0) throw Breach($"The balance \"{key}\" is negative");
        }
    }

    private static void CheckVolumes()
    {
        var volumes = (Sound: SoundManager.Current.SoundVolume, Music: SoundManager.Current.MusicVolume);
        if (volumes is (SoundManager.FullVolume, SoundManager.FullVolume)) return;
        foreach (var source in World.FindAll<AudioSource>().Where(source => source.isPlaying))
        {
            var setting = source.clip!.Name.StartsWith("Music/", StringComparison.Ordinal) ? volumes.Music : volumes.Sound;
            if (source.loudness > setting / 100f) throw Breach($"\"{source.clip.Name}\" is louder than its setting");
        }
    }

    private static InvalidOperationException Breach(string what) =>
        new($"{what}, in {Scenes.Current.ActiveName} (level {LevelFactory.CurrentLevel}) at {Clock.RealTime:F1} s.");
}
