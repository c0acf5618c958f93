/*
 * Pairs each of the captain's voice clips with the movement that goes with it. Say plays a clip
 * and passes a code string to Spell, while Laugh plays one and acts for a fixed number of seconds.
 * SayAha and Mumble choose from tables by index and send their clips straight to the sound
 * manager's pool. A clip and its code or duration belong together, so replacing a recording means
 * checking both.
 */
namespace Brazzle.Game;

// What he can say.
public sealed partial class Captain
{
    public static readonly AudioClip Incredible = new AudioClip("captain-incredible");
    public static readonly AudioClip JollyGood = new AudioClip("captain-jolly-good");
    public static readonly AudioClip ShiverMeTimbers = new AudioClip("captain-shiver-me-timbers");
    public static readonly AudioClip SuchSkill = new AudioClip("captain-such-skill");

    /// <summary>
    /// Counted from 0, so this is the fourth mumble. Mumble sends it to Spell instead of Talk; move
    /// this number along if the table is reordered.
    /// </summary>
    private const int SpelledMumble = 3;

    private static readonly AudioClip Good = new AudioClip("captain-good");
    private static readonly AudioClip LandLover = new AudioClip("captain-landlubber");
    private static readonly AudioClip Sigh = new AudioClip("captain-sigh");
    private static readonly AudioClip AngrySound = new AudioClip("captain-grumble");

    private static readonly (AudioClip Clip, string Code)[] Aha =
        [(new AudioClip("captain-aha-1"), "e1 a5"), (new AudioClip("captain-aha-2"), "e1 a9")];

    /// <summary>
    /// Seconds is how long Talk runs for the clip, and the place in the table is the number that
    /// callers pass to Mumble.
    /// </summary>
    private static readonly (AudioClip Clip, float Seconds)[] Mumbles =
    [
        (new AudioClip("captain-mumble-1"), 1.5f),
        (new AudioClip("captain-mumble-2"), 1),
        (new AudioClip("captain-mumble-3"), 1.6f),
        (new AudioClip("captain-mumble-4"), 2.4f),
        (new AudioClip("captain-mumble-5"), 2.5f),
        (new AudioClip("captain-mumble-6"), 2.5f),
        (new AudioClip("captain-mumble-7"), 1.8f),
    ];

    /// <summary>
    /// Read from the sound manager at each use, so the captain and PlayRandomLaugh share one list.
    /// </summary>
    private static IReadOnlyList<AudioClip> LaughSounds => SoundManager.Current.LaughSounds;

    public void LaughShort() => Laugh(LaughSounds[0], 0.6f);
    public void LaughLong() => Laugh(LaughSounds[1], 1.1f);
    public void LaughHarHarHar() => Laugh(LaughSounds[2], 1.6f);
    public void LaughHoHo() => Say(LaughSounds[3], "a1 u2 e5", laugh: true);
    /// <summary>
    /// Picks a whole method instead of a clip, so that the laugh always comes with its own duration
    /// or code.
    /// </summary>
    public void RandomLaugh() => Rng.Looks.Pick<Action>([LaughShort, LaughLong, LaughHarHarHar, LaughHoHo])();

    public void SayHurray() => Say(new AudioClip("captain-hurray"), "u3 a5");
    public void SayAhLetsGo() => Say(new AudioClip("captain-ah-lets-go"), "a3 e2 u6");
    public void SayOffWeGoNow() => Say(new AudioClip("captain-off-we-go-now"), "a1 e2 u4 o3 s2");
    public void SayWellThen() => Say(new AudioClip("captain-well-then"), "u2 e4");
    public void SayAhoyThere() => Say(new AudioClip("captain-ahoy-there"), "a2 u2 e3");
    public void SayRight() => Say(new AudioClip("captain-right"), "e1 a4 e1");
    public void SayGood() => Say(Good, "e1 a4 e1");

    public void SayAha(int index)
    {
        // An index outside the table is ignored, with neither sound nor movement.
        if (index < 0 || index >= Aha.Length) return;
        SoundManager.Current.PlayOnAudioSource(Aha[index].Clip);
        Spell(Aha[index].Code, false);
    }

    public void Mumble(int sound)
    {
        // Unlike SayAha, this pulls a bad index into range: -1 plays the first mumble and 9 the
        // last, at index 6.
        sound = Math.Clamp(sound, 0, Mumbles.Length - 1);
        SoundManager.Current.PlayOnAudioSource(Mumbles[sound].Clip);
        if (sound == SpelledMumble) Spell("e1 a3 o2 e1 b3 e4 s5 e1 a8", false);
        else Talk(Mumbles[sound].Seconds);
    }

    private void Say(AudioClip clip, string code, bool laugh = false)
    {
        PlaySound(clip);
        Spell(code, laugh);
    }

    private void Laugh(AudioClip clip, float duration)
    {
        PlaySound(clip);
        ActFor(Laughing, duration);
    }
}
