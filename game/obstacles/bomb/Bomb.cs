namespace Brazzle.Game;

/// <summary>The fuse of a bomb piece: it counts the player's moves down, and loses the level when it runs out.</summary>
public sealed class Bomb : Component, IFinishing
{
    private const int BurnFrames = 10;
    private const float BlastSeconds = 1.5f;

    private readonly MoveClock _levelSwipes = new();
    private Jewel _jewelRef = null!;

    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>The shell for each of <see cref="JewelColors.Plain"/>.</summary>
    public required IReadOnlyDictionary<string, Sprite> BombSprites { get; init; }

    /// <summary>The lengths of the fuse, from its tip inward.</summary>
    public required IReadOnlyList<SceneObject> FuesParts { get; init; }
    public required SceneObject Sparkle { get; init; }
    public Puff? ExplosionEffectPrefab { get; init; }

    /// <summary>Moves left before the explosion.</summary>
    public int explosionDelay { get; private set; }

    /// <summary>The fuse has run out, or does with the move just made. No moves are sold for a level about to be lost.</summary>
    public bool IsFinishing => explosionDelay <= (_levelSwipes.IsBehind ? 1 : 0);

    private static GameManager Board => GameManager.current;

    public void SetColor(string color) => spriteRenderer.sprite = BombSprites.GetValueOrDefault(color) ?? spriteRenderer.sprite;

    public void CountDown()
    {
        spriteRenderer.isEnabled = true;
        ShowFuse(true);
        Sparkle.localPosition = FuesParts[0].localPosition;
        StartTask(_CountDown());
    }

    /// <summary>The piece was cleared in time.</summary>
    public void OnHit()
    {
        ShowFuse(false);
        PoolManager.Show(PoolManager.current.GetPooledJewelShatter(_jewelRef.color), owner.position);
    }

    protected override void OnCreated()
    {
        _jewelRef = owner.Get<Jewel>();
        Board.Watch(this);
    }

    protected override void OnEnabled()
    {
        explosionDelay = Board.level.BombPhase;
        _levelSwipes.CatchUp();
    }

    private void ShowFuse(bool isShown)
    {
        Sparkle.isActive = isShown;
        foreach (var part in FuesParts) part.isActive = isShown;
    }

    private IEnumerable<Wait> _CountDown()
    {
        while (explosionDelay > 0)
        {
            if (_levelSwipes.IsBehind)
            {
                explosionDelay--;
                _levelSwipes.CatchUp();
            }

            if (explosionDelay > 0 && explosionDelay < FuesParts.Count)
            {
                var reached = FuesParts.Count - explosionDelay;
                var start = Sparkle.localPosition;
                for (var frame = 0; frame < BurnFrames; frame++)
                {
                    Sparkle.localPosition = Vector3.Lerp(start, FuesParts[reached].localPosition, (float)frame / BurnFrames);
                    yield return Wait.NextFrame;
                }

                // A bomb that starts on a short count has more than one length behind its spark.
                for (var burnt = 0; burnt < reached; burnt++) FuesParts[burnt].isActive = false;
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Until(static () => Board.IsSettledInPlay);
        if (!_jewelRef.IsDestroyed) yield return Wait.For(Explode());
    }

    private IEnumerable<Wait> Explode()
    {
        SoundManager.Current.PlayBombExplosionSound();
        _jewelRef.IsDestroyed = true;
        Board.GameMode = GameManager.GameModes.MissionFailed;
        ExplosionEffectPrefab?.Show(owner.position);
        spriteRenderer.isEnabled = false;
        ShowFuse(false);
        yield return Wait.Seconds(BlastSeconds);
        Board.OnMissionFailed(true);
        owner.isActive = false;
    }
}
