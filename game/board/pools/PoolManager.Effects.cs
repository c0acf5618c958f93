/*
 * Hands out the board's visual effects from pools keyed by effect name and, for some kinds,
 * colour. The getters go through TakeEffect, which gives null when the world is not seen, and
 * EffectPool, which makes a pool on its first request. An effect counts as free until it is
 * activated, so a caller must activate what it takes, with Show for instance, before taking
 * another of that kind, or it gets the same object twice.
 */
namespace Brazzle.Game;

// Effects are only seen, so without a window there are none; nor when a pool that does not grow is all in use.
public sealed partial class PoolManager
{
    private static readonly Vector2 GoldGlowScale = new(1.2f);

    // How many of each effect are made with the board, and whether more are made when all of those are showing.
    private static readonly Dictionary<string, (int Stock, bool Grows)> EffectKinds = new()
    {
        ["TimeBonus"] = (20, true),
        ["Shatter"] = (40, false),
        ["SilverGlow"] = (40, true),
        ["GoldGlow"] = (12, true),
        ["GoldExplosion"] = (12, true),
        ["SilverBeam"] = (20, true),
        ["Touch"] = (4, false),
        ["Score"] = (100, false),
        ["SpawnStar"] = (100, false),
        ["Dust"] = (10, false),
        ["Thunderbolt"] = (4, true),
        ["OrbBolt"] = (20, true),
        ["OrbCharge"] = (5, true),
        ["OrbExplosion"] = (5, true),
        ["OrbHit"] = (25, true),
        ["DoubleGold"] = (2, true),
        ["LilipadFlower"] = (0, true),
    };

    private readonly Dictionary<(string Name, string? Variant), Pool<SceneObject>> effects = [];

    /// <summary>Places and activates an effect from one of the pools, if there is one.</summary>
    public static void Show(SceneObject? effect, Vector3 position)
    {
        // Null is accepted, so a getter's result can be passed straight in. The position is set
        // before activation, so that the effect does not start where it was last used.
        if (effect is null) return;
        effect.position = position;
        effect.isActive = true;
    }

    public SceneObject? GetTimeBonus() => TakeEffect("TimeBonus");

    public SceneObject? GetPooledTouchEffect() => TakeEffect("Touch");

    public SceneObject? GetPooledSilverEffect() => TakeEffect("SilverGlow");

    public SceneObject? GetPooledGoldGlowEffect()
    {
        // The scale is set at every take, because a pooled glow may have been resized since its
        // last use.
        var glow = TakeEffect("GoldGlow");
        glow?.localScale = GoldGlowScale;
        return glow;
    }

    public SceneObject? GetPooledGoldExplosionEffect() => TakeEffect("GoldExplosion");

    /// <summary>
    /// The remainder keeps the index among the six plain colours: the orb has index 6, and 6 % 6
    /// gives 0, blue. IndexOf also gives 0 for an unknown colour.
    /// </summary>
    public SceneObject? GetPooledSilverExplosion(string color) =>
        TakeEffect("SilverBeam", Colors[IndexOf(color) % JewelColors.Plain.Count]);

    public JewelScore? GetPooledScore() => TakeEffect("Score")?.Find<JewelScore>();

    public SceneObject? GetPooledSpawnStarEffect() => TakeEffect("SpawnStar");

    public SceneObject? GetPooledDustEffect() => TakeEffect("Dust");

    /// <summary>
    /// Shatters exist in the plain colours alone, so a piece without a colour and an orb get none.
    /// Other text goes into the template path unchecked, with no fallback to blue.
    /// </summary>
    public SceneObject? GetPooledJewelShatter(string color) => color is "" or JewelColors.Orb ? null : TakeEffect("Shatter", color);

    public SceneObject? GetPooledLilipadFlower() => TakeEffect("LilipadFlower");

    public SceneObject? GetPooledThunderbolt() => TakeEffect("Thunderbolt");

    public SceneObject? GetPooledOrbBolt() => TakeEffect("OrbBolt");

    public SceneObject? GetPooledOrbCharge() => TakeEffect("OrbCharge");

    public SceneObject? GetPooledOrbExplosion() => TakeEffect("OrbExplosion");

    public SceneObject? GetPooledOrbJewelHitEffect() => TakeEffect("OrbHit");

    public SceneObject? GetPooledDoubleGoldEffect() => TakeEffect("DoubleGold");

    private void StockEffects()
    {
        foreach (var (name, (stock, _)) in EffectKinds)
        {
            // The stock counts per variant: 40 shatters in each of six colours make 240 objects. A
            // null variant stands for an effect with a single look.
            string?[] variants = name is "Shatter" or "SilverBeam" ? [.. JewelColors.Plain] : [null];
            foreach (var variant in variants) EffectPool(name, variant).Fill(stock);
        }
    }

    private SceneObject? TakeEffect(string name, string? variant = null) => World.IsSeen ? EffectPool(name, variant).Take() : null;

    private Pool<SceneObject> EffectPool(string name, string? variant) =>
        effects.TryGetValue((name, variant), out var pool) ? pool : effects[(name, variant)] = NewEffectPool(name, variant);

    private static Pool<SceneObject> NewEffectPool(string name, string? variant)
    {
        var template = variant is null ? $"Effects/{name}" : $"Effects/{name}-{variant}";
        // A name that is missing from EffectKinds throws here, so a new effect needs its entry
        // there first.
        var (stock, grows) = EffectKinds[name];
        // A kind that does not grow is limited to its stock: with four touch effects showing, a
        // fifth request gets null. Destroyed effects are passed over when a free one is sought.
        return new(_ => Make(template), effect => effect.IsAlive() && !effect.isActive, limit: grows ? int.MaxValue : stock);
    }
}
