/*
 * Registers a factory for each fire and each skull under a "Blocks/" name; the objects are built
 * when a factory runs, not at registration. The names come from FlameKind itself, so Inferno
 * yields "Blocks/Inferno" and "Blocks/InfernoSkull", and renaming a kind renames its items. Both
 * builders take a flame from Flames and hand that same object to the Fire component, which grows
 * it from zero scale.
 */
namespace Brazzle.Game;

/// <summary>The three fires, and the skulls: plain, and burning with each of them.</summary>
internal sealed class FireTemplates : ICatalogSection
{
    private static readonly Color PaleGlint = Color.Hex(0x9CFFD0, 0.8f);

    private static readonly Motion Chatter = Motion.Loop(3.6f)
        .MoveY("jaw", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -0.05f, 0, -0.05f, 0, 0)
        .Fade("eyes", 1, 0.45f, 1);

    public void Register(Catalog catalog)
    {
        catalog.Add("Blocks/Skull", () => Skull(burning: null));
        foreach (var kind in Enum.GetValues<FlameKind>())
        {
            catalog.Add($"Blocks/{kind}", () => Fire(kind));
            catalog.Add($"Blocks/{kind}Skull", () => Skull(kind));
        }
    }

    private static SceneObject Fire(FlameKind kind) => new SceneObject(kind.ToString()).OnBoard().With(
        Flames.Build(kind).As(out var flame),
        Flames.Trail(kind).As(out var trail),
        new Fire
        {
            kind = kind,
            flame = flame,
            spreadEffect = trail,
            AllowNeighborHit = true,
            smoke = Flames.Smoke,
            hitSound = new AudioClip("fire-hit"),
        });

    private static SceneObject Skull(FlameKind? burning)
    {
        var head = Rig.Of("obstacles/skull");
        if (World.IsSeen) head.Idling(Chatter);
        var skull = new SceneObject("Skull").OnBoard().With(new Skull
        {
            spriteRenderer = head.Child("cranium").Get<SpriteRenderer>(),
            AddDust = true,
            material = Material.Bone,
            smoke = burning is null ? null : Flames.Smoke,
        });
        head.Child("eyes").tint = PaleGlint;
        if (burning is not { } kind) return skull.With(head);

        // A burning skull sits smaller, inside its flame.
        head.Child("eyes").tint = Color.Hex(Flames.RgbOf(kind));
        head.Child("bones").isActive = false;
        // This Fire gets no smoke, sound or trail: the Skull carries the smoke, and
        // AddSpreadEffect returns early on a null trail. The Skull finds the Fire through their
        // owner, to relocate it and to hold back spreading when hit.
        return skull.With(
            new SceneObject("Pyre").At(0, 0.06f).Scaled(1.16f).With(Flames.Build(kind).As(out var flame)),
            head.At(0, -0.12f).Scaled(0.78f),
            new Fire { kind = kind, flame = flame });
    }
}
