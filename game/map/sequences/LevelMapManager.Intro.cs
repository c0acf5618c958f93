/*
 * Plays the captain's welcome and leads from it into level 1. PlayIntro hides the first node,
 * rolls the captain in and shows his lines, then starts SkipIntro as a task of its own; the skip
 * button stops all tasks and starts the same SkipIntro. Both ways share one ending, which has to
 * work from whatever point the welcome had reached.
 */
namespace Brazzle.Game;

public sealed partial class LevelMapManager
{
    private const string IntroMouths = "e6 s7 e1 a3 e2 s9 s5 e3 a2 u5 s7 s2 a2 e2 o1 s9 e4 o5 s6 e4 o9";

    /// <summary>Off the beach, by the captain's ship.</summary>
    private static readonly Vector2 IntroView = new(-5, -13.5f);

    /// <summary>Where in the view the captain rolls, what he says there, and for how long.</summary>
    private static readonly (Vector2 Place, string Line, float Seconds)[] IntroBeats =
        [(new(1, -1), "intro_2", 4), (new(-1, -1), "intro_3", 1.5f), (new(0, 0), "intro_3", 2)];

    /// <summary>
    /// Kept in a field because SkipIntro, a separate task, has to remove it.
    /// </summary>
    private SceneObject? speech;

    /// <summary>The captain's welcome on the very first start, which ends in level 1.</summary>
    public IEnumerable<Wait> PlayIntro()
    {
        DemoMode = true;
        OfferSkip(SkipsIntro);
        levels[1]!.owner.isActive = LevelUnlockEffect.isActive = LastLevelEffect.isActive = false;
        Mover.isEnabled = false;
        PlaceCamera(IntroView);
        // Starts 14 units left of the view, so that the first Swish brings him in.
        myAvatar = Avatars.SpawnPlayer(new Vector3(IntroView.X - 14, IntroView.Y, 0));
        pirateInstance = Avatars.SeatCaptain(myAvatar);
        Swish(IntroView.AtDepth());
        yield return Wait.Seconds(1);

        pirateInstance.PlaySound(new AudioClip("Sounds/CaptainIntro"));
        pirateInstance.Spell(IntroMouths, laugh: false);
        speech = SpeechBubble("intro_1").Spawn(myAvatar!.owner);
        yield return Wait.Seconds(3);

        foreach (var (place, line, seconds) in IntroBeats)
        {
            // Places are offsets from the view: (1, -1) gives (-4, -14.5).
            Swish((IntroView + place).AtDepth());
            speech.Caption().key = line;
            yield return Wait.Seconds(seconds);
        }

        StartTask(SkipIntro());
    }

    public IEnumerable<Wait> SkipIntro()
    {
        SkipButton.isActive = false;
        // Null when the skip comes within the first second, before the bubble is made.
        speech?.Destroy();
        pirateInstance.Live?.Idle();
        pirateInstance.Live?.StopSounds();
        Swish(GetLevelAvatarPosition(1));
        Mover.isEnabled = true;
        var first = levels[1]!;
        yield return Wait.For(LookAt(first.owner).Chime(0).Pause(0.5f).Play());

        AllowClick = false;
        // PlayIntro hid this node; Open brings it back before the level loads.
        Open(first);
        yield return Wait.Seconds(0.5f);
        StartTask(LoadLevel(1));
    }

    private static SceneObject SpeechBubble(string line) => Ui.Group(
        SceneObject.Picture("ui/bubble", 560, 220),
        SceneObject.Picture("ui/bubble-tail").At(0.24f, -0.98f),
        Ui.Text(line, 44, 490, 160, TextStyles.Ink)).At(0, 2.4f);

    private void Swish(Vector3 target)
    {
        SoundManager.Current.PlayBoardMoveSound();
        myAvatar?.MoveAvatar(target);
    }
}
