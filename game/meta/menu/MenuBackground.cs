using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>The bay behind the title: the captain on a beach with his treasure, his ship at anchor, and Skull Island beyond.</summary>
internal sealed class MenuBackground : ICatalogSection
{
    private static readonly Motion Drift = Motion.Loop(30).MoveX("", -0.7f, 0.7f, -0.7f);
    private static readonly Motion Ride = Motion.Loop(5).Rotate("", -1.6f, 1.6f, -1.6f).MoveY("", 0, 0.05f, 0, 0.05f, 0);
    private static readonly Motion Lap = Motion.Loop(4.5f).MoveY("", 0.1f, -0.12f, 0.1f).MoveX("", 0, 0.1f, 0, -0.1f, 0);
    private static readonly Motion Sway = Motion.Loop(5.5f).Rotate("", -2, 2, -2);
    private static readonly Motion Soar = Motion.Loop(7).MoveX("", -0.5f, 0.5f, -0.5f).MoveY("", 0, 0.15f, 0, 0.15f, 0)
        .ScaleY("", [.. Enumerable.Range(0, 21).Select(beat => beat % 2 == 0 ? 1 : 0.6f)]);

    /// <summary>The sea hides the rest of the sun's rays, and without a graphics card hidden pixels cost as much as any.</summary>
    private static readonly Rect AboveHorizon = new(-5, -0.55f, 10, 10);

    /// <summary>The leaves that hang into the picture: where each stalk is, its turn, and its size (mirrored when negative).</summary>
    private static readonly (float X, float Y, float Turn, float Size)[] Fronds =
        [(-5, 7.6f, -42, 0.7f), (-5, 7.7f, 8, 0.75f), (5, 7.6f, 42, -0.7f), (5, 7.7f, -8, -0.75f)];

    public void Register(Catalog catalog) => catalog.Add("Background/MenuBackground", () =>
        new SceneObject("MenuBackground").InLayer(Layers.Background).WithAll(World.IsSeen ? [.. Bay(), .. Beach()] : []));

    private static SceneObject[] Bay() =>
    [
        Picture("menu/sky").At(0, -0.1f),
        new SceneObject("Sunlight").With(new Mask { area = AboveHorizon }, Picture("menu/sun").At(-1.8f, 0.75f).With(new MenuSun())),
        Moving("menu/cloud", Drift).At(-3.2f, 2.9f).Scaled(0.8f),
        Moving("menu/cloud", Drift).At(3.6f, 3.3f).Scaled(-0.65f, 0.65f),
        Moving("menu/cloud", Drift).At(1.9f, 7).Scaled(0.6f),
        Picture("menu/sea").At(0, -0.1f),
        Moving("map/kit/gull", Soar).At(-0.2f, 1.9f).Scaled(0.7f),
        Moving("map/kit/gull", Soar).At(0.5f, 1.3f).Scaled(0.5f),
        Moving("map/island/ship", Ride).At(-2.6f, -1.75f).Scaled(0.68f),
        Picture("menu/bottle").At(2, -2.5f).Scaled(0.7f).With(new Bottle { AllowMove = true, AllowFloat = true, Speed = 0.3f }),
    ];

    private static SceneObject[] Beach() =>
    [
        Moving("menu/surf", Lap).At(0, -0.1f),
        Picture("menu/treasure-beach"),
        CaptainTemplates.Whole().At(-2.15f, -3.1f).Scaled(0.97f),
        Sparkle.Build(delay: 1.2f).At(1.3f, -5),
        Sparkle.Build(delay: 2.6f).At(2.9f, -4.6f),
        Sparkle.Build(delay: 4).At(0, -6.7f),
        .. Fronds.Select(leaf => Moving("menu/frond", Sway).At(leaf.X, leaf.Y).Rotated(leaf.Turn).Scaled(leaf.Size, MathF.Abs(leaf.Size))),
    ];

    private static SceneObject Moving(Sprite picture, Motion motion) => Picture(picture).Idling(motion);
}
