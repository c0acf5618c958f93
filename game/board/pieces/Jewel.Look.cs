/*
 * Keeps a piece's picture in step with its state. ShowPowerUp clears the old mark and glow, then
 * starts a task that grows the new mark and attaches a glow borrowed from a pool. HideMarks and
 * ReturnGlow undo these at any moment, even halfway through, and ResetLook uses both when the pool
 * hands the piece out again. The growing mark's own scale is kept in growingMark until
 * EndAppearance restores it.
 */
namespace Brazzle.Game;

// The marks, glows and effects of a piece. Nothing here bears on the rules.
public partial class Jewel
{
    private const int AppearanceSteps = 8;
    private const float MarkGrowthPerStep = 0.15f;

    private SceneObject? glow;
    private FrameTask? appearance;
    private (SceneObject Mark, Vector2 Scale)? growingMark;

    public void AddShatterEffect()
    {
        if (IsOrb || IsDirt) return;
        PoolManager.Show(board.Pools.GetPooledJewelShatter(IsLilipad ? "lilipad" : IsFruit ? "fruit" : color), owner.position);
    }

    /// <summary>Shows two beams running from a point in both directions along its row or column.</summary>
    public void AddSilverBeams(Vector3 position, bool isHorizontal)
    {
        // Gives 0 and 180 degrees for a row, 90 and 270 for a column.
        for (var degrees = isHorizontal ? 0 : 90; degrees < 360; degrees += 180)
        {
            if (board.Pools.GetPooledSilverExplosion(color) is not { } beam) return;
            beam.localRotation = degrees;
            PoolManager.Show(beam, position);
        }
    }

    private void ResetLook()
    {
        ReturnGlow();
        HideMarks();
        anim?.ResetTrigger(OrbHitTrigger);
        owner.localScale = defaultSize;
        Body?.isActive = true;
        LilipadFlower?.isActive = true;
    }

    private void ShowPowerUp()
    {
        ReturnGlow();
        HideMarks();
        // Reads PowerUp and Horizontal, so SetPowerUp must store both before calling this. An orb
        // has no mark or glow here.
        if (!World.IsSeen || !IsActive || PowerUp is not (PowerUps.Silver or PowerUps.Gold)) return;

        var silver = PowerUp == PowerUps.Silver;
        var mark = !silver ? Gold : Horizontal ? HorizontalSilver : VerticalSilver;
        if (mark is not null) appearance = StartTask(ShowPowerUpEffect(mark));

        glow = silver ? board.Pools.GetPooledSilverEffect() : board.Pools.GetPooledGoldGlowEffect();
        if (glow is null) return;
        glow.SetParent(owner);
        glow.localPosition = Vector3.Zero;
        glow.localRotation = silver && Horizontal ? 90 : 0;
        glow.isActive = true;
        if (silver) StartTask(FadeInEffect(glow));
    }

    private void HideMarks()
    {
        // Stopping the task skips its last step, so EndAppearance has to be called here as well.
        // Otherwise the mark would stay half grown, and the next appearance would record that size
        // as its proper one.
        appearance?.Stop();
        EndAppearance();
        Gold?.isActive = false;
        HorizontalSilver?.isActive = false;
        VerticalSilver?.isActive = false;
    }

    private void ReturnGlow()
    {
        glow?.isActive = false;
        glow?.SetParent(null);
        // Clearing the field also ends FadeInEffect, which runs only while its object is still the
        // current glow.
        glow = null;
    }

    private void ShedFlower()
    {
        SoundManager.Current.PlayLeafDestroySound();
        LilipadFlower?.isActive = false;
        PoolManager.Show(board.Pools.GetPooledLilipadFlower(), owner.position);
    }

    private IEnumerable<Wait> ShowPowerUpEffect(SceneObject powerObject)
    {
        growingMark = (powerObject, powerObject.localScale);
        powerObject.isActive = true;
        // IsDrawnAt ignores Z, so the piece still counts as drawn on its cell.
        owner.position = owner.position with { Z = -1 };
        for (var step = 0; step < AppearanceSteps; step++)
        {
            // The mark grows from 0.15 to 1.2 and then snaps to its own scale, while the piece
            // swells by up to a third at step 5.
            var size = (step + 1) * MarkGrowthPerStep;
            powerObject.localScale = new Vector2(size);
            Swell(MathF.Sin(step * MathF.PI / 10) / 3);
            yield return Wait.Seconds(0.01f);
        }
        EndAppearance();
    }

    private void EndAppearance()
    {
        // With no mark growing this leaves the piece's size and depth alone, so a second call does
        // no harm.
        if (growingMark is not var (mark, scale)) return;
        growingMark = null;
        mark.localScale = scale;
        Swell(0);
        owner.position = owner.position with { Z = 0 };
    }

    private IEnumerable<Wait> FadeInEffect(SceneObject effectObject)
    {
        for (var step = 0; step < AppearanceSteps && glow == effectObject; step++)
        {
            effectObject.localScale = new Vector2(1, step / 5f);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Measured from the default size, so repeated calls don't add up and Swell(0) restores it.
    /// </summary>
    private void Swell(float extra) => owner.localScale = defaultSize + new Vector2(extra);
}
