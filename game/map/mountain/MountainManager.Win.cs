/*
 * Plays the celebration of a win as a coroutine: stars, perhaps a video offer, then the climb or
 * the treasure. ClimbTo and ClaimTreasure only build scripts, both starting with RollTo, and
 * nothing in them happens until they are played.
 */
namespace Brazzle.Game;

public sealed partial class MountainManager
{
    private static readonly Vector3 BesideChest = new(1, 0, 0);

    /// <summary>Counts a win's stars onto its step. A first win goes on to the next step, or to the treasure.</summary>
    public IEnumerable<Wait> ShowLevelComplete(int step, int starCount)
    {
        if (step is < 1 or > TotalLevels) yield break;
        lastLevelEffect.isActive = _allowClick = false;
        yield return Wait.Seconds(0.1f);

        var node = sections[step].GetLevel();
        // Asked before the stars are counted, because GetStars goes by the stars now visible. Open
        // shows the step just won with none, so it passes as a first win.
        var isFirstWin = node.GetStars() == 0;
        yield return Wait.For(MapCustoms.CountStars(node, starCount, levelStarsEffects));
        if (MapCustoms.IsVideoOffered(step)) yield return Wait.For(MapCustoms.OfferVideo());
        if (isFirstWin) yield return Wait.For((step < TotalLevels ? ClimbTo(sections[step + 1]) : ClaimTreasure()).Play());
        _allowClick = true;
    }

    /// <summary>For developers: celebrates every step in turn.</summary>
    public IEnumerable<Wait> PlayDemo()
    {
        // A step that already shows stars gets its count but no climb.
        for (var step = 1; step <= TotalLevels; step++)
        {
            yield return Wait.For(ShowLevelComplete(step, Level.MostStars));
            yield return Wait.Seconds(1);
        }
    }

    private MapScript ClimbTo(MountainSection next) => RollTo(GetAvatarPosition(next.levelNumber)).Chime(0).Pause(0.2f)
        .Burst(lastLevelEffect, next.GetLevel().owner).Burst(levelUnlockEffect, next.GetLevel().owner).Do(() => next.ShowLevel(0));

    private MapScript ClaimTreasure() => RollTo(openChest.position + BesideChest).Chime(1).Pause(0.5f)
        .Show(openChestEffect).Do(() => ShowChest(isOpen: true)).Pause(0.5f).Do(() => pirate?.LaughHarHarHar());

    /// <summary>
    /// Raising isCinematic makes OnFrame pan and blocks taps and gliding; Pan clears it on arrival.
    /// The wait therefore ends with the camera's move, whether or not the avatar has finished its
    /// own.
    /// </summary>
    private MapScript RollTo(Vector3 target) => new MapScript()
        .Do(() =>
        {
            LookAbove(target);
            isCinematic = true;
            myAvatar?.MoveAvatar(target);
            SoundManager.Current.PlayWheelRotateSound();
        })
        .Await(() => Wait.While(() => isCinematic)).Pause(0.5f);
}
