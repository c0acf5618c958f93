/*
 * Decides what a blow does to a piece and plays the burst that may follow. OnHit either passes the
 * blow to the cell, wears the piece down, or marks it destroyed and starts OnHitEffect. That task
 * waits out the delay, runs the piece's power-up or a plain pop, and ends in Destroy. Gold and
 * silver strike further pieces through Strike, which calls their OnHit in turn, so chain reactions
 * run as separate tasks; IsDestroyed ends the recursion.
 */
namespace Brazzle.Game;

// Being struck, and the burst that follows.
public partial class Jewel
{
    private const int BurstPoints = 10, PointsPerPowerUp = 20;
    private const int BeamReach = 8;

    /// <summary>Strikes the piece. <paramref name="target"/> is the piece whose power-up struck it, if any.</summary>
    public virtual void OnHit(Jewel? target, float delay)
    {
        if (IsFruit)
        {
            if (IsLocked()) HitOwnCell();
        }
        else if (IsDestroyed)
        {
            // A piece already bursting neither scores nor fires a second time.
            return;
        }
        else if (IsLilipad && LilipadHitPoints == LilipadLives)
        {
            // The first blow takes only the flower; the next finds one hit point left and falls
            // through to the branch below.
            LilipadHitPoints--;
            ShedFlower();
        }
        else if (IsDirt || IsLilipad)
        {
            IsDestroyed = true;
            if (IsActive) board.OnJewelMove();
            StartBurst(target, delay);
        }
        else if (IsShielded)
        {
            HitOwnCell();
        }
        else
        {
            board.OnJewelMove();
            BombPref?.OnHit();
            board.CountBurst();
            // Set before the board passes the hit on to the neighbours, so that a blow coming back
            // to this piece is ignored.
            IsDestroyed = true;
            // A piece whose PowerUp is 2 scores 20 * 2 + 10 = 50.
            HeaderScore.Current.AddScore(PointsPerPowerUp * PowerUp + BurstPoints, owner.position, hidden: false);
            board.OnHit(this, column, row, neighbors: true, PowerUp);
            StartBurst(target, delay);
        }
    }

    /// <summary>The burst of a struck piece, in which its power-up fires.</summary>
    public IEnumerable<Wait> OnHitEffect(Jewel? target, float delay)
    {
        yield return Wait.Seconds(delay);
        ReturnGlow();
        HideMarks();
        if (PowerUp == PowerUps.None) SoundManager.Current.PlayJewelPopSound();
        else board.JewelLockIds.Add(id);

        // A jewel that is only turning into an orb has the Orb power-up without being an orb, and
        // so just pops.
        var burst = PowerUp switch
        {
            PowerUps.Orb when IsOrb => FireOrb(target),
            PowerUps.Gold => FireGold(),
            PowerUps.Silver => FireSilver(),
            _ => Pop(),
        };
        yield return Wait.For(burst);
        Destroy();
    }

    private void StartBurst(Jewel? target, float delay)
    {
        if (IsActive) StartTask(OnHitEffect(target, delay));
    }

    private void HitOwnCell() => board.OnHit(this, column, row, neighbors: false, PowerUps.None);

    private IEnumerable<Wait> Pop()
    {
        AddShatterEffect();
        if (IsLilipad) SoundManager.Current.PlayLeafDestroySound();
        Body?.isActive = false;
        yield return Wait.Seconds(0.05f);
    }

    private IEnumerable<Wait> FireGold()
    {
        SoundManager.Current.PlayGoldExplosionSound();
        PoolManager.Show(board.Pools.GetPooledGoldExplosionEffect(), owner.position);
        Body?.isActive = false;
        yield return Wait.Seconds(0.1f);
        foreach (var (c, r) in level.GetNeighborCells(column, row, cross: true))
        {
            Strike(level.Pieces.DrawnAt(c, r), c, r, PowerUps.Gold);
        }
        AddShatterEffect();
        yield return Wait.Seconds(0.25f);
    }

    private IEnumerable<Wait> FireSilver()
    {
        SoundManager.Current.PlaySilverExplosionSound();
        // An orb struck by the beams reads this piece's PowerUp as its gift, so clearing it first
        // makes that orb fire without one.
        PowerUp = PowerUps.None;
        AddSilverBeams(owner.position, Horizontal);
        AddShatterEffect();
        Body?.isActive = false;
        if (Horizontal)
        {
            yield return Wait.Seconds(0.2f);
            for (var reach = 1; reach <= BeamReach; reach++)
            {
                StrikeWithBeam(column - reach, row);
                StrikeWithBeam(column + reach, row);
            }
            yield return Wait.Seconds(0.2f);
            yield break;
        }
        // Up and down, the beam travels one cell each 0.05 seconds, 0.4 in all, whereas along a
        // row all cells are struck at once.
        for (var reach = 1; reach <= BeamReach; reach++)
        {
            StrikeWithBeam(column, row - reach);
            StrikeWithBeam(column, row + reach);
            yield return Wait.Seconds(0.05f);
        }
    }

    private void StrikeWithBeam(int c, int r)
    {
        var piece = level.Pieces.DrawnAt(c, r);
        // Falling and bursting pieces are spared, but an empty cell or one with a creature still
        // takes the blow.
        var passesOver = piece is { IsLanded: false } or { IsDestroyed: true } && level.GetGhostAtLocation(c, r) is null;
        if (!passesOver) Strike(piece, c, r, PowerUps.Silver);
    }

    // A creature takes the blow for the piece under it.
    private void Strike(Jewel? piece, int c, int r, int powerUp)
    {
        if (piece is not null && level.GetGhostAtLocation(c, r) is null) piece.OnHit(this, 0);
        else board.OnHit(this, c, r, neighbors: false, powerUp);
    }
}
