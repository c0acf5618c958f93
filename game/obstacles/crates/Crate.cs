namespace Brazzle.Game;

/// <summary>A block with lives: each hit takes one, and the last breaks it. Crates, rocks, boulders and webs are all crates.</summary>
public class Crate(float cooldownSeconds = HitCooldown.Usual) : Chainable(cooldownSeconds)
{
    public required SpriteRenderer spriteRenderer { get; init; }
    public int HitLives { get; set; } = 1;

    /// <summary>The picture for one life left, for two, and so on; none for a block that looks after its own picture.</summary>
    public IReadOnlyList<Sprite> HitSprites { get; init; } = [];
    public Material? material { get; init; }
    public bool AddDust { get; init; }

    public void SetLives(int lives)
    {
        HitLives = lives;
        if (HitSprites.Count > 0) spriteRenderer.sprite = HitSprites[lives - 1];
    }

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (Accepts(neighborHit) && !PassToChain(jewel, neighborHit, powerUp)) LoseLife(jewel);
    }

    protected void LoseLife(Jewel? jewel)
    {
        if (AddDust) PoolManager.Show(PoolManager.current.GetPooledDustEffect(), owner.position);
        if (HitLives < 2)
        {
            Break(jewel);
            return;
        }

        SetLives(HitLives - 1);
        material?.HitEffect?.Show(owner.position);
        owner.Jolt();
        Play(material?.HitSound);
    }

    protected virtual void Break(Jewel? jewel)
    {
        material?.BreakEffect.Throw(owner.position, jewel);
        ClearCell(column, row);
        Play(material?.CrackSound);
        if (owner.Find<Boulder>() is { } boulder) boulder.BoulderDestroy(column, row);
        else owner.Destroy();
    }
}
