/*
 * Registers the crate, rocks, boulders and web, all of them Crate components that differ in
 * pictures, material and lives. Solid makes a block with one life per picture. The Boulder method
 * builds on Solid, with larger rubble and a Boulder component that clears four cells and leaves an
 * item in each.
 */
namespace Brazzle.Game;

/// <summary>The crate, the rocks, the boulders and the web.</summary>
internal sealed class CrateTemplates : ICatalogSection
{
    private static readonly Motion Spinning = Motion.Once(0.35f).Scale("", 0.2f, 1.1f, 1).Rotate("", -40, 4, 0);

    public void Register(Catalog catalog)
    {
        catalog.Add("Blocks/Crate", Solid(["obstacles/crate"], Material.Wood));
        catalog.Add("Blocks/SoftRock", Solid(Stages("soft-rock", lives: 2), Material.Sandstone));
        catalog.Add("Blocks/HardRock", Solid(Stages("hard-rock", lives: 3), Material.Granite));
        catalog.Add("Blocks/SoftBoulder", Boulder(Stages("soft-boulder", lives: 3), Material.Sandstone, replacement: "SoftRock1"));
        catalog.Add("Blocks/HardBoulder", Boulder(Stages("hard-boulder", lives: 4), Material.Granite, replacement: "HardRock1"));
        catalog.Add("Blocks/Web", Web);
    }

    private static Sprite[] Stages(string art, int lives) => Frames.Of($"obstacles/{art}#lives", lives, first: 1);

    /// <summary>
    /// The pictures must run from one life left to full lives, as SetLives shows HitSprites[lives -
    /// 1]. A hard rock starts with 3 lives on the last picture, index 2, and a hit moves it to
    /// index 1.
    /// </summary>
    private static ObjectTemplate Solid(Sprite[] stages, Material material) => new(() => new SceneObject(stages[0].FileName).OnBoard().With(
        new SpriteRenderer(stages[^1]).As(out var picture),
        new Crate
        {
            spriteRenderer = picture,
            HitSprites = stages,
            HitLives = stages.Length,
            AllowNeighborHit = true,
            AddDust = true,
            material = material,
        }));

    private static ObjectTemplate Boulder(Sprite[] stages, Material material, string replacement)
    {
        var rubble = material.BreakEffect with { Count = 12, Radius = 0.6f, Scale = 1.5f, IsDirectional = false };
        // The with expression makes a changed copy, so the small rocks that use the same material
        // keep their own rubble and sound.
        var rock = Solid(stages, material with { BreakEffect = rubble, CrackSound = new AudioClip("boulder-break") });
        // Crate.Break looks for this component on its owner and leaves the other cells, the
        // replacement items and the owner's destruction to it.
        return new ObjectTemplate(() => rock.Build().With(new Boulder { Replacement = replacement }));
    }

    /// <summary>
    /// With no HitSprites and HitLives at its default of 1, the first hit that counts breaks the
    /// web.
    /// </summary>
    private static SceneObject Web() => new SceneObject("Web").OnBoard(DrawOrder.Covers).With(
        new SpriteRenderer("obstacles/web").As(out var picture),
        new Crate { spriteRenderer = picture, AllowNeighborHit = true, material = Material.Silk },
        new Animator(("Spun", Spinning)));
}
