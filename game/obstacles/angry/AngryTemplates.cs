/*
 * Registers the angry wall and the angry rock, both AngryWall components built by one helper from
 * an art name, a material and a list of stage names. The number of names sets the lives. The stage
 * arrays are made once, at registration, and shared by the blocks that a template builds.
 */
namespace Brazzle.Game;

/// <summary>The angry wall and the angry rock. Each has as many lives as it has stages.</summary>
internal sealed class AngryTemplates : ICatalogSection
{
    private const int ScowlFrames = 8;

    private static readonly Puff Healing = new(
        Seconds: 1,
        Bursts.Flash(Color.Hex(0x7CFF6A), 0.7f),
        Sprays.Sparks(0x7CFF6A, 12) with { Direction = 90, Speed = (0.6f, 1.8f), Drag = 0, Area = new Vector2(0.8f), Life = (0.5f, 0.9f) });

    public void Register(Catalog catalog)
    {
        catalog.Add("Blocks/AngryWall", Angry("angry-wall", Material.Brick, "whole", "battered"));
        catalog.Add("Blocks/AngryRock", Angry("angry-rock", Material.Basalt, "whole", "cracked", "crumbling"));
    }

    private static ObjectTemplate Angry(string art, Material material, params string[] stageNames)
    {
        // Stage names must run from full lives down, because Scowl picks Stages[_maxLives -
        // HitLives]. The rock starts with 3 lives on index 0, "whole", and shows index 2,
        // "crumbling", on its last.
        var stages = Array.ConvertAll(stageNames, stage => Frames.Of($"obstacles/{art}#{stage}", ScowlFrames));
        return new ObjectTemplate(() => new SceneObject(art).OnBoard().With(
            new SpriteRenderer(stages[0][0]).As(out var picture),
            new AngryWall
            {
                spriteRenderer = picture,
                Stages = stages,
                HitLives = stages.Length,
                AllowNeighborHit = true,
                AddDust = true,
                healEffect = Healing,
                material = material,
            }));
    }
}
