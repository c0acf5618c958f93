/*
 * Turns a star count into a reaction. One coin flip, taken before the switch, chooses between two
 * reactions for one or two stars, and for three decides whether the praise ends in laughter. Any
 * other count just lets him rest.
 */
namespace Brazzle.Game;

// His reaction to the stars of a won level.
public sealed partial class Captain
{
    private const float DrawlSpeed = 0.1f;

    public void OnLevelCompleted(int stars)
    {
        var isHeads = Rng.Looks.Chance(0.5f);
        switch (stars)
        {
            case 3:
                // This task is not kept in line, so the calls to Act inside Marvel don't stop it.
                StartTask(Marvel(thenLaughs: isHeads));
                break;
            case 2 when isHeads:
                Laugh(LaughSounds[0], 0.7f);
                break;
            case 2:
                SayHurray();
                break;
            case 1 when isHeads:
                PlaySound(LandLover);
                ActFor(Talking, 1.2f);
                break;
            case 1:
                Say(Sigh, "e2 u5 o6");
                break;
            default:
                Act(Resting);
                break;
        }
    }

    private IEnumerable<Wait> Marvel(bool thenLaughs)
    {
        var (clip, seconds) = Rng.Looks.Pick([(Incredible, 1), (JollyGood, 1.3f), (ShiverMeTimbers, 1.3f), (SuchSkill, 1), (Good, 1.1f)]);
        Act(Talking);
        if (clip == Good)
        {
            // This clip is drawled: after 0.2 seconds at normal speed he slows to a tenth, which
            // also stretches each mouth from 0.09 to 0.9 seconds.
            yield return Wait.Seconds(0.2f);
            Act(Talking, DrawlSpeed);
        }

        PlaySound(clip);
        yield return Wait.Seconds(seconds);
        if (thenLaughs)
        {
            RandomLaugh();
            yield return Wait.Seconds(1.5f);
        }

        Act(Resting);
    }
}
