namespace Brazzle.Game;

/// <summary>
/// A creature: it stands on one cell, locks the piece there, moves by its own rules and is worn down by silver and gold blasts.
/// </summary>
/// <param name="hitPoints">The hits that it takes to destroy it.</param>
/// <param name="hitInterval">Hits that follow an accepted one within this many seconds cost nothing.</param>
public abstract partial class Ghost(int hitPoints, float hitInterval = 0.4f) : Component, IFinishing
{
    private const float LingerSeconds = 3;

    private readonly HitCooldown cooldown = new(hitInterval);

    public int column { get; private set; }
    public int row { get; private set; }

    /// <summary>The hits that it still takes to destroy the creature.</summary>
    public int HitPoints { get; protected set; } = hitPoints;

    /// <summary>An action is running.</summary>
    public bool isMoving { get; protected set; }

    public bool isDestroyed { get; private set; }

    public bool IsFinishing => isDestroyed || marks.Count > 0;

    protected static GameManager Board => GameManager.current;
    protected static Level Level => Board.level;

    protected Figure figure => field ??= owner.Get<Figure>();

    protected virtual bool IsImmune => isMoving;

    public void SetLocation(int newColumn, int newRow) => (column, row) = (newColumn, newRow);

    /// <summary>A hit on the creature's own cell.</summary>
    public virtual void OnHit(Jewel? jewel, int powerUp)
    {
        if (powerUp is not (PowerUps.Silver or PowerUps.Gold) || isDestroyed || IsImmune || !cooldown.TryStart()) return;
        TakeHit();
    }

    /// <summary>Spends a hit point on an accepted hit.</summary>
    protected virtual void TakeHit()
    {
        HitPoints--;
        if (HitPoints > 0)
        {
            figure.Flinch();
            ShowDamage();
            return;
        }
        isDestroyed = true;
        StopAllTasks();
        ReleaseMarks();
        Explode();
    }

    /// <summary>Shows the stage that <see cref="HitPoints"/> has just reached.</summary>
    protected virtual void ShowDamage()
    {
    }

    /// <summary>The last hit: it ends in <see cref="Vanish"/>.</summary>
    protected abstract void Explode();

    /// <summary>Throws the creature's pieces with an upward force, applied some units below it.</summary>
    protected void Burst(float force, float below)
    {
        figure.Emit(CreatureEffects.Explosion);
        figure.Burst(force, below);
        SoundManager.Current.PlayHitFireSound();
        SoundManager.Current.PlayBombExplosionSound();
    }

    /// <summary>Leaves the board, which frees the cell.</summary>
    protected void Vanish()
    {
        owner.Destroy();
        Board.OnCellsChanged();
    }

    /// <summary>Keeps the cell until the pieces have fallen out of sight.</summary>
    protected void VanishLater() => After(LingerSeconds, Vanish);

    protected static void Play(AudioClip sound) => SoundManager.Current.PlayOnAudioSource(sound);

    protected override void OnCreated() => Board.Watch(this);
}
