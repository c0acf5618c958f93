namespace Brazzle.Game;

/// <summary>What most blocks have in common: a cell, a rule for which hits count, and a way to leave the board.</summary>
public abstract class Obstacle(float cooldownSeconds = HitCooldown.Usual) : Component, Block
{
    public int column { get; private set; }
    public int row { get; private set; }
    public Cell cell => new(column, row);

    /// <summary>Bursts in the next cells count as hits.</summary>
    public bool AllowNeighborHit { get; set; }

    protected HitCooldown Cooldown { get; } = new(cooldownSeconds);
    protected static GameManager Board => GameManager.current;

    public virtual void SetLocation(int newColumn, int newRow) => (column, row) = (newColumn, newRow);

    public abstract void OnHit(Jewel? jewel, bool neighborHit, int powerUp);

    /// <summary>Makes a cell plain again, free for pieces.</summary>
    public static void ClearCell(int column, int row)
    {
        Board.level.SetBlockLocation(null, column, row);
        Board.level.setLevelMapCodeAtLocation(CellCode.Plain, column, row);
    }

    /// <summary>Whether a hit counts; one that does starts the cooldown.</summary>
    protected bool Accepts(bool neighborHit) => (AllowNeighborHit || !neighborHit) && Cooldown.TryStart();

    protected static void Play(AudioClip? clip) => SoundManager.Current.PlayOnAudioSource(clip);
}
