namespace Brazzle.Game;

/// <summary>What the buttons on a map's canvas call. Each goes to the overlay of the open map.</summary>
public sealed class LevelMapCanvas : Component
{
    private static LevelMapUIManager Overlay => LevelMapUIManager.current;

    public void PlayVideoAd() => Overlay.PlayVideoAd();

    public void ShowMoreGames() => Overlay.ShowMoreGames();

    public void OpenShop() => Overlay.OpenShop();

    public void OpenChapterSelection() => Overlay.OpenChapterSelection();

    public void OpenSettings() => Overlay.OpenSettings();

    public void ShowLeaderboards() => Overlay.ShowLeaderboards();

    public void OpenSpin() => Overlay.OpenSpin();
}
