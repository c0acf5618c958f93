/*
 * Runs the four boosters that a player fires at a cell. ProcessBooster checks the target, blocks
 * moves, starts the flight as a task and takes the booster from the stock. Each flight is a
 * coroutine that times its waits to its animation, strikes its cells through BoosterHit and
 * finishes with EndBooster, which allows moves again. A new flight must do the same, or the board
 * stays locked.
 */
namespace Brazzle.Game;

// The four boosters of the footer.
public sealed partial class GameManager
{
    private const float BoosterShake = 0.15f;
    /// <summary>
    /// The arrow and the cannon sweep indexes 0 to 8, whatever the size of the level.
    /// </summary>
    private const int BoosterSweep = 9;

    private static Vector3 AvatarPosition => Header.Current.avatar.owner.position;
    private static SoundManager Sound => SoundManager.Current;

    /// <summary>Fires a booster at a cell and takes it from the stock. On a cell that holds nothing it stays armed.</summary>
    public void ProcessBooster(int column, int row, Boosters booster)
    {
        var isBare = level.GetJewel(column, row) is null
            && level.GetBlockAtLocation(column, row) is null
            && level.GetGhostAtLocation(column, row) is null;
        // Leaves before CancelBoosters, which is what keeps the booster armed for another try.
        if (isBare) return;

        // These are iterators, so nothing is thrown or played until StartTask runs the result. A
        // booster with no flight gives null: it costs nothing but is still disarmed below.
        var flight = booster switch
        {
            Boosters.Dynamite => AddDynamite(column, row),
            Boosters.Bomb => AddBomb(column, row),
            Boosters.Arrow => AddCrossbowBoosterHit(row),
            Boosters.Cannon => AddCannonBoosterHit(column),
            _ => null,
        };
        if (flight is not null)
        {
            // Moves are barred before the flight starts, and come back only in EndBooster.
            AllowMove = false;
            StartTask(flight);
            ScoreManager.instance().OnBoosterUse((int)booster);
            footer.OnBoosterUse(booster);
            footer.RefreshBoosterCount();
        }
        footer.CancelBoosters();
    }

    private IEnumerable<Wait> AddDynamite(int column, int row)
    {
        ThrowExplosive("Boosters/Dynamite", column, row, size: 1, peakSize: 1.5f);
        // Matches the one second that ThrowExplosive takes to reach the cell, so the blast falls
        // as the dynamite lands.
        yield return Wait.Seconds(1);
        Sound.StopAudioClip(Sound.fuseSound);
        Sound.PlayBombExplosionSound();
        cameraShaker.Shake(0.35f, BoosterShake);
        Header.Current.avatar.captain.RandomLaugh();
        BoosterHit(column, row);
        EndBooster();
    }

    private IEnumerable<Wait> AddBomb(int column, int row)
    {
        ThrowExplosive("Boosters/Bomb", column, row, size: 1.5f, peakSize: 2.5f);
        MessageFeedback.Current.ShowRandomMessage();
        yield return Wait.Seconds(0.8f);
        cameraShaker.Shake(1, BoosterShake);
        // Together with the wait before the shake this makes 1.2 seconds, a little longer than the
        // throw. The shake starts before the bomb has landed.
        yield return Wait.Seconds(0.4f);
        Sound.PlayBombExplosionSound();
        Sound.StopAudioClip(Sound.fuseSound);
        foreach (var (c, r) in level.GetNeighborCellsByRadius(column, row, 1)) BoosterHit(c, r);
        EndBooster();
    }

    private IEnumerable<Wait> AddCrossbowBoosterHit(int row)
    {
        var crossbow = ObjectTemplate.Load("Boosters/Crossbow").Spawn(AvatarPosition - new Vector3(0, 2.5f, 0));
        crossbow.TweenScale(0.7f, 0.5f);
        yield return Wait.Seconds(0.5f);
        Sound.PlayOnAudioSource(Sound.arrowLoadSound);
        yield return Wait.Seconds(0.5f);

        // Measured from where the camera rests, since it may still be shaking.
        var halfWidth = GameCamera.size * GameCamera.aspect;
        // Parks the crossbow two cells beyond the left edge of the view. With the camera at 4 and
        // a half width of 5, that is -3.
        crossbow.TweenPosition(new Vector3(cameraLocation.X - halfWidth - 2, row, 0), 0.5f).Eased(Ease.InOutQuad);
        yield return Wait.Seconds(1);
        Sound.PlayBoardDropSound();
        yield return Wait.Seconds(0.2f);

        var arrow = ObjectTemplate.Load("Boosters/Arrow").Spawn(new Vector3(-3, row, 0));
        arrow.TweenPosition(new Vector3(cameraLocation.X + halfWidth + 2, row, 0), 0.8f);
        Sound.PlayBoardMoveSound();
        cameraShaker.Shake(0.8f, BoosterShake);
        // Holds the hits until the arrow is half a cell short of the centre of column 0. The test
        // for life comes first, so an arrow that has been removed neither is read nor blocks the
        // task.
        yield return Wait.While(() => arrow.IsAlive() && arrow.position.X < -0.5f);

        MessageFeedback.Current.ShowRandomMessage();
        for (var column = 0; column < BoosterSweep; column++)
        {
            // No wait before the first hit; the other eight follow 0.06 seconds apart, so the
            // sweep takes about half a second.
            if (column > 0) yield return Wait.Seconds(0.06f);
            BoosterHit(column, row);
        }
        EndBooster();
    }

    private IEnumerable<Wait> AddCannonBoosterHit(int column)
    {
        // Kept for the way back: the cannon waits at height 18, comes down to 9.5 and later
        // returns here.
        var stowed = new Vector3(column, 18, 0);
        var cannon = ObjectTemplate.Load("Boosters/Cannon").Spawn(stowed);
        cannon.localRotation = 180;
        cannon.TweenPosition(stowed with { Y = 9.5f }, 0.25f);
        Sound.PlayOnAudioSource(Sound.fuseSound);
        yield return Wait.Seconds(0.7f);
        cameraShaker.Shake(1.6f, BoosterShake);
        yield return Wait.Seconds(1);

        MessageFeedback.Current.ShowRandomMessage();
        Sound.PlayDoubleGoldExplosion();
        Sound.StopAudioClip(Sound.fuseSound);
        // Goes from the top row down, away from the cannon's mouth.
        for (var row = BoosterSweep - 1; row >= 0; row--)
        {
            BoosterHit(column, row);
            if (row > 0) yield return Wait.Seconds(0.05f);
        }
        // Play resumes here, while the cannon stays for one more second.
        EndBooster();
        yield return Wait.Seconds(1);
        // The cannon may have been removed during the wait, since play is already running.
        if (cannon.IsAlive()) cannon.TweenPosition(stowed, 0.25f);
    }

    /// <summary>
    /// Shared by dynamite and bomb. The flight lasts one second, so a caller must wait at least
    /// that long before it strikes. The fuse sound is started here and stopped by the caller.
    /// </summary>
    private static void ThrowExplosive(string template, int column, int row, float size, float peakSize)
    {
        var explosive = ObjectTemplate.Load(template).Spawn(AvatarPosition);
        explosive.localScale = new Vector2(size);
        explosive.TweenPosition(new Vector3(column, row, -1), 1).Eased(Ease.OutQuad);
        explosive.TweenScale(peakSize, 0.5f).Eased(Ease.InOutQuad).PingPong(1);
        Sound.PlayOnAudioSource(Sound.fuseSound);
        Sound.PlayBoardMoveSound();
    }

    /// <summary>
    /// Strikes the jewel itself first, if there is one, and then the cell, which reaches whatever
    /// else is there. Neighbours are left out, because each booster lists its own cells.
    /// </summary>
    private void BoosterHit(int column, int row)
    {
        level.GetJewel(column, row)?.OnHit(null, 0);
        OnHit(null, column, row, neighbors: false, PowerUps.Silver);
    }

    private void EndBooster()
    {
        // Moves are allowed again before the jewels are set loose to fill the gaps.
        AllowMove = true;
        UnlandJewels();
    }
}
