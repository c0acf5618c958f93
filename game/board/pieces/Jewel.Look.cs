namespace Brazzle.Game;

// The marks, glows and effects of a piece. Nothing here bears on the rules.
public partial class Jewel
{
    private const int AppearanceSteps = 8;
    private const float MarkGrowthPerStep = 0.15f;

    private SceneObject? glow;
    private FrameTask? appearance;
    private (SceneObject Mark, Vector3 Scale)? growingMark;

    public void AddShatterEffect()
    {
        if (IsOrb || IsDirt) return;
        PoolManager.Show(board.Pools.GetPooledJewelShatter(IsLilipad ? "lilipad" : IsFruit ? "fruit" : color), Object.Position);
    }

    /// <summary>Shows two beams running from a point in both directions along its row or column.</summary>
    public void AddSilverBeams(Vector3 position, bool isHorizontal)
    {
        for (var degrees = isHorizontal ? 0 : 90; degrees < 360; degrees += 180)
        {
            if (board.Pools.GetPooledSilverExplosion(color) is not { } beam) return;
            beam.Rotation = degrees;
            PoolManager.Show(beam, position);
        }
    }

    private void ResetLook()
    {
        ReturnGlow();
        HideMarks();
        anim?.ResetTrigger(OrbHitTrigger);
        Object.Scale = defaultSize;
        Body?.SetActive(true);
        LilipadFlower?.SetActive(true);
    }

    private void ShowPowerUp()
    {
        ReturnGlow();
        HideMarks();
        if (!World.IsSeen || !IsActive || PowerUp is not (PowerUps.Silver or PowerUps.Gold)) return;

        var silver = PowerUp == PowerUps.Silver;
        var mark = !silver ? Gold : Horizontal ? HorizontalSilver : VerticalSilver;
        if (mark is not null) appearance = StartTask(ShowPowerUpEffect(mark));

        glow = silver ? board.Pools.GetPooledSilverEffect() : board.Pools.GetPooledGoldGlowEffect();
        if (glow is null) return;
        glow.SetParent(Object);
        glow.LocalPosition = Vector3.Zero;
        glow.Rotation = silver && Horizontal ? 90 : 0;
        glow.SetActive(true);
        if (silver) StartTask(FadeInEffect(glow));
    }

    private void HideMarks()
    {
        appearance?.Stop();
        EndAppearance();
        Gold?.SetActive(false);
        HorizontalSilver?.SetActive(false);
        VerticalSilver?.SetActive(false);
    }

    private void ReturnGlow()
    {
        glow?.SetActive(false);
        glow?.SetParent(null);
        glow = null;
    }

    private void ShedFlower()
    {
        SoundManager.Current.PlayLeafDestroySound();
        LilipadFlower?.SetActive(false);
        PoolManager.Show(board.Pools.GetPooledLilipadFlower(), Object.Position);
    }

    private IEnumerator<Wait> ShowPowerUpEffect(SceneObject powerObject)
    {
        growingMark = (powerObject, powerObject.Scale);
        powerObject.SetActive(true);
        Object.Position = Object.Position with { Z = -1 };
        for (var step = 0; step < AppearanceSteps; step++)
        {
            var size = (step + 1) * MarkGrowthPerStep;
            powerObject.Scale = new Vector3(size, size, 1);
            Swell(MathF.Sin(step * MathF.PI / 10) / 3);
            yield return Wait.Seconds(0.01f);
        }
        EndAppearance();
    }

    private void EndAppearance()
    {
        if (growingMark is not var (mark, scale)) return;
        growingMark = null;
        mark.Scale = scale;
        Swell(0);
        Object.Position = Object.Position with { Z = 0 };
    }

    private IEnumerator<Wait> FadeInEffect(SceneObject effectObject)
    {
        for (var step = 0; step < AppearanceSteps && glow == effectObject; step++)
        {
            effectObject.Scale = new Vector3(1, step / 5f, 1);
            yield return Wait.Frame;
        }
    }

    private void Swell(float extra) => Object.Scale = defaultSize + new Vector3(extra, extra, 0);
}
