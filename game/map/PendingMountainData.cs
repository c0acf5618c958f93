namespace Brazzle.Game;

// PENDING(map): delete this file when the real store comes.
public sealed class MountainDataManager
{
    public static MountainDataManager Instance => World.State<MountainDataManager>();
    public int GetLastUnlockedLevel() => 1;
    public void Set(int levelNumber, int stars) { }
    public void Save() { }
}
