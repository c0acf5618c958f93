/*
 * Gives the ship's boy a cheer on top of his mumbling: a sound, and a task that shows two faces
 * for 0.8 seconds in all before he rests.
 */
namespace Brazzle.Game;

/// <summary>The ship's boy, who waits at the drawbridge.</summary>
public sealed class RogerHead() : TalkingHead(1.1f, 1.2f, 2.5f, 1.6f, 2.6f)
{
    public required AudioClip HurraySound { get; init; }

    public void Hurray()
    {
        PlaySound(HurraySound);
        StartTask(Cheer());
    }

    private IEnumerable<Wait> Cheer()
    {
        Gesture(Laughing);
        ShowMouth(TalkSprites[1]);
        yield return Wait.Seconds(0.2f);
        ShowMouth(TalkSprites[2]);
        yield return Wait.Seconds(0.6f);
        ShowMouth(TalkSprites[0]);
        // Gesture, unlike Idle, leaves other tasks running.
        Gesture(Resting);
    }
}
