namespace Brazzle.Game;

public static partial class LevelFactory
{
    /// <summary>Builds a fresh story level.</summary>
    public static Level GetLevel(int levelNumber) => new(levelNumber, LevelCatalogue.Get(levelNumber));
}
