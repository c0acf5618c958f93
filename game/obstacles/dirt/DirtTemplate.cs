/*
 * Registers a builder that makes a new dirt piece on each call, while the sprites are loaded once
 * and shared.
 */
namespace Brazzle.Game;

/// <summary>The dirt piece.</summary>
internal sealed class DirtTemplate : ICatalogSection
{
    /// <summary>
    /// Sixteen shapes, one for each combination of four joined sides; Dirt picks among them by
    /// index, so the order matters.
    /// </summary>
    private static readonly Sprite[] Shapes = Frames.Of("obstacles/dirt#shape", 16);

    public void Register(Catalog catalog) => catalog.Add("Pieces/Dirt", () => new SceneObject("Dirt").OnBoard().With(
        new SceneObject("Body").As(out var body).With(
            new SpriteRenderer(Shapes[0]).As(out var picture),
            SceneObject.Picture("obstacles/dirt#crack").Inactive().As(out var crack)),
        new Dirt
        {
            IsDirt = true,
            Body = body,
            dustSpriteRenderer = picture,
            DustSprites = Shapes,
            Crack = crack,
            material = Material.Earth,
        }));
}
