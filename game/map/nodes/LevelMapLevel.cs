namespace Brazzle.Game;

/// <summary>One level on a map: a numbered footprint with up to three stars.</summary>
public sealed class LevelMapLevel : Component
{
    public int LevelNumber { get; set; } = 1;
    public required IReadOnlyList<SceneObject> Stars { get; init; }

    public void ShowStars(int count)
    {
        for (var i = 0; i < Stars.Count; i++) Stars[i].isActive = i < count;
    }

    /// <summary>Shows the first, second or third star, with a burst when the node is on a chapter map.</summary>
    public void ShowStartUnlock(int starNumber)
    {
        if (starNumber < 1 || starNumber > Stars.Count) return;
        var star = Stars[starNumber - 1];
        star.isActive = true;
        LevelMapManager.current?.LevelStarsEffects[starNumber - 1].ShowAt(star.position);
    }

    /// <summary>How many stars can be seen; a hidden node has none.</summary>
    public int GetStars() => Stars.Count(star => star.isActiveInScene);
}
