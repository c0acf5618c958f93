/*
 * Obstacle components that can be placed, chained and hit, mostly without effect. Crate is the
 * exception: it remembers the cell given to SetLocation, and a hit marks that cell plain in the
 * level map and destroys the owner. The catalog section at the end registers a builder for it.
 */
namespace Brazzle.Game;

// PENDING(obstacles): delete each class as the real one comes.
public interface Block
{
    void SetLocation(int newColumn, int newRow);
    void OnHit(Jewel? jewel, bool neighborHit, int powerUp);
}

public class Crate : Component, Block
{
    /// <summary>
    /// Both are 0 until SetLocation runs, so it must be called before the first hit, or OnHit
    /// writes to cell (0, 0).
    /// </summary>
    private int column, row;
    public void SetLocation(int newColumn, int newRow) => (column, row) = (newColumn, newRow);
    public void SetLives(int lives) { }
    public void AddChain() { }
    public void AddChainLock(int stages) { }

    /// <summary>
    /// One hit is enough, direct or from a neighbour: the arguments are not read, and SetLives,
    /// AddChain and AddChainLock keep nothing that could soften it.
    /// </summary>
    public void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        GameManager.current.level.setLevelMapCodeAtLocation(CellCode.Plain, column, row);
        owner.Destroy();
    }
}

public sealed class Chain : Component
{
    public void AddLock(int stages) { }
}

public sealed class Fire : Component
{
    public void AddChain() { }
    public void AddChainLock(int stages) { }
}

public sealed class Eye : Component
{
    public bool allowCry { get; set; }
}

public class Leaves : Component
{
    public void SetLocation(int column, int row) { }
    public virtual void OnHit(Jewel? jewel, int powerup) { }
}

public sealed class Bomb : Component
{
    public void SetColor(string color) { }
    public void CountDown() { }
    public void OnHit() { }
}

public sealed class Rope : Component
{
    public void Init(bool isHorizontal, int column, int row, List<DropLocation> allRopes) { }
    public void SwingLeft() { }
    public void SwingRight() { }
}

public sealed class Teleporter : Component
{
    public Teleporter? target { get; set; }
    public int Code { get; set; }
    public int Column { get; set; }
    public int Row { get; set; }
    public Jewel? GetJewel() => null;
    /// <summary>
    /// False even when a target is set, in step with GetJewel, which has no piece to give.
    /// </summary>
    public bool CanTeleport() => false;
}

public sealed class Torch : Component, Block
{
    public int code { get; set; }
    public bool isOn { get; set; }
    public void SetLocation(int newColumn, int newRow) { }
    public void OnHit(Jewel? jewel, bool neighborHit, int powerUp) { }
}

public sealed class TorchSwitch : Component, Block
{
    public int Code { get; set; }
    public Torch? TargetTorch { get; set; }
    public void Init() { }
    public void SetLocation(int newColumn, int newRow) { }
    public void OnHit(Jewel? jewel, bool neighborHit, int powerUp) { }
}

public sealed class Puzzle : Component, Block
{
    public int puzzleDegree { get; set; }
    public void SetIndex(int index) { }
    public void AddChain() { }
    public void AddChainLock(int stages) { }
    /// <summary>
    /// True from the start, whatever SetIndex, Reveal or puzzleDegree were given.
    /// </summary>
    public bool IsResolved() => true;
    public void Reveal() { }
    public void SetLocation(int newColumn, int newRow) { }
    public void OnHit(Jewel? jewel, bool neighborHit, int powerUp) { }
}

internal sealed class PendingObstacleTemplates : ICatalogSection
{
    /// <summary>
    /// Registers a builder, not an object: each call of the lambda makes a new Crate, so no two
    /// share a column and row.
    /// </summary>
    public void Register(Catalog catalog) => catalog.Add("Pending/Blocks/Crate", () => new SceneObject().With(new Crate()));
}
