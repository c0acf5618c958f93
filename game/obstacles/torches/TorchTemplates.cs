/*
 * Builds the torches and the switch that puts one out. Both torches come from one method and
 * differ in stand and flame. Badges stay blank here, because a code is known only after building;
 * each component fetches its own through BadgeOf when it starts.
 */
namespace Brazzle.Game;

/// <summary>The two torches and their switch. A torch and its switch wear the same badge.</summary>
internal sealed class TorchTemplates : ICatalogSection
{
    private static readonly Sprite[] Badges = Frames.Of("obstacles/pair-marks#mark", 5);
    /// <summary>
    /// The switch shows each frame for 0.03 seconds, so its torch goes out about 0.24 seconds after
    /// the hit.
    /// </summary>
    private static readonly Sprite[] Lever = Frames.Of("obstacles/switch#turn", 8);

    private static readonly Emitter Wisps =
        Sprays.Smoke(0xC8C4D0, 0) with { Rate = 2.5f, Speed = (0.3f, 0.5f), Size = (0.12f, 0.2f), FadeIn = 0.2f };

    private static readonly ObjectTemplate Switch = new(() => new SceneObject("Switch").OnBoard().With(
        new SpriteRenderer(Lever[0]).As(out var lever),
        new SceneObject("Badge").At(0, -0.29f).With(new SpriteRenderer().As(out var badge)),
        new TorchSwitch
        {
            spriteRenderer = lever,
            SwitchFrames = Lever,
            badge = badge,
            AllowNeighborHit = true,
            SwitchSound = new AudioClip("switch-throw"),
        }));

    /// <summary>
    /// Halving the last digit pairs an even torch code with the switch code one above it: 12 and 13
    /// both give badge 1.
    /// </summary>
    public static Sprite BadgeOf(int code) => Badges[code % 10 / 2];

    public void Register(Catalog catalog)
    {
        catalog.Add("Blocks/Torch", () => Torch("obstacles/torch", FlameKind.Fire));
        catalog.Add("Blocks/InfernoTorch", () => Torch("obstacles/inferno-torch", FlameKind.Inferno));
        catalog.Add("Blocks/Switch", Switch);
    }

    /// <summary>
    /// The smoke starts inactive because a new torch is lit; the torch then swaps flame and smoke
    /// whenever it is turned off or on.
    /// </summary>
    private static SceneObject Torch(Sprite stand, FlameKind kind) => new SceneObject("Torch").OnBoard().With(
        new SpriteRenderer(stand),
        Flames.Build(kind).At(0, 0.26f).Scaled(0.6f).As(out var flame),
        new SceneObject("Smoke").At(0, 0.12f).With(new ParticleEffect(Wisps)).Inactive().As(out var smoke),
        new SceneObject("Badge").At(0, -0.27f).Scaled(1.15f).With(new SpriteRenderer().As(out var badge)),
        new Torch { torchOverlay = flame, smoke = smoke, badge = badge, isInferno = kind == FlameKind.Inferno });
}
