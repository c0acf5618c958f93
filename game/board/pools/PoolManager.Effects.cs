namespace Brazzle.Game;

// Effects are only seen, so without a window there are none; nor when a pool with a limit is all in use.
public sealed partial class PoolManager
{
    private static readonly Vector2 GoldGlowScale = new(1.2f);

    private readonly Dictionary<(string Name, string? Variant), Pool<SceneObject>> effects = [];

    /// <summary>Places and activates an effect from one of the pools, if there is one.</summary>
    public static void Show(SceneObject? effect, Vector3 position)
    {
        if (effect is null) return;
        effect.position = position;
        effect.isActive = true;
    }

    public SceneObject? GetTimeBonus() => TakeEffect("TimeBonus");

    public SceneObject? GetPooledTouchEffect() => TakeEffect("Touch", limit: 4);

    public SceneObject? GetPooledSilverEffect() => TakeEffect("SilverGlow");

    public SceneObject? GetPooledGoldGlowEffect()
    {
        var glow = TakeEffect("GoldGlow");
        glow?.localScale = GoldGlowScale;
        return glow;
    }

    public SceneObject? GetPooledGoldExplosionEffect() => TakeEffect("GoldExplosion");

    public SceneObject? GetPooledSilverExplosion(string color) =>
        TakeEffect("SilverBeam", Colors[IndexOf(color) % JewelColors.Plain.Count]);

    public JewelScore? GetPooledScore() => TakeEffect("Score", limit: 100)?.Find<JewelScore>();

    public SceneObject? GetPooledSpawnStarEffect() => TakeEffect("SpawnStar", limit: 100);

    public SceneObject? GetPooledDustEffect() => TakeEffect("Dust", limit: 10);

    public SceneObject? GetPooledJewelShatter(string color) =>
        color is "" or JewelColors.Orb ? null : TakeEffect("Shatter", color, limit: 40);

    public SceneObject? GetPooledLilipadFlower() => TakeEffect("LilipadFlower");

    public SceneObject? GetPooledThunderbolt() => TakeEffect("Thunderbolt");

    public SceneObject? GetPooledOrbBolt() => TakeEffect("OrbBolt");

    public SceneObject? GetPooledOrbCharge() => TakeEffect("OrbCharge");

    public SceneObject? GetPooledOrbExplosion() => TakeEffect("OrbExplosion");

    public SceneObject? GetPooledOrbJewelHitEffect() => TakeEffect("OrbHit");

    public SceneObject? GetPooledDoubleGoldEffect() => TakeEffect("DoubleGold");

    private SceneObject? TakeEffect(string name, string? variant = null, int limit = int.MaxValue)
    {
        if (!World.IsSeen) return null;
        if (!effects.TryGetValue((name, variant), out var pool))
        {
            effects[(name, variant)] = pool = EffectPool(variant is null ? $"Effects/{name}" : $"Effects/{name}-{variant}", limit);
        }
        return pool.Take();
    }

    private static Pool<SceneObject> EffectPool(string template, int limit) =>
        new(_ => Make(template), effect => effect.IsAlive() && !effect.isActive, limit);
}
