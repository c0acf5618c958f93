/*
 * Builds the scenes that a first win sets off on the map, in which chests and gates open and gems
 * and bridges come and go. RevealAfter and WayOpenedAfter pick a script by level number, and
 * levels without a scene get an empty one, which ends at once. The helpers only write steps down;
 * nothing moves until ShowLevelComplete plays the script, the first before the avatar moves on and
 * the second inside Advance.
 */
namespace Brazzle.Game;

public sealed partial class LevelMapManager
{
    /// <summary>How far above a landmark the avatar stops.</summary>
    private const float VisitHeight = 1.5f;

    private const float GateSpeed = 1;

    /// <summary>What the first win of a level does to the map, before the avatar moves on.</summary>
    private MapScript RevealAfter(int level) => level switch
    {
        48 => new MapScript().Chime(1).Pause(0.6f).Burst(ChestOpenEffect, Landmarks.ChestClosed).Pause(0.25f)
            .Show(Landmarks.ChestOpen).Hide(Landmarks.ChestClosed).Pause(2),
        90 => new MapScript().Chime(2).Pause(0.6f).Burst(ChestOpenEffect, Landmarks.LevelKey).Pause(0.25f)
            .Hide(Landmarks.LevelKey).Pause(2),

        210 => FetchGateGem(Landmarks.GhostChests, Landmarks.GateGems[0], atChest: 1, atGate: 1).Pause(0.6f),
        230 => FetchGateGem(Landmarks.SpiderChests, Landmarks.GateGems[1], atChest: 2, atGate: 1).Pause(0.6f),
        250 => FetchGateGem(Landmarks.BatChests, Landmarks.GateGems[2], atChest: 1, atGate: 0.6f).Then(OpenGemGate()),
        300 => PullLever(Landmarks.Lever).Then(Visit(0.4f, Landmarks.LavaGate)).Pause(0.6f).Chime(2).Pause(0.5f)
            .Burst(ChestOpenEffect, Landmarks.LavaGate).Pause(0.4f)
            .Hide(Landmarks.LavaGate).Show(Landmarks.LavaWaterfall).Hide(Landmarks.LavaNoWater).Pause(0.4f),

        448 => OpenSwampGate(Landmarks.Lever, Landmarks.CrabGate),
        481 => Enchant(Landmarks.CrabGem, chime: 2).Hide(Landmarks.CrabGem).Pause(0.6f),
        509 => Enchant(Landmarks.LeftHandGem, chime: 2).Show(Landmarks.LeftHandGem).Pause(0.6f),
        542 => OpenSwampGate(Landmarks.LeverRight, Landmarks.OctapusGate),
        558 => Enchant(Landmarks.OctopusGem, chime: 2).Hide(Landmarks.OctopusGem).Hide(Landmarks.BridgeClosed).Pause(0.6f),
        591 => Enchant(Landmarks.RightHandGem, chime: 1).Show(Landmarks.RightHandGem).Then(Raise(Landmarks.BridgeClosed)).Pause(0.6f),

        690 => CarryElement(0),
        750 => CarryElement(2),
        825 => CarryElement(4),
        885 => CarryElement(6).Then(Raise(Landmarks.Chapter4Elements[8])).Pause(1.2f),
        _ => new MapScript(),
    };

    /// <summary>What happens once the avatar has come to the place of the next level.</summary>
    private MapScript WayOpenedAfter(int level) => level switch
    {
        48 => (HasPirate(1) ? Story("RogerGem", () => myAvatar?.owner.position = GetLevelAvatarPosition(49)) : new MapScript())
            .Chime(2).Pause(0.6f).Burst(LevelUnlockEffect, Landmarks.StatueGem).Pause(0.2f).Show(Landmarks.StatueGem).Pause(0.5f)
            .Then(LookAt(levels[51]!.owner)).Chime(3).Pause(0.6f).Burst(BridgeCloseEffect, Landmarks.BridgeClosed).Pause(0.25f)
            .Hide(Landmarks.BridgeOpen).Show(Landmarks.BridgeClosed).Pause(1).Then(LookAt(levels[49]!.owner)),
        90 => new MapScript().Chime(3).Pause(0.6f).Burst(ChestOpenEffect, Landmarks.GateDoor).Pause(0.5f)
            .Show(Landmarks.GateDustEffects[0]).Show(Landmarks.GateDustEffects[1]).Pause(0.5f).Chime(4).Await(() => Wait.For(LowerGate())),
        _ => new MapScript(),
    };

    /// <summary>
    /// The position is read when the step's turn comes, not when the script is built, and the
    /// script then holds until IsCinematic is false again.
    /// </summary>
    private MapScript LookAt(SceneObject place) =>
        new MapScript().Do(() => Mover.MoveCamera(place.position.X, place.position.Y)).Await(() => Wait.While(() => Mover.IsCinematic));

    /// <summary>
    /// Waits for the camera alone; no step here checks that the avatar has arrived.
    /// </summary>
    private MapScript Visit(SceneObject place, float height = VisitHeight) =>
        new MapScript().Do(() => SendAvatar(new Vector3(place.position.X, place.position.Y + height, 0))).Then(LookAt(place));

    /// <summary>
    /// The order of arguments picks the overload: Visit(0.2f, gate) pauses 0.2 s and stops at the
    /// usual 1.5 above, while Visit(gem, 1.2f) has no pause and stops 1.2 above.
    /// </summary>
    private MapScript Visit(float pause, SceneObject place) => new MapScript().Pause(pause).Then(Visit(place));

    /// <summary>
    /// Expects two pictures of the chest, closed at 0 and open at 1. The gem is hidden before the
    /// avatar sets out for it, so that the last step can make it appear.
    /// </summary>
    private MapScript FetchGateGem(SceneObject[] chest, SceneObject gem, float atChest, float atGate) =>
        Visit(0.6f, chest[0]).Pause(0.5f).Chime(2).Pause(0.6f).Burst(ChestOpenEffect, chest[0]).Pause(0.2f)
            .Hide(chest[0]).Show(chest[1]).Pause(atChest)
            .Hide(gem).Then(Visit(gem, 1.2f)).Pause(atGate).Chime(3).Pause(0.6f).Burst(GemAppeareffect, gem).Show(gem);

    /// <summary>
    /// No step here switches the mover on again: the story scene does that when it ends, in
    /// SkipStoryIntro. The pirate is hidden only after that scene.
    /// </summary>
    private MapScript OpenGemGate() => new MapScript()
        .Do(() => Mover.isEnabled = false).Pause(0.6f).Do(() => SendAvatar(levels[175]!.owner.position)).Pause(0.6f)
        .Chime(2).Pause(0.6f).Burst(ChestOpenEffect, Landmarks.GateDoor).Hide(Landmarks.GateDoor).Pause(0.6f)
        .Then(Story("ExplorerGateOpen", () => Landmarks.HidePirate(0), settle: 0.5f));

    private MapScript PullLever(SceneObject[] frames)
    {
        var script = Visit(0.2f, frames[0]).Pause(0.3f).Chime(1).Pause(0.5f).Burst(ChestOpenEffect, frames[0]).Pause(0.6f)
            .Do(SoundManager.Current.PlayPuzzleTurnSound);
        // Pairs each frame with the one after it: three frames give 0 to 1 and 1 to 2, with 0.1 s
        // after each change. A single frame gives no pair and stays as it is.
        foreach (var (frame, next) in frames.Zip(frames.Skip(1))) script.Hide(frame).Show(next).Pause(0.1f);
        return script;
    }

    private MapScript OpenSwampGate(SceneObject[] lever, SceneObject gate) =>
        PullLever(lever).Then(Visit(0.2f, gate)).Pause(0.4f).Chime(2).Pause(0.5f)
            .Burst(BridgeCloseEffect, gate).Pause(0.2f).Hide(gate).Pause(0.8f);

    /// <summary>Goes to a gem and makes it flash, up to the moment at which it comes or goes.</summary>
    private MapScript Enchant(SceneObject gem, int chime) =>
        Visit(0.6f, gem).Pause(0.5f).Chime(chime).Pause(0.6f).Burst(GemAppeareffect, gem).Pause(0.2f);

    /// <summary>
    /// Show is the last step, so the piece must be hidden beforehand for its coming to be seen: the
    /// bridge hidden after level 558 returns this way after 591.
    /// </summary>
    private MapScript Raise(SceneObject piece) => Visit(piece).Chime(2).Pause(0.5f).Burst(BridgeCloseEffect, piece).Pause(0.2f).Show(piece);

    private MapScript CarryElement(int index)
    {
        // Elements lie in pairs, shrine first and court second, so the index must be even:
        // CarryElement(2) hides 2 and raises 3. Element 8 has no pair and is raised alone after
        // level 885.
        var (atShrine, inCourt) = (Landmarks.Chapter4Elements[index], Landmarks.Chapter4Elements[index + 1]);
        return Enchant(atShrine, chime: 1).Hide(atShrine).Pause(1.2f).Then(Raise(inCourt)).Pause(0.6f);
    }

    private IEnumerable<Wait> LowerGate()
    {
        var door = Landmarks.GateDoor;
        while (door.localPosition.Y > MapLandmarks.GateDoorLowered)
        {
            // Max stops the door exactly at the lowered height: when it is 0.01 above, a step of
            // 0.02 is cut short, and the loop ends at its next test.
            door.localPosition.Y = MathF.Max(MapLandmarks.GateDoorLowered, door.localPosition.Y - GateSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
