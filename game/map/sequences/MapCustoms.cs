using Quorvel.Kestrune.Ads;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Game;

/// <summary>What the chapter maps and the mountain do alike before and after a level.</summary>
internal static class MapCustoms
{
    private const int LastLevelWithoutAds = 10, VideoOdds = 3;
    private const float LoadingBoardScale = 0.125f;

    /// <summary>The click is heard before the map goes.</summary>
    private const float ClickSeconds = 0.2f;

    /// <summary>Leaves the map for the board.</summary>
    public static IEnumerable<Wait> Embark(LevelFactory.GameModes mode, int level)
    {
        SoundManager.Current.PlayClickSound();
        LevelFactory.LevelReplayEffect = LevelFactory.NoEffect;
        yield return Wait.Seconds(ClickSeconds);

        (LevelFactory.CurrentMode, LevelFactory.CurrentLevel) = (mode, level);
        LoadingBoard.Show(LoadingBoard.Loading, Camera.Main!.size * LoadingBoardScale);
        yield return Wait.Seconds(1);

        Scenes.LoadInBackground(BoardScene.Name);
    }

    /// <summary>Leaves the map for the title screen.</summary>
    public static IEnumerable<Wait> GoHome()
    {
        SoundManager.Current.PlayClickSound();
        yield return Wait.Seconds(ClickSeconds);
        Scenes.LoadInBackground(MainMenu.SceneName);
    }

    /// <summary>Shows, one by one, the stars that a node still lacks, and sends each to the piggy bank.</summary>
    public static IEnumerable<Wait> CountStars(LevelMapLevel node, int starCount, IReadOnlyList<SceneObject> bursts)
    {
        var delay = 0f;
        for (var i = 0; i < Math.Min(starCount, node.Stars.Count); i++)
        {
            if (node.Stars[i].isActive) continue;
            SoundManager.Current.PlayStarSound();
            yield return Wait.Seconds(0.25f);
            node.ShowStartUnlock(i + 1);

            // A node knows only the bursts of a chapter map.
            if (LevelMapManager.current is null) bursts[i].ShowAt(node.Stars[i].position);
            LevelMapUIManager.current.CollectPiggyBankStar(i, bursts[i].position);
            delay += 0.3f;
        }

        yield return Wait.Seconds(delay);
    }

    public static bool IsVideoOffered(int level) => level > LastLevelWithoutAds
        && RemoteConfig.Instance.GetBool("enable_ad_panel") && AdManager.Instance.IsReady && Rng.Rules.Range(0, VideoOdds) == 1;

    public static IEnumerable<Wait> OfferVideo()
    {
        var overlay = LevelMapUIManager.current;
        overlay.ShowViewAdPanel();
        yield return Wait.While(() => overlay.watchAdPanel.isActiveInScene);
    }
}
