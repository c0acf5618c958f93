/*
 * Makes obstacles, overlays and creatures from their names. AddItem deals with mysteries, dirt and
 * water itself, since these need a random pick or a pooled object, and looks up all other names in
 * ItemRecipe.ByName for Make to follow. Make spawns the template, runs the set-up, registers the
 * object as creature, overlay or block, and writes the recipe's code to the map.
 */
namespace Brazzle.Game;

// The item factory.
public sealed partial class GameManager
{
    /// <summary>
    /// Puts an obstacle, overlay or creature on a cell by name, over whatever is there. An unknown name makes nothing.
    /// Only dirt, water, the guardians and the tornado are handed back, for their makers to set up further.
    /// </summary>
    public SceneObject? AddItem(string name, int column, int row)
    {
        switch (name)
        {
            case "Mystery":
                // The pick goes back through AddItem. No entry of Mysteries is itself "Mystery",
                // so this goes only one level deep.
                AddItem(Rng.Rules.Pick(ItemRecipe.Mysteries), column, row);
                return null;
            case "Dirt":
                return AddDirt(column, row);
            case "Water":
                return AddWater(column, row);
        }
        if (!ItemRecipe.ByName.TryGetValue(name, out var recipe)) return null;
        var item = Make(recipe, column, row);
        return recipe.IsHandedBack ? item : null;
    }

    private SceneObject Make(ItemRecipe recipe, int column, int row)
    {
        // A centred 2 by 2 item is shifted by (0.5, 0.5), the middle of its four cells. A single
        // cell gives no shift either way.
        var offset = recipe.IsCentred ? new Vector3(recipe.Width - 1, recipe.Height - 1, 0) / 2 : Vector3.Zero;
        var item = ObjectTemplate.Load("Blocks/" + recipe.Template).Spawn(new Vector3(column, row, 1) + offset);
        // Set-up runs before the item has a location, so it must not rely on one.
        recipe.SetUp?.Invoke(item);
        if (item.Find<Ghost>() is { } creature)
        {
            creature.SetLocation(column, row);
            level.SetGhostLocation(creature, column, row);
        }
        else if (item.Find<Leaves>() is { } leaves)
        {
            Cover(leaves, column, row);
        }
        else
        {
            var block = item.Get<Block>();
            block.SetLocation(column, row);
            // Registers the same block in each covered cell, row by row from the lower left. In a
            // 2 by 3 item, cell 5 is one column across and two rows up.
            for (var cell = 0; cell < recipe.Width * recipe.Height; cell++)
            {
                level.SetBlockLocation(block, column + cell % recipe.Width, row + cell / recipe.Width);
            }
        }
        // Only the lower left cell gets the code, even for a large item. A null code, as for
        // "Chain", leaves the map as it was.
        if (recipe.Code is { } code) level.setLevelMapCodeAtLocation(code, column, row);
        return item;
    }

    private SceneObject AddWater(int column, int row)
    {
        var water = Pools.GetPooledWater();
        water.owner.position = new Vector3(column, row, 1);
        Cover(water, column, row);
        level.setLevelMapCodeAtLocation(CellCode.Plain, column, row);
        // Shown only after it has its position and its cell.
        water.owner.isActive = true;
        return water.owner;
    }

    private SceneObject AddDirt(int column, int row)
    {
        // The jewel in the cell is hidden first, because the dirt takes its place.
        level.GetJewel(column, row)?.owner.isActive = false;
        level.setLevelMapCodeAtLocation(CellCode.Plain, column, row);
        var dirt = Pools.GetPooledDirt();
        dirt.Place(column, row);
        return dirt.owner;
    }

    private void Cover(Leaves overlay, int column, int row)
    {
        overlay.SetLocation(column, row);
        level.SetLeavesLocation(overlay, column, row);
    }
}
