/*
 * A piece with two hit points whose picture joins up with the dirt around it. The first hit shows
 * the crack and starts a cooldown; a later one goes to the base class to clear the piece. Landing
 * and hits both ask the pool to refresh the dirts, since a change in one alters the joined sides
 * of its neighbours.
 */
namespace Brazzle.Game;

/// <summary>A piece that falls but never matches. One hit cracks it, and another at least a second later clears it.</summary>
public sealed class Dirt : Jewel
{
    private const int WholeHitPoints = 2;
    /// <summary>
    /// Powers of two, so each set of joined sides has its own sum from 0 to 15: dirt above and to
    /// the right gives 8 + 1 = 9.
    /// </summary>
    private const int Above = 8, Below = 4, Left = 2, Right = 1;

    private readonly HitCooldown cooldown = new(1);

    public required SpriteRenderer dustSpriteRenderer { get; init; }
    public required Sprite[] DustSprites { get; init; }
    public required SceneObject Crack { get; init; }
    public required Material material { get; init; }
    public int HitPoints { get; private set; } = WholeHitPoints;

    /// <summary>The entry of <see cref="DustSprites"/> for each sum of joined sides.</summary>
    private static ReadOnlySpan<byte> Shapes => [0, 3, 2, 5, 4, 7, 8, 11, 1, 9, 10, 12, 6, 13, 14, 15];

    public void SetHitPoints(int hitPoints)
    {
        HitPoints = hitPoints;
        Crack.isActive = hitPoints == 1;
    }

    public override void OnLanded() => PoolManager.current.RefreshDirts();

    public override void RefreshSprite()
    {
        // A piece still falling keeps its picture, because its neighbours change on the way.
        if (!IsLanded || !World.IsSeen) return;
        var joined = Side(Above, column, row + 1) + Side(Below, column, row - 1)
            + Side(Left, column - 1, row) + Side(Right, column + 1, row);
        dustSpriteRenderer.sprite = DustSprites[Shapes[joined]];
    }

    public override void OnHit(Jewel? target, float delay)
    {
        // The cooldown keeps one burst of hits from both cracking and clearing the piece.
        if (cooldown.IsRunning || IsDestroyed) return;
        PoolManager.Show(PoolManager.current.GetPooledDustEffect(), owner.position);
        if (HitPoints == WholeHitPoints)
        {
            cooldown.Start();
            SetHitPoints(1);
            material.HitEffect?.Show(owner.position);
            SoundManager.Current.PlayOnAudioSource(material.HitSound);
        }
        else
        {
            base.OnHit(target, delay);
            SoundManager.Current.PlayOnAudioSource(material.CrackSound);
            material.BreakEffect.Throw(owner.position, target);
        }

        PoolManager.current.RefreshDirts();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetHitPoints(WholeHitPoints);
        // Enabling starts the piece whole, uncracked and with no side joined; RefreshSprite joins
        // it once it has landed.
        dustSpriteRenderer.sprite = DustSprites[0];
    }

    private static int Side(int side, int column, int row) =>
        PoolManager.current.GetJewelAtLocation(column, row) is { IsDirt: true, IsDestroyed: false } ? side : 0;
}
