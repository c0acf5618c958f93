namespace Brazzle.Game;

/// <summary>
/// An obstacle two cells wide and three high, located at its lower-left cell. It comes apart one stage for each hit, of whatever kind.
/// </summary>
public abstract class LargeBlock(AudioClip hitSound) : Obstacle
{
    public const int Width = 2, Height = 3;

    /// <summary>Pieces are pushed at this many units below the obstacle, so that they tumble outward.</summary>
    protected const float ForceDepth = 3;

    /// <summary>The hits taken so far.</summary>
    public int HitPoints { get; private set; }

    protected Figure figure => field ??= owner.Get<Figure>();

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (!Cooldown.TryStart()) return;
        Play(hitSound);
        Break(++HitPoints);
    }

    /// <summary>Breaks off what that hit takes, counting from 1.</summary>
    protected abstract void Break(int hit);

    protected void ShowDust(string part)
    {
        if (figure.Part(part) is { } place) PoolManager.Show(PoolManager.current.GetPooledDustEffect(), place.position);
        figure.Emit(CreatureEffects.Hit, part);
    }
}
