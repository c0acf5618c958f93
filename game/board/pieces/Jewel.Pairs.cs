/*
 * Plays the swaps in which two power-ups, or an orb and any coloured piece, act on each other.
 * SwipeJewel picks the orb and double gold swaps before any exchange, so those glide without
 * trading cells; SwapOrdinary calls the two silver ones after the cells have been exchanged. Both
 * pieces arrive held by Hold, and each path must end in ReleaseBoth, directly or through CallOff,
 * or they could no longer fall or be swapped.
 */
namespace Brazzle.Game;

// The four pairs of power-ups that act without making a line.
public partial class Jewel
{
    private const int DoubleGoldRadius = 2;
    private const int BandReach = 9;
    private const float BandStepTime = 0.04f;

    // Both pieces keep their cells, though each is drawn in the other's.
    private IEnumerable<Wait> SwapWithOrb(Jewel target)
    {
        board.OnValidSwipe();
        SoundManager.Current.PlayOrbExplosionSound();
        PoolManager.Show(board.Pools.GetPooledOrbCharge(), (IsOrb ? target : this).owner.position);
        // The orb swells while its partner shrinks. If either is lost on the way, CalledOff sends
        // the other home.
        yield return Wait.For(GlidePast(target, swell: IsOrb ? 1 : -1));
        if (CalledOff(target)) yield break;

        // When both are orbs, the target fires and this piece is the partner, which FireOrb
        // destroys.
        var (orb, partner) = target.IsOrb ? (target, this) : (this, target);
        orb.OnHit(partner, 0);

        // A web or chain that came down on the orb meanwhile has taken the hit in its place.
        if (orb.IsDestroyed) ReleaseBoth(target);
        else CallOff(target);
    }

    private IEnumerable<Wait> SwapTwoGolds(Jewel target)
    {
        var centre = target.Cell;
        // Without their power-ups the two golds only pop when the shared blast reaches them,
        // instead of each firing its own.
        PowerUp = target.PowerUp = PowerUps.None;
        SoundManager.Current.PlayDoubleGoldExplosion();
        PoolManager.Show(board.Pools.GetPooledDoubleGoldEffect(), target.owner.position);
        yield return Wait.For(GlidePast(target, swell: 1));
        yield return Wait.Seconds(0.1f);

        foreach (var (c, r) in level.GetNeighborCellsByRadius(centre.Column, centre.Row, DoubleGoldRadius))
        {
            level.GetJewel(c, r)?.OnHit(this, 0);
            // The cell is struck as well as its piece, unlike in Strike, which chooses one of
            // them.
            board.OnHit(this, c, r, neighbors: false, PowerUps.Gold);
        }
        board.OnValidSwipe();
        CallOff(target);
    }

    private IEnumerable<Wait> GlidePast(Jewel target, int swell)
    {
        // Runs to the full 10 steps, so each piece ends exactly on the other's place; at step 5
        // the size change is greatest.
        foreach (var (_, arc) in Glide(target, lastStep: SwapSteps))
        {
            Swell(arc * swell);
            target.Swell(-arc * swell);
            yield return Wait.FixedStep;
        }
    }

    private void FireTwoSilvers(Jewel target)
    {
        ReleaseBoth(target);
        // The target fires along the line of the swap and this piece across it: after a sideways
        // swap, the target takes the row and this piece the column.
        var alongRow = target.row == row;
        target.SetPowerUp(PowerUps.Silver, alongRow);
        SetPowerUp(PowerUps.Silver, !alongRow);
        OnHit(target, 0);
        target.OnHit(this, 0);
        board.OnValidSwipe();
    }

    // Sweeps three rows and then three columns, outward from this piece's cell.
    private IEnumerable<Wait> FireGoldWithSilver(Jewel target)
    {
        var (c, r, life) = (column, row, Life);
        board.JewelLockIds.Add(id);
        Body?.isActive = false;
        // SetPowerUp refuses a destroyed piece, so this has to come before IsDestroyed is set.
        SetPowerUp(PowerUps.None, false);
        target.SetPowerUp(PowerUps.None, false);
        IsDestroyed = true;
        ReleaseBoth(target);
        target.Destroy();

        ShowBand(isHorizontal: true);
        for (var reach = 0; reach <= BandReach; reach++)
        {
            for (var side = -1; side <= 1; side++)
            {
                // The piece's own cell is left out.
                if (reach == 0 && side == 0) continue;
                Sweep(c + reach, r + side);
                Sweep(c - reach, r + side);
            }
            yield return Wait.Seconds(BandStepTime);
        }

        ShowBand(isHorizontal: false);
        for (var reach = 1; reach <= BandReach; reach++)
        {
            for (var side = -1; side <= 1; side++)
            {
                Sweep(c + side, r + reach);
                Sweep(c - side, r - reach);
            }
            yield return Wait.Seconds(BandStepTime);
        }

        // Counted first: the board may settle as this piece goes, and must know by then if that was the last move.
        board.OnValidSwipe();
        // The sweeps last about 0.76 seconds; if the pool has handed this piece out again by then,
        // it must not be taken off the board.
        if (Life == life) Destroy();

        void Sweep(int atColumn, int atRow) => Strike(level.GetJewel(atColumn, atRow), atColumn, atRow, PowerUps.Silver);
    }

    private void ShowBand(bool isHorizontal)
    {
        var across = isHorizontal ? Vector3.UnitY : Vector3.UnitX;
        for (var side = -1; side <= 1; side++) AddSilverBeams(new Vector3(column, row, 0) + across * side, isHorizontal);
        PoolManager.Show(board.Pools.GetPooledGoldExplosionEffect(), owner.position);
        SoundManager.Current.PlaySilverExplosionSound();
    }
}
