namespace Brazzle.Game;

// PENDING(map): delete this file when the real factory comes.
public static class MountainLevelFactory
{
    public static int CurrentLevel => 1;
    public static Level GetLevel(int levelNumber) => LevelFactory.GetLevel(levelNumber);
}
