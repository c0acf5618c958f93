/*
 * Registers one builder for each picture in PuzzlePicture.All. Tile puts the picture's face and
 * the bevel into one object and hands both to a Puzzle, which crops and shades the face, and
 * switches the bevel off when the picture is revealed.
 */
namespace Brazzle.Game;

/// <summary>A tile template for each puzzle picture.</summary>
internal sealed class PuzzleTemplates : ICatalogSection
{
    private const int Gold = 0xFFE27A;

    private static readonly Puff Click = new(Seconds: 0.7f, Sprays.Sparks(Gold, 7)) { Order = DrawOrder.Reveal };

    private static readonly Puff Glory = new(
        Seconds: 1.2f,
        Bursts.Flash(Color.Hex(Gold), 0.7f) with { Life = 0.7f },
        Sprays.Sparks(Gold, 10) with { Area = new Vector2(0.9f), Speed = (0.3f, 1.6f), Size = (0.3f, 0.55f), Life = (0.6f, 1.1f) })
    { Order = DrawOrder.Reveal };

    public void Register(Catalog catalog)
    {
        // Each pass of the loop has its own picture variable, so each builder keeps the picture it
        // was registered with.
        foreach (var picture in PuzzlePicture.All) catalog.Add("Puzzles/" + picture.Name, () => Tile(picture));
    }

    private static SceneObject Tile(PuzzlePicture picture)
    {
        var face = SceneObject.Picture("puzzles/" + picture.Art);
        // Crops the face to the first tile, so that the whole picture does not show before
        // Puzzle.SetIndex picks the right one.
        picture.ShowTile(face.Get<SpriteRenderer>(), 0);
        return new SceneObject(picture.Name).OnBoard().With(
            face,
            SceneObject.Picture("puzzles/tile-edge").As(out var edge),
            new Puzzle
            {
                Picture = picture,
                spriteRenderer = face.Get<SpriteRenderer>(),
                Edge = edge,
                AllowNeighborHit = true,
                RightEffect = Click,
                RevealEffect = Glory,
            });
    }
}
