/*
 * Runs what follows a win on the map. ShowLevelComplete counts the stars and may offer a video; a
 * replay ends there, while a first win goes on through the story, the reveal and the opening of
 * the next node, each waited for in turn. It then closes either with Release, which hands the map
 * back, or with LeaveChapter, which loads the next chapter and keeps DemoMode on.
 */
namespace Brazzle.Game;

public sealed partial class LevelMapManager
{
    /// <summary>Counts a win's stars onto its node. A first win goes on with the story, and opens the next level or chapter.</summary>
    public IEnumerable<Wait> ShowLevelComplete(int levelNumber, int starCount)
    {
        // Read now: starting a level while the stars are counted clears it, and would turn a replay into a first win.
        var isReplay = LevelFactory.LevelReplayEffect > 0;
        yield return Wait.Seconds(0.1f);

        LastLevelEffect.isActive = false;
        if (Node(levelNumber) is { } node) yield return Wait.For(CountStars(node, starCount));
        // A level can be started during the count; the rest of the celebration is then dropped.
        if (_isLevelLoading) yield break;
        if (MapCustoms.IsVideoOffered(levelNumber)) yield return Wait.For(OfferVideo());
        if (isReplay)
        {
            // Cleared so that a later first win is not taken for a replay.
            LevelFactory.LevelReplayEffect = LevelFactory.NoEffect;
            Release();
            yield break;
        }

        if (StoryAfter(levelNumber) is { } story) yield return Wait.For(Story(story).Play());
        yield return Wait.For(RevealAfter(levelNumber).Play());
        // Null when the map has no node of that number; the way is then not opened, and the avatar
        // returns to the level just won.
        var next = Node(levelNumber + 1);
        if (next is not null) yield return Wait.For(Advance(next).Play());

        var nextChapter = LevelFactory.GetChapterName(Chapter + 1);
        if (nextChapter != "" && levelNumber == Scores.GetLastLevel(Chapter))
        {
            yield return Wait.For(LeaveChapter(levelNumber, nextChapter));
            yield break;
        }

        Release();
        ReturnAvatar(next?.LevelNumber ?? levelNumber);
        yield return Wait.NextFrame;
    }

    /// <summary>For developers: plays the celebration of every level of the chapter in turn.</summary>
    public IEnumerable<Wait> PlayTestMode()
    {
        yield return Wait.Seconds(1);
        myAvatar?.MoveAvatar(GetLevelAvatarPosition(1));
        yield return Wait.Seconds(2);
        // Each pass waits for the whole celebration, and the last one may leave the chapter.
        for (var level = Scores.GetFirstLevel(Chapter); level <= Scores.GetLastLevel(Chapter); level++)
        {
            yield return Wait.For(ShowLevelComplete(level, Scores.GetLevelStars(level)));
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> CountStars(LevelMapLevel node, int starCount)
    {
        UICanvas.isActive = !_isLevelLoading;
        yield return Wait.For(MapCustoms.CountStars(node, starCount, LevelStarsEffects));
    }

    private IEnumerable<Wait> OfferVideo()
    {
        if (!LevelMapUIManager.current.IsIdle) yield break;
        UICanvas.isActive = true;
        Mover.isEnabled = false;
        yield return Wait.For(MapCustoms.OfferVideo());
        Mover.isEnabled = true;
    }

    /// <summary>
    /// After a win of 48, next is 49 and WayOpenedAfter(48) plays once the camera is there. Open
    /// comes last, so the node appears only when that scene is over.
    /// </summary>
    private MapScript Advance(LevelMapLevel next) => new MapScript()
        .Do(() => SendAvatar(GetLevelAvatarPosition(next.LevelNumber))).Then(LookAt(next.owner)).Pause(0.25f)
        .Then(WayOpenedAfter(next.LevelNumber - 1))
        .Chime(0).Pause(0.3f).Do(() => Open(next));

    private void Open(LevelMapLevel node)
    {
        LevelUnlockEffect.ShowAt(node.owner.position);
        LastLevelEffect.ShowAt(node.owner.position);
        // Set before the node is switched on, so that it appears without stars.
        node.ShowStars(0);
        node.owner.isActive = true;
    }

    private IEnumerable<Wait> LeaveChapter(int chapterLastLevel, string nextChapter)
    {
        DemoMode = true;
        if (Landmarks.ExitGate is { } gate)
        {
            yield return Wait.For(Visit(0.2f, gate).Chime(2).Pause(0.5f).Burst(BridgeCloseEffect, gate).Hide(gate).Pause(1).Play());
        }

        // Set before the load begins, so that the value is in place when the next scene starts.
        LevelFactory.UnlockLevelEffect = chapterLastLevel;
        Scenes.LoadInBackground(nextChapter);
    }

    /// <summary>Gives the map back to the player.</summary>
    private void Release() => (UICanvas.isActive, DemoMode) = (true, false);
}
