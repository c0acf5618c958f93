namespace Brazzle.Game;

/// <summary>How far the player has come when a map opens.</summary>
/// <param name="Unlocked">The last unlocked level of the whole game.</param>
/// <param name="JustWon">The level whose first win the map is about to celebrate, or -1.</param>
/// <param name="Newest">The last level that this map shows.</param>
public readonly record struct MapProgress(int Unlocked, int JustWon, int Newest)
{
    /// <summary>Won and celebrated: what the level reveals is already in place.</summary>
    public bool IsPast(int level) => Unlocked > level && JustWon != level;
}

public sealed partial class MapLandmarks
{
    public const float GateDoorLowered = 20;

    /// <summary>Changes the landmarks, from how the layout has them, to what the story has made of them so far.</summary>
    public void Arrange(int chapter, MapProgress progress)
    {
        Action<MapProgress> arrange = chapter switch { 1 => ArrangeIsland, 2 => ArrangeCave, 3 => ArrangeSwamp, _ => ArrangeTemple };
        arrange(progress);
        if (progress.IsPast(ScoreManager.instance().GetLastLevel(chapter))) ExitGate?.isActive = false;
    }

    public void HidePirate(int slot) => MapPirates.ElementAtOrDefault(slot)?.isActive = false;

    private static void Change(bool isDue, SceneObject[] hide, SceneObject[] show)
    {
        if (!isDue) return;
        foreach (var piece in hide) piece.isActive = false;
        foreach (var piece in show) piece.isActive = true;
    }

    private void ArrangeIsland(MapProgress progress)
    {
        Change(progress.Newest >= 49, hide: [ChestClosed, BridgeOpen], show: [ChestOpen, StatueGem, BridgeClosed]);
        if (progress.Newest >= 91) (LevelKey.isActive, GateDoor.localPosition.Y) = (false, GateDoorLowered);

        ReadOnlySpan<int> leavesAt = [18, 50, 49, 79];
        for (var slot = 0; slot < leavesAt.Length; slot++)
        {
            if (progress.Unlocked >= leavesAt[slot]) HidePirate(slot);
        }
    }

    private void ArrangeCave(MapProgress progress)
    {
        Change(progress.IsPast(210), hide: [GhostChests[0]], show: [GhostChests[1], GateGems[0]]);
        Change(progress.IsPast(230), hide: [SpiderChests[0]], show: [SpiderChests[1], GateGems[1]]);
        Change(progress.IsPast(250), hide: [BatChests[0], GateDoor], show: [BatChests[1], GateGems[2]]);
        Change(progress.IsPast(300), hide: [Lever[0], LavaNoWater, LavaGate], show: [Lever[^1], LavaWaterfall]);
        if (progress.IsPast(250)) HidePirate(0);
        if (progress.JustWon == 300 || progress.IsPast(300)) HidePirate(2);
        if (progress.Unlocked > 322 && progress.JustWon != 321) HidePirate(3);
    }

    private void ArrangeSwamp(MapProgress progress)
    {
        Change(progress.IsPast(448), hide: [Lever[0], CrabGate], show: [Lever[^1]]);
        Change(progress.IsPast(481), hide: [CrabGem], show: []);
        Change(progress.IsPast(509), hide: [], show: [LeftHandGem]);
        Change(progress.IsPast(542), hide: [LeverRight[0], OctapusGate], show: [LeverRight[^1]]);
        Change(progress.IsPast(558), hide: [OctopusGem, BridgeClosed], show: []);
        Change(progress.IsPast(591), hide: [], show: [RightHandGem, BridgeClosed]);
    }

    private void ArrangeTemple(MapProgress progress)
    {
        var elements = Chapter4Elements;
        Change(progress.IsPast(690), hide: [elements[0]], show: [elements[1]]);
        Change(progress.IsPast(750), hide: [elements[2]], show: [elements[3]]);
        Change(progress.IsPast(825), hide: [elements[4]], show: [elements[5]]);
        Change(progress.IsPast(885), hide: [elements[6]], show: [elements[7], elements[8]]);
    }
}
