/*
 * Turns a solved tile into what its picture hides. Reveal acts once for each tile: it removes the
 * bevel and shows the effect, and if the picture has a replacement, it swaps the tile for the item
 * that Resolve finds from the keyword and the tile's index. Torch switches are set by PlaceSwitch,
 * other items by the board.
 */
namespace Brazzle.Game;

// What a tile becomes when its picture is solved.
public sealed partial class Puzzle
{
    private const string Switch = "Switch", Mystery = "Mystery";

    /// <summary>Single tiles from this index on hide the switches of the torches, in order.</summary>
    private const int FirstSwitchTile = 6;

    /// <summary>For each mystery keyword, the item that each tile index hides.</summary>
    private static readonly Dictionary<string, string[]> Mysteries = new()
    {
        [Mystery] =
        [
            Mystery, "Crate", "HardRock3", "HardRockChainLock", "SoftRock2",
            "Skull", "BlackGhost", "WanderingSpider", "PurpleGhostInferno", "Bat",
        ],
        ["Mystery2"] =
        [
            "AngryWall", "AngryRock", "Eye", "Leaves", "Toad",
            "Water", "WaterGuardian", "EarthGuardian", "Fire", "FireGuardian",
        ],
        ["Mystery3"] = ["Tornado", "AirGuardian"],
    };

    private bool _iSolved;

    public Puff? RevealEffect { get; init; }

    private bool IsSingle => Picture.TileCount == 1;

    public void Reveal()
    {
        if (_iSolved) return;
        _iSolved = true;
        Edge.isActive = false;
        SoundManager.Current.PlayPuzzleRevealSound();
        RevealEffect?.Show(owner.position);
        // Without a replacement the tile stays where it is, as part of the finished picture.
        if (Picture.Replacement == "") return;

        owner.Destroy();
        // Comes before the new item is placed, since clearing afterwards would empty the cell
        // again.
        ClearCell(column, row);
        var item = Resolve(Picture.Replacement);
        if (item == Switch) PlaceSwitch();
        else Board.AddItem(item, column, row);
        if (item == "Water") SoundManager.Current.PlayWaterSpawnSound();
        if (Board.level.GetBlockAtLocation(column, row) is Component block) block.owner.PopIn();
    }

    /// <summary>
    /// A single "SwitchSmall" tile gives "HardRockChainLock" at index 3, by way of Mystery, and a
    /// switch at index 7. In a larger switch picture only the centre tile keeps the switch. Names
    /// read from Mysteries are not resolved again, and a keyword or index that is not found there
    /// gives the keyword itself.
    /// </summary>
    private string Resolve(string keyword) => keyword switch
    {
        "SwitchSmall" => Resolve(index < FirstSwitchTile ? Mystery : Switch),
        "BlackGhost" when index != 0 => "SoftRock2",
        Switch when index != CenterTile && !IsSingle => "Crate",
        _ => Mysteries.GetValueOrDefault(keyword)?.ElementAtOrDefault(index) ?? keyword,
    };

    private void PlaceSwitch()
    {
        // Codes go in pairs, a torch and then its switch: a single tile with index 7 takes
        // FirstTorch + 2 for the torch and FirstTorch + 3 for the switch.
        var torchCode = CellCode.FirstTorch + (IsSingle ? 2 * (index - FirstSwitchTile) : 0);
        Board.PlaceSwitch(torchCode + 1, column, row).TargetTorch = Board.level.GetTorchByCode(torchCode);
        Board.level.setLevelMapCodeAtLocation(torchCode + 1, column, row);
    }
}
